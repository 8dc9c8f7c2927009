using System.Globalization;

namespace Game;

/// <summary>Wraps a reward in the display class of its kind.</summary>
public static class RewardDataUtility
{
    /// <summary>
    /// An item that draws a unit or a gem when received: a receive-all of presents or missions leaves it out,
    /// so each draw is received and shown on its own.
    /// </summary>
    public static bool IsRandomDraw(RewardData _reward) =>
        _reward.rewardType == RewardType.Item
        && Core.dataManager.GetItemMData(_reward.itemId).itemType is ItemType.RandomUnit or ItemType.RandomMagicGem;

    /// <summary>The wrapper of the record's kind over the very record.</summary>
    public static IRewardDataWrapper CreateRewardData(RewardData _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        return _data.rewardType switch
        {
            RewardType.Unit => new UnitRewardData(_data),
            RewardType.Item => new ItemRewardData(_data),
            RewardType.FreeCoin => new CoinRewardData(_data),
            RewardType.ManaPoint => new ManaPointRewardData(_data),
            RewardType.GachaPoint => new GachaPointRewardData(_data),
            RewardType.ArenaPoint => new ArenaPointRewardData(_data),
            RewardType.MagicGem => new MagicGemRewardData(_data),
            RewardType.ActPoint => new ActPointRewardData(_data),
            RewardType.PaidCoin => new PaidCoinRewardData(_data),
            _ => throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "アイテムリワードタイプが設定されていません : val[{0}]", _data.m_RewardType), nameof(_data)),
        };
    }

    /// <summary>A wrapper over a new record of the six values.</summary>
    public static IRewardDataWrapper CreateRewardData(RewardType _type, int _itemId, int _amount, int _id, int _rare, int _grade) =>
        CreateRewardData(new RewardData(_type, _itemId, _amount, _id, _rare, _grade));

    /// <summary>A wrapper over a fresh copy of the reward's values.</summary>
    public static IRewardDataWrapper CreateRewardData(IRewardData _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        return CreateRewardData(_data.rewardType, _data.itemId, _data.amount, _data.id, _data.rare, _data.grade);
    }

    internal static string NumAndUnit(int amount, string unit) => string.Format(CultureInfo.InvariantCulture, "{0}{1}", amount, unit);
}
