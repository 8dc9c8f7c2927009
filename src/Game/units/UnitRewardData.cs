/*
 * Presents a reward whose itemId is a unit id. Name, description, rarity and icon path come from
 * the unit's master row, while type, amount and grade pass straight through from the wrapped
 * RewardData. The row is looked up on first use, so an unknown unit throws there and not in the
 * constructor.
 */
using System.Globalization;

namespace Game;

/// <summary>A unit reward shown from its unit master record.</summary>
public sealed class UnitRewardData : IRewardDataWrapper
{
    private IUnitMData? m_UnitMData;

    public UnitRewardData(RewardData _data) => data = _data;

    public RewardData data { get; set; }

    public RewardType rewardType => data.rewardType;

    public int itemId => data.itemId;

    public int amount => data.amount;

    public int id => data.id;

    public int rare => UnitMData.rare;

    public int grade => data.grade;

    /// <summary>
    /// Only a found row is cached; after a failed lookup the next access tries again.
    /// </summary>
    private IUnitMData UnitMData => m_UnitMData ??=
        Core.dataManager.unitMDatas is { } table && table.TryGetValue(data.itemId, out var record)
            ? record
            : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "ユニットIDが見つかりません {0}", data.itemId));

    public string GetName() => UnitMData.characterName;

    public string GetDescription() => UnitMData.description;

    public string GetNumAndUnit() => RewardDataUtility.NumAndUnit(amount, MiscText.GetText(EnumToTextType.UnitCountDenom));

    public string GetFullName() => GetName();

    public string GetImageAtlasPath() => "";

    public string GetImageAssetName() => "";

    /// <summary>
    /// Built from the kind's resourceID, not its unit id: 12 gives "UI/UnitIcon/12Mat".
    /// </summary>
    public string GetMaterialPath() => string.Format(CultureInfo.InvariantCulture, "UI/UnitIcon/{0}Mat", UnitMData.resourceID);

    public string GetImageAtlasPath2() => "";

    public string GetImageAssetName2() => "";
}
