/*
 * Wraps a RewardData and answers the display questions about it: name, amount text and two layers
 * of art. The plain numbers pass straight through, while the gem kind, the owned gem and the
 * rarity record are looked up on first read and then kept. A lookup that finds nothing throws
 * KeyNotFoundException rather than giving blank text.
 */
using System.Globalization;

namespace Game;

/// <summary>A magic gem reward: frame by its rarity record, the gem's own picture by its grade.</summary>
public sealed class MagicGemRewardData : IRewardDataWrapper
{
    /// <summary>
    /// These three caches are not cleared when data is set, so data has to be in place before the
    /// first read of a record.
    /// </summary>
    private IMagicGemMData? m_MagicGemMData;
    private IMagicGemData? m_MagicGemData;
    private IMagicGemRareData? m_MagicGemRareData;

    public MagicGemRewardData(RewardData _data) => data = _data;

    public RewardData data { get; set; }

    public RewardType rewardType => data.rewardType;

    public int itemId => data.itemId;

    public int amount => data.amount;

    public int id => data.id;

    public int rare => data.rare;

    public int grade => data.grade;

    /// <summary>The gem kind of <see cref="itemId"/>.</summary>
    public IMagicGemMData magicGemMData => m_MagicGemMData ??=
        Core.dataManager.magicGemMDatas is { } table && table.TryGetValue(data.itemId, out var record)
            ? record
            : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "魔石IDが見つかりません {0}", data.itemId));

    /// <summary>The player's own gem the reward granted (its owned-gem id).</summary>
    public IMagicGemData magicGemData => m_MagicGemData ??=
        Core.userDataManager.GetMagicGemData(data.id)
            ?? throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "魔石固有IDが見つかりません {0}", data.id));

    /// <summary>The frame art of the reward's rarity.</summary>
    public IMagicGemRareData magicGemRareData => m_MagicGemRareData ??=
        Core.dataManager.magicGemRareDatas is { } table && table.TryGetValue(data.rare, out var record)
            ? record
            : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "魔石レア度データが見つかりません {0}", data.rare));

    public string GetName() => magicGemMData.magicGemName;

    public string GetDescription() => magicGemMData.magicGemDescription;

    public string GetNumAndUnit() => RewardDataUtility.NumAndUnit(amount, MiscText.GetText(EnumToTextType.MagicGemCenom));

    public string GetFullName() => GetName() + " × " + GetNumAndUnit();

    /// <summary>
    /// The first picture is the rarity's frame; GetImageAtlasPath2 and GetImageAssetName2 give the
    /// gem drawn with it.
    /// </summary>
    public string GetImageAtlasPath() => magicGemRareData.iconAtlasPath;

    public string GetImageAssetName() => magicGemRareData.iconPath;

    public string GetMaterialPath() => "";

    public string GetImageAtlasPath2() => magicGemMData.iconAtlasPath;

    /// <summary>
    /// The kind's iconPath is a format string that takes the grade: a path of "gem_{0}" with grade
    /// 3 would give "gem_3".
    /// </summary>
    public string GetImageAssetName2() => string.Format(CultureInfo.InvariantCulture, magicGemMData.iconPath, data.grade);
}
