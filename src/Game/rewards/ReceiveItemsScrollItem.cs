/*
 * Fills one row of the list from one granted thing. The View methods turn their input into an icon
 * parameter and a name: units and magic gems go through RewardParam, items through ItemParam, and
 * the point and coin kinds through PointParam in ViewPoint. All of them end in Show and
 * SetItemName, so icon and name change together.
 */
namespace Game;

/// <summary>One row of the received-items list: the icon of the entry and its name.</summary>
public class ReceiveItemsScrollItem : UIBehaviour
{
    public ItemIcon? m_ItemIcon;
    public Label? m_ItemNameText;

    public void ViewUnit(IUnitData _unit)
    {
        ArgumentNullException.ThrowIfNull(_unit);
        // The amount of 1 makes RewardParam's count text "x1"; the name comes from the unit
        // itself, not from the parameter.
        Show(new RewardParam(new RewardData(RewardType.Unit, _unit.unitMId, 1, _unit.id, 0, 1)));
        SetItemName(_unit.characterName);
    }

    public void ViewItem(IAddItemData _item)
    {
        ArgumentNullException.ThrowIfNull(_item);
        var table = Core.dataManager.itemMDatas;
        // A missing table and an unknown id both throw here, before the icon or the name is
        // touched.
        var record = table != null && table.TryGetValue(_item.id, out var found)
            ? found
            : throw new KeyNotFoundException($"マスターに存在しないアイテムID : [{_item.id}]");
        Show(new ItemParam(record, _item.num));
        SetItemName(record.itemName);
    }

    public void ViewManaPoint(int _num) => ViewPoint(ItemIconType.ManaPoint, _num);

    public void ViewGachaPoint(int _num) => ViewPoint(ItemIconType.GachaPoint, _num);

    public void ViewFreeCoin(int _num) => ViewPoint(ItemIconType.FreeCoin, _num);

    public void ViewPayCoin(int _num) => ViewPoint(ItemIconType.PaidCoin, _num);

    /// <summary>
    /// Null data shows as 0 points.
    /// </summary>
    public void ViewArenaPoint(ArenaPointData _data) => ViewPoint(ItemIconType.ArenaPoint, _data?.arenaPoint ?? 0);

    public void ViewActPoint(int _num) => ViewPoint(ItemIconType.ActPoint, _num);

    public void ViewMagicGem(MagicGemData _gem)
    {
        ArgumentNullException.ThrowIfNull(_gem);
        var param = new RewardParam(new RewardData(RewardType.MagicGem, _gem.magicGemId, 1, _gem.id, _gem.rare, _gem.grade));
        Show(param);
        SetItemName(param.name);
    }

    public void SetItemName(string _name)
    {
        m_ItemNameText.SetText(_name);
    }

    private void ViewPoint(ItemIconType type, int num)
    {
        var param = new PointParam(type, num);
        Show(param);
        SetItemName(param.name);
    }

    /// <summary>
    /// Without an icon only the name is set.
    /// </summary>
    private void Show(IItemParam param) => m_ItemIcon?.Setup(param);
}
