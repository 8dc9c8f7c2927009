using System.Globalization;

namespace Game;

/// <summary>The icon parameters of an item: texts, sprite and rarity from its master record, the amount line of its own.</summary>
public class ItemParam : IItemParam
{
    private IItemMData? m_ItemMData;
    private string m_MaterialPath = "";
    private string m_AtlasPath2 = "";
    private string m_IconPath2 = "";
    private string m_Amount = "";
    private int m_Grade;

    /// <summary>The item with no amount line.</summary>
    public ItemParam(IItemMData _itemMData) => m_ItemMData = _itemMData;

    /// <summary>The item with the amount line "x{n}".</summary>
    public ItemParam(IItemMData _itemMData, int _num)
    {
        m_ItemMData = _itemMData;
        m_Amount = CountText(_num);
    }

    /// <summary>The entry's item with the amount held; an id the master lacks shows no record.</summary>
    public ItemParam(IItemUserData _userData)
    {
        ArgumentNullException.ThrowIfNull(_userData);
        m_ItemMData = _userData.GetItemData();
        m_Amount = CountText(_userData.amount);
    }

    /// <summary>The entry's item with "held/needed", red when short and green when enough.</summary>
    public ItemParam(IItemUserData _userData, int _needNum)
    {
        ArgumentNullException.ThrowIfNull(_userData);
        m_ItemMData = _userData.GetItemData();
        m_Amount = ItemUserDataUtility.GetUseNumText(_userData, _needNum);
    }

    /// <summary>A granted item with no amount line; its id must be in the item master.</summary>
    public ItemParam(IAddItemData _addItemData)
    {
        ArgumentNullException.ThrowIfNull(_addItemData);
        var table = Core.dataManager.itemMDatas;
        m_ItemMData = table != null && table.TryGetValue(_addItemData.id, out var record)
            ? record
            : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "マスターに存在しないアイテムID : [{0}]", _addItemData.id));
    }

    /// <summary>The item's master record; none for an entry whose id the master lacks.</summary>
    public IItemMData? itemMData => m_ItemMData;

    public string name => m_ItemMData?.itemName ?? "";

    public string description => m_ItemMData?.itemDescription ?? "";

    public string atlasPath => m_ItemMData?.atlasPath ?? "";

    public string iconPath => m_ItemMData?.iconPath ?? "";

    public int rare => m_ItemMData?.rare ?? 0;

    public string materialPath { get => m_MaterialPath; set => m_MaterialPath = value; }

    public string atlasPath2 { get => m_AtlasPath2; set => m_AtlasPath2 = value; }

    public string iconPath2 { get => m_IconPath2; set => m_IconPath2 = value; }

    public string amount { get => m_Amount; set => m_Amount = value; }

    public int grade { get => m_Grade; set => m_Grade = value; }

    /// <summary>Shows another item; the amount line and overlays stay.</summary>
    public void SetupInternal(IItemMData _itemMData) => m_ItemMData = _itemMData;

    private static string CountText(int num) => string.Format(CultureInfo.InvariantCulture, "x{0}", num);
}
