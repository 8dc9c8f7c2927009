namespace Game;

/// <summary>The set-up of the item use counter, made by its caller.</summary>
public class ItemUseCounterData : IItemUseCounterData
{
    private readonly ItemUserData m_ItemUserData;
    private readonly int? m_UseLimit;

    public ItemUseCounterData(ItemUserData _itemUserData, int? _useLimit = null)
    {
        ArgumentNullException.ThrowIfNull(_itemUserData);
        m_ItemUserData = _itemUserData;
        m_UseLimit = _useLimit;
    }

    public IItemUserData itemUserData => m_ItemUserData;

    public int? useLimit => m_UseLimit;
}
