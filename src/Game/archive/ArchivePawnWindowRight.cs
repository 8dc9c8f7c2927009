/*
 * Splits the pawn records into pages by id range and keeps the marked row and the detail page on
 * the same choice. Setup stores the records and fills the list with the current page; a page
 * button changes the index in OnPressNumberTab and fills it again. Both paths end in
 * SetupPawnList, which sends the first held pawn through the same handler as a press, with the log
 * flag off. Listeners must join SetLeftPageAction before Setup, because the first choice is raised
 * inside it.
 */
namespace Game;

/// <summary>
/// The pawn book's list page: the pawns of one page of pawn ids (100 a page) with the held count over every
/// page; a page opens scrolled to its first held pawn, which it selects for the detail page.
/// </summary>
public class ArchivePawnWindowRight : UIWindow
{
    public readonly record struct PawnIdInfo(int minId, int maxId);

    public sealed class SetLeftPageActionEvent : Signal<IArchivePawnData?>
    {
    }

    public Label? m_PawnCountText;

    /// <summary>The list of the shown page.</summary>
    public ArchivePawnScrollWindow? archivePawnScrollWindow;

    /// <summary>The page buttons, page 0 first.</summary>
    public ButtonEx[] m_PageButtons = [];

    public int m_OnePagePawnNum = 100;

    private SetLeftPageActionEvent? m_SetLeftPageAction;

    public IArchivePawnData[] m_ArchivePawnDatas { get; private set; } = [];

    public IArchivePawnData? m_SelectArchivePawnData { get; private set; }

    public int m_SelectTabIdx { get; private set; }

    public int selectingId => archivePawnScrollWindow?.selectingId ?? 0;

    public SetLeftPageActionEvent SetLeftPageAction => m_SetLeftPageAction ??= new SetLeftPageActionEvent();

    public void Setup(IBehaviour parent, IArchivePawnData[] datas)
    {
        Attach(parent);
        Open();
        m_ArchivePawnDatas = datas;
        m_PawnCountText.SetText(UnitHoldTypeExtention.HeldCount(datas.Count(ArchivePawnWindow.IsHeld), datas.Length));
        SetupPawnList(GetDispPawnArray());
    }

    /// <summary>
    /// Both ends belong to the page and ids count from 1: with 100 a page, index 0 gives 1 to 100
    /// and index 1 gives 101 to 200.
    /// </summary>
    public PawnIdInfo GetIdInfo() => new(m_SelectTabIdx * m_OnePagePawnNum + 1, m_OnePagePawnNum * (m_SelectTabIdx + 1));

    public IArchivePawnData[] GetDispPawnArray()
    {
        var page = GetIdInfo();
        return [.. m_ArchivePawnDatas.Where(r => r.pawnMId >= page.minId && r.pawnMId <= page.maxId)];
    }

    public void SetupPawnList(IArchivePawnData[] datas)
    {
        archivePawnScrollWindow?.Setup(this, datas, OnPressPawnItemButton);
        var first = Array.FindIndex(datas, ArchivePawnWindow.IsHeld);
        // Set here only, so it keeps the page's first held pawn and not a later press;
        // ArchivePawnWindow reads it after Setup to fill the detail page.
        m_SelectArchivePawnData = first < 0 ? null : datas[first];
        if (m_SelectArchivePawnData is { } held)
        {
            OnPressPawnItemButton(held.pawnMId, held, false);
        }
        else
        {
            // With no held pawn, id 0 clears the mark and null tells the listeners that nothing is
            // chosen.
            SelectPawn(0);
            SetLeftPageAction.Invoke(null);
        }
    }

    public void OnPressPawnItemButton(int pawnId, IArchivePawnData data, bool _kpiLog)
    {
        SetLeftPageAction.Invoke(data);
        SelectPawn(pawnId);
        // The automatic choice passes false, so only a press on a row is saved.
        if (_kpiLog)
            PlayerPrefsController.SaveArchiveSelectPawn(pawnId);
    }

    public void OnPressNumberTab(int index)
    {
        m_SelectTabIdx = index;
        RemovePawnList();
        for (var i = 0; i < m_PageButtons.Length; i++)
            m_PageButtons[i].Interactable = i != index;
        SetupPawnList(GetDispPawnArray());
    }

    public void SelectPawn(int pawnId) => archivePawnScrollWindow?.SelectPawn(pawnId);

    /// <summary>The list empties before another page fills it.</summary>
    private void RemovePawnList()
    {
        if (archivePawnScrollWindow is { m_ItemPrefab: not null } list)
            list.Setup([], 0f);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        for (var i = 0; i < m_PageButtons.Length; i++)
        {
            // Each handler needs its own copy; the loop variable is shared, so capturing it would
            // hand every button the final count.
            var index = i;
            m_PageButtons[i].OnPress.Bind(() => OnPressNumberTab(index));
        }
    }
}
