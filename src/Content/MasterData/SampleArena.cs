using Game;

namespace Content.MasterData;

/// <summary>
/// The sample arena: one season with its point tiers, the rivals offered when too few players stand in it,
/// and the medal exchange with its limits.
/// </summary>
public static class SampleArena
{
    public const int ArenaId = 1;
    public const int StartPoint = 1000;
    public const int WinPoint = 30;
    public const int LosePoint = 20;
    public const int WinMedals = 10;
    public const int LoseMedals = 3;
    public const int RivalsShown = 3;

    /// <summary>Sample rival ids start here, far from any account id.</summary>
    public const int SampleRivalBase = 900_000;

    /// <summary>The season ends this long after the server first asks.</summary>
    public static readonly TimeSpan SeasonLength = TimeSpan.FromDays(7);

    /// <summary>Rivals of the sample: name, level and point.</summary>
    public static readonly IReadOnlyList<(string Name, int Level, int Point)> Rivals =
    [
        ("見習い騎士ルカ", 5, 980),
        ("森の射手ミナ", 8, 1010),
        ("旅の魔導士ソラ", 12, 1040),
    ];

    /// <summary>What medals buy: id, kind, reward, amount, medal cost and how often it may be bought (0 = no limit).</summary>
    public static readonly IReadOnlyList<(int Id, ArenaExchangeItemType Type, RewardType Reward, ItemId Item, int Amount, int Cost, int Limit)> Exchanges =
    [
        (1, ArenaExchangeItemType.NormalItem, RewardType.Item, ItemId.BpPosition, 1, 30, 3),
        (2, ArenaExchangeItemType.NormalItem, RewardType.Item, ItemId.HealPotion, 1, 20, 5),
        (3, ArenaExchangeItemType.EvoItem, RewardType.Item, ItemId.Draft, 1, 10, 0),
    ];
}
