using System.Globalization;
using Engine;

namespace Game;

/// <summary>The unit book's window: the list with the held count, and the chosen unit's page.</summary>
public class ArchiveUnitWindow : ScrollWindowBase<ArchiveUnitItem, IArchiveUnitData>
{
    public Label? m_UnitCountText;
    public Label? m_UnitName;
    public Label? m_UnitInfo;

    public IArchiveUnitData? selectUnit { get; private set; }

    public void Setup(IBehaviour parent, IArchiveUnitData[] datas)
    {
        Attach(parent);
        var held = datas.Count(IsHeld);
        if (m_UnitCountText != null)
            m_UnitCountText.Text = held.ToString(CultureInfo.InvariantCulture) + "/" + datas.Length.ToString(CultureInfo.InvariantCulture);
        Setup(datas, 0.04f);
        Select(datas.FirstOrDefault(IsHeld));
        Open();
    }

    /// <summary>A held unit's name and kind on the left page, question marks for one never held; the pick goes into the log the home screen sends.</summary>
    public void Select(IArchiveUnitData? row)
    {
        selectUnit = row;
        var master = row == null ? null : Core.dataManager.unitMDatas?.GetValueOrDefault(row.unitMId);
        var known = row != null && IsHeld(row) && master != null;
        if (m_UnitName != null)
            m_UnitName.Text = known ? master!.characterName : MiscText.GetText(ArchiveTextType.Question);
        if (m_UnitInfo != null)
            m_UnitInfo.Text = known ? UnitTypeExtention.GetName(master!.unitType) + "  ★" + master.rare.ToString(CultureInfo.InvariantCulture) : "";
        if (known)
            PlayerPrefsController.SaveArchiveSelectUnit(row!.unitMId);
    }

    public override void OnPressUIItem(ScrollItemBase<IArchiveUnitData> item) => Select(item.data);

    public static bool IsHeld(IArchiveUnitData row) => row.holdType == (int)UnitHoldType.Held;
}
