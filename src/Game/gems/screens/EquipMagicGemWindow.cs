namespace Game;

/// <summary>The four gem slots of one unit and the set effects its gems give.</summary>
public class EquipMagicGemWindow : UIWindow
{
    public EquipMagicGemViewData? m_EquipMagicGemViewData;

    public MagicGemIconResources? magicGemIconResources { get; private set; }

    public void SetResource(MagicGemIconResources? _resources) => magicGemIconResources = _resources;

    public void Setup(IUnitData _unitData) => m_EquipMagicGemViewData?.Setup(this, _unitData, magicGemIconResources);

    public void SetupItemButtonEvent(bool _equip)
    {
        foreach (var item in Items())
            item.SetupButtonEvent(_equip);
    }

    /// <summary>What a slot's gesture reports: the gem in it (none for an empty slot) and the slot index.</summary>
    public delegate void OnEquipMagicGemItemEvent((IMagicGemData? gem, int slot) _item);

    public void SetupItemPressCallback(OnEquipMagicGemItemEvent _callback)
    {
        foreach (var item in Items())
            item.onPressItem.Add(e => _callback(e));
    }

    public void SetupItemLongPressCallback(OnEquipMagicGemItemEvent _callback)
    {
        foreach (var item in Items())
            item.onLongPressItem.Add(e => _callback(e));
    }

    public void SetupItemToastEndCallback(OnEquipMagicGemItemEvent _callback)
    {
        foreach (var item in Items())
            item.onToastEndItem.Add(e => _callback(e));
    }

    public void SetupItemAnimAll(bool _isHilight)
    {
        foreach (var item in Items())
            item.SetHilight(_isHilight);
    }

    public IEnumerable<EquipMagicGemItem> Items() => (m_EquipMagicGemViewData?.m_EquipGems ?? []).OfType<EquipMagicGemItem>();
}
