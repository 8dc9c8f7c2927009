/*
 * Wraps a RewardData whose ids and amount are read live from data, while its name, text and image
 * come from an icon record looked up once at construction.
 */
namespace Game;

/// <summary>A point or coin reward shown from the item icon record of its kind.</summary>
public abstract class PointRewardDataBase : IRewardDataWrapper
{
    protected PointRewardDataBase(RewardData _data, ItemIconType _iconType)
    {
        data = _data;
        // Only a default: a derived constructor runs afterwards and may raise it, as
        // PaidCoinRewardData does with 5.
        rare = 1;
        // Throws KeyNotFoundException when the kind has no icon record, so no instance exists
        // without one.
        iconData = PointParam.Lookup(_iconType);
    }

    public RewardData data { get; set; }

    public int rare { get; protected set; }

    public IItemIconData iconData { get; }

    public RewardType rewardType => data.rewardType;

    public int itemId => data.itemId;

    public int amount => data.amount;

    public int id => data.id;

    public int grade => data.grade;

    public string GetName() => iconData.itemName;

    public string GetDescription() => iconData.itemDescription;

    public virtual string GetNumAndUnit() => RewardDataUtility.NumAndUnit(amount, iconData.denom);

    public string GetFullName() => GetName() + " × " + GetNumAndUnit();

    public string GetImageAtlasPath() => iconData.atlasPath;

    public string GetImageAssetName() => iconData.iconPath;

    public string GetMaterialPath() => "";

    public string GetImageAtlasPath2() => "";

    public string GetImageAssetName2() => "";
}
