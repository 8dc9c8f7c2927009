/*
 * Shows an item reward by joining two sources: names, rarity and icon paths come from the item
 * master, while amount, id and grade come from the wrapped reward. The constructor looks nothing
 * up, so an unknown item id only surfaces at the first read of a name, rarity or icon.
 */
using System.Globalization;

namespace Game;

/// <summary>An item reward shown from its item master record.</summary>
public sealed class ItemRewardData : IRewardDataWrapper
{
    private IItemMData? m_ItemData;

    public ItemRewardData(RewardData _data) => data = _data;

    public RewardData data { get; set; }

    public RewardType rewardType => data.rewardType;

    public int itemId => data.itemId;

    public int amount => data.amount;

    public int id => data.id;

    public int rare => ItemData.rare;

    public int grade => data.grade;

    /// <summary>
    /// The record is kept once found, so data must hold its final itemId before the first read that
    /// needs it. A missing table and a missing id throw alike.
    /// </summary>
    private IItemMData ItemData => m_ItemData ??=
        Core.dataManager.itemMDatas is { } table && table.TryGetValue(data.itemId, out var record)
            ? record
            : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "アイテムIDが見つかりません {0}", data.itemId));

    public string GetName() => ItemData.itemName;

    public string GetDescription() => ItemData.itemDescription;

    public string GetNumAndUnit() => RewardDataUtility.NumAndUnit(amount, MiscText.GetText(EnumToTextType.ItemCountDenom));

    public string GetFullName() => GetName() + " × " + GetNumAndUnit();

    public string GetImageAtlasPath() => ItemData.atlasPath;

    public string GetImageAssetName() => ItemData.iconPath;

    public string GetMaterialPath() => "";

    public string GetImageAtlasPath2() => "";

    public string GetImageAssetName2() => "";
}
