/*
 * Adapts a reward wrapper to what an item icon reads. The public constructors all end in the
 * private one, which fixes amount, rarity and grade; names, texts and paths are asked of the
 * wrapper on each read.
 */
using System.Globalization;

namespace Game;

/// <summary>A reward as an item icon shows it.</summary>
public sealed class RewardParam : IItemParam
{
    public RewardParam(IRewardDataWrapper _data)
        : this(_data, null)
    {
    }

    /// <summary>
    /// The cast selects the private constructor; a plain int would bind to this one again.
    /// </summary>
    public RewardParam(IRewardDataWrapper _data, int _rare)
        : this(_data, (int?)_rare)
    {
    }

    /// <summary>
    /// The reward's values are copied into a new record, so later changes to the passed one do not
    /// show.
    /// </summary>
    public RewardParam(IRewardData _data)
        : this(RewardDataUtility.CreateRewardData(_data), null)
    {
    }

    public RewardParam(IRewardData _data, int _rare)
        : this(RewardDataUtility.CreateRewardData(_data), (int?)_rare)
    {
    }

    private RewardParam(IRewardDataWrapper _data, int? _rare)
    {
        // Must be set first, since GetAmountText reads it.
        data = _data ?? throw new ArgumentNullException(nameof(_data));
        amount = GetAmountText(data.amount);
        // Only null falls back to the reward's own rarity; a given 0 is kept.
        rare = _rare ?? data.rare;
        grade = data.grade;
    }

    public IRewardDataWrapper data { get; }

    public string amount { get; }

    public int rare { get; }

    public int grade { get; }

    public string name => data.GetName();

    public string description => data.GetDescription();

    public string atlasPath => data.GetImageAtlasPath();

    public string materialPath => data.GetMaterialPath();

    public string iconPath => data.GetImageAssetName();

    public string atlasPath2 => data.GetImageAtlasPath2();

    public string iconPath2 => data.GetImageAssetName2();

    /// <summary>"x{n}"; an item that draws a random unit or gem shows no count.</summary>
    public string GetAmountText(int _amount)
    {
        if (data.rewardType == RewardType.Item)
        {
            // Only items need the lookup; an id missing from the table makes construction itself
            // fail.
            var table = Core.dataManager.itemMDatas;
            var item = table != null && table.TryGetValue(data.itemId, out var record)
                ? record
                : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "マスターに存在しないアイテムID : [{0}]", data.itemId));
            if (item.itemType is ItemType.RandomUnit or ItemType.RandomMagicGem)
                return "";
        }
        // An amount of 1200 gives "x1200", without a group separator.
        return string.Format(CultureInfo.InvariantCulture, "x{0}", _amount);
    }
}
