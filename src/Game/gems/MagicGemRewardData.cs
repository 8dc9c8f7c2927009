using System.Globalization;

namespace Game;

/// <summary>A magic gem reward: frame by its rarity record, the gem's own picture by its grade.</summary>
public sealed class MagicGemRewardData : IRewardDataWrapper
{
    private IMagicGemMData? m_MagicGemMData;
    private IMagicGemRareData? m_RareData;

    public MagicGemRewardData(RewardData _data) => data = _data;

    public RewardData data { get; set; }

    public RewardType rewardType => data.rewardType;

    public int itemId => data.itemId;

    public int amount => data.amount;

    public int id => data.id;

    public int rare => data.rare;

    public int grade => data.grade;

    private IMagicGemMData MData => m_MagicGemMData ??=
        Core.dataManager.magicGemMDatas is { } table && table.TryGetValue(data.itemId, out var record)
            ? record
            : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "魔石IDが見つかりません {0}", data.itemId));

    private IMagicGemRareData RareData => m_RareData ??=
        Core.dataManager.magicGemRareDatas is { } table && table.TryGetValue(data.rare, out var record)
            ? record
            : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "魔石レア度データが見つかりません {0}", data.rare));

    public string GetName() => MData.magicGemName;

    public string GetDescription() => MData.magicGemDescription;

    public string GetNumAndUnit() => RewardDataUtility.NumAndUnit(amount, MiscText.GetText(EnumToTextType.MagicGemCenom));

    public string GetFullName() => GetName() + " × " + GetNumAndUnit();

    public string GetImageAtlasPath() => RareData.iconAtlasPath;

    public string GetImageAssetName() => RareData.iconPath;

    public string GetMaterialPath() => "";

    public string GetImageAtlasPath2() => MData.iconAtlasPath;

    public string GetImageAssetName2() => string.Format(CultureInfo.InvariantCulture, MData.iconPath, data.grade);
}
