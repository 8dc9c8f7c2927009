using System.Globalization;
using Engine;

namespace Game;

/// <summary>The pawn book's window: the list with the held count, and the chosen pawn's page.</summary>
public class ArchivePawnWindow : ScrollWindowBase<ArchivePawnItem, IArchivePawnData>
{
    public Label? m_PawnCountText;
    public Label? m_PawnName;

    public IArchivePawnData? selectPawn { get; private set; }

    public void Setup(IBehaviour parent, IArchivePawnData[] datas)
    {
        Attach(parent);
        if (m_PawnCountText != null)
            m_PawnCountText.Text = datas.Count(IsHeld).ToString(CultureInfo.InvariantCulture) + "/" + datas.Length.ToString(CultureInfo.InvariantCulture);
        Setup(datas, 0.04f);
        Select(datas.FirstOrDefault(IsHeld));
        Open();
    }

    /// <summary>A held pawn's name on the left page, the question text for one never held; the pick goes into the log the home screen sends.</summary>
    public void Select(IArchivePawnData? row)
    {
        selectPawn = row;
        if (m_PawnName != null)
            m_PawnName.Text = NameOf(row);
        if (row != null && IsHeld(row))
            PlayerPrefsController.SaveArchiveSelectPawn(row.pawnMId);
    }

    public override void OnPressUIItem(ScrollItemBase<IArchivePawnData> item) => Select(item.data);

    public static bool IsHeld(IArchivePawnData row) => row.holdType == (int)UnitHoldType.Held;

    public static string NameOf(IArchivePawnData? row) =>
        row != null && IsHeld(row) && Core.dataManager.pawnDatas?.GetValueOrDefault(row.pawnMId) is { } pawn
            ? pawn.characterName
            : MiscText.GetText(ArchiveTextType.Question);
}
