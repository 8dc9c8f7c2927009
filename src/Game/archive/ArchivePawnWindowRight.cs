using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// The pawn book's list page: the pawns of one page of pawn ids (100 a page) with the held count over every
/// page; a page opens scrolled to its first held pawn, which it selects for the detail page.
/// </summary>
public class ArchivePawnWindowRight : ScrollWindowBase<ArchivePawnScrollItem, IArchivePawnData>
{
    public readonly record struct PawnIdInfo(int minId, int maxId);

    public sealed class SetLeftPageActionEvent : Signal<IArchivePawnData?>
    {
    }

    public Label? m_PawnCountText;
    public ScrollRectEx? m_ScrollRectEx;

    /// <summary>The page buttons, page 0 first.</summary>
    public ButtonEx[] m_PageButtons = [];

    public int m_OnePagePawnNum = 100;

    private SetLeftPageActionEvent? m_SetLeftPageAction;

    public IArchivePawnData[] m_ArchivePawnDatas { get; private set; } = [];

    public IArchivePawnData? m_SelectArchivePawnData { get; private set; }

    public int m_SelectTabIdx { get; private set; }

    public int selectingId { get; private set; }

    public SetLeftPageActionEvent SetLeftPageAction => m_SetLeftPageAction ??= new SetLeftPageActionEvent();

    public void Setup(IBehaviour parent, IArchivePawnData[] datas)
    {
        Attach(parent);
        Open();
        m_ArchivePawnDatas = datas;
        if (m_PawnCountText != null)
            m_PawnCountText.Text = datas.Count(ArchivePawnWindow.IsHeld).ToString(CultureInfo.InvariantCulture) + "/" + datas.Length.ToString(CultureInfo.InvariantCulture);
        SetupPawnList(GetDispPawnArray());
    }

    public PawnIdInfo GetIdInfo() => new(m_SelectTabIdx * m_OnePagePawnNum + 1, m_OnePagePawnNum * (m_SelectTabIdx + 1));

    public IArchivePawnData[] GetDispPawnArray()
    {
        var page = GetIdInfo();
        return [.. m_ArchivePawnDatas.Where(r => r.pawnMId >= page.minId && r.pawnMId <= page.maxId)];
    }

    public void SetupPawnList(IArchivePawnData[] datas)
    {
        Setup(datas, 0.02f);
        var first = Array.FindIndex(datas, ArchivePawnWindow.IsHeld);
        if (m_ScrollRectEx != null)
        {
            m_ScrollRectEx.resetPositionValue = StartPosition(first, datas.Length, scrollContent.column);
            m_ScrollRectEx.ResetScrollPosition();
        }
        m_SelectArchivePawnData = first < 0 ? null : datas[first];
        if (m_SelectArchivePawnData is { } held)
        {
            OnPressPawnItemButton(held.pawnMId, held, false);
        }
        else
        {
            SelectPawn(0);
            SetLeftPageAction.Invoke(null);
        }
    }

    /// <summary>Where a page opens: the row of its first held pawn (1 is the top); the top without one.</summary>
    public static float StartPosition(int firstHeld, int count, int columns)
    {
        if (firstHeld < 0 || count == 0)
            return 1f;
        var row = firstHeld / Math.Max(columns, 1);
        var pages = count / (float)Math.Max(columns, 1);
        return Math.Clamp(1f - row / pages, 0f, 1f);
    }

    public void OnPressPawnItemButton(int pawnId, IArchivePawnData data, bool _kpiLog)
    {
        SetLeftPageAction.Invoke(data);
        SelectPawn(pawnId);
        if (_kpiLog)
            PlayerPrefsController.SaveArchiveSelectPawn(pawnId);
    }

    public override void OnPressUIItem(ScrollItemBase<IArchivePawnData> item)
    {
        if (item.data is { } row && ArchivePawnWindow.IsHeld(row))
            OnPressPawnItemButton(row.pawnMId, row, true);
    }

    public void OnPressNumberTab(int index)
    {
        m_SelectTabIdx = index;
        for (var i = 0; i < m_PageButtons.Length; i++)
            m_PageButtons[i].Interactable = i != index;
        SetupPawnList(GetDispPawnArray());
    }

    public void SelectPawn(int pawnId)
    {
        selectingId = pawnId;
        foreach (var item in scrollContent.Owner.GetComponentsInChildren<ArchivePawnScrollItem>(includeInactive: true))
            item.SelectPawn(pawnId);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        for (var i = 0; i < m_PageButtons.Length; i++)
        {
            var index = i;
            m_PageButtons[i].OnPress.Bind(() => OnPressNumberTab(index));
        }
    }
}
