using System.Globalization;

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

    /// <summary>Terms follow one another from this Monday morning (Japan time) on, each as long as <see cref="TermLength"/>.</summary>
    public static readonly DateTimeOffset TermEpoch = new(2024, 1, 1, 5, 0, 0, TimeSpan.FromHours(9));

    public static readonly TimeSpan TermLength = TimeSpan.FromDays(7);

    /// <summary>The present box's text of a term's rewards.</summary>
    public const string TermRewardText = "闘技場報酬";

    /// <summary>What a term pays by the points a player ends it with: each tier reached pays.</summary>
    public static IReadOnlyList<(int Point, RewardData[] Rewards)> PointTiers { get; } =
    [
        (1100, [Item(ItemId.Medal, 20)]),
        (1300, [Item(ItemId.Medal, 50), Coins(50)]),
        (1500, [Item(ItemId.BpPosition, 2), Coins(100)]),
    ];

    /// <summary>What a term pays by the rank a player ends it at (ranks from, to), with the tier's emblem.</summary>
    public static IReadOnlyList<(int From, int To, string Emblem, RewardData[] Rewards)> RankTiers { get; } =
    [
        (1, 1, UIAssetPath.ArenaRank1, [Coins(300), Item(ItemId.Medal, 100)]),
        (2, 3, UIAssetPath.ArenaRank2, [Coins(200)]),
        (4, 10, UIAssetPath.ArenaRank3, [Coins(100)]),
    ];

    /// <summary>
    /// Rivals of the sample: name, level, point and the units that defend (unit master ids, all at the level).
    /// The first shown is a new player's first rival: base forms only, so a first hour's party wins with a margin.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, int Level, int Point, int[] Units)> Rivals =
    [
        ("見習い騎士ルカ", 5, 980, [101, 103, 105]),
        ("森の射手ミナ", 8, 1010, [105, 103, 107]),
        ("旅の魔導士ソラ", 12, 1040, [102, 104, 106]),
    ];

    /// <summary>The lines of the talk before an arena battle: the challenger's, then the defender's.</summary>
    public const string ChallengerLine = "いざ、尋常に勝負！";

    public const string DefenderLine = "受けて立とう。手加減はしない！";

    /// <summary>The term's reward tiers as the arena record shows them: by points reached, and by rank with its emblem.</summary>
    public static ArenaRewardData RewardData() => new()
    {
        arenaPointRewardDatas = [.. PointTiers.Select(t => new ArenaPointReward { needPointText = string.Create(CultureInfo.InvariantCulture, $"{t.Point}pt"), rewardDatas = t.Rewards })],
        arenaRankingRewardDatas = [.. RankTiers.Select(t => new ArenaRankingReward
        {
            needRankingText = t.From == t.To ? string.Create(CultureInfo.InvariantCulture, $"{t.From}位") : string.Create(CultureInfo.InvariantCulture, $"{t.From}〜{t.To}位"), emblemAssetPath = t.Emblem, rewardDatas = t.Rewards,
        })],
    };

    /// <summary>What a term ended at <paramref name="rank"/> with <paramref name="point"/> pays: every point tier reached and the rank's tier.</summary>
    public static RewardData[] TermRewards(int rank, int point) =>
    [
        .. PointTiers.Where(t => point >= t.Point).SelectMany(t => t.Rewards),
        .. RankTiers.Where(t => rank >= t.From && rank <= t.To).SelectMany(t => t.Rewards),
    ];

    private static RewardData Item(ItemId item, int amount) => new(RewardType.Item, (int)item, amount, 0, 0, 1);

    private static RewardData Coins(int amount) => new(RewardType.FreeCoin, 0, amount, 0, 0, 1);

    /// <summary>
    /// What medals buy: id, kind, reward and its id, amount, medal cost, how often it may be bought (0 = no limit),
    /// and whether it is bought one at a time.
    /// </summary>
    public static readonly IReadOnlyList<(int Id, ArenaExchangeItemType Type, RewardType Reward, int RewardId, int Amount, int Cost, int Limit, bool OneAtATime)> Exchanges =
    [
        (1, ArenaExchangeItemType.NormalItem, RewardType.Item, (int)ItemId.BpPosition, 1, 30, 3, false),
        (2, ArenaExchangeItemType.NormalItem, RewardType.Item, (int)ItemId.HealPotion, 1, 20, 5, false),
        (3, ArenaExchangeItemType.EvoItem, RewardType.Item, (int)ItemId.Draft, 1, 10, 0, false),
        (4, ArenaExchangeItemType.Unit, RewardType.Unit, 111, 1, 300, 1, true),
    ];

    /// <summary>The exchanges an offer without a limit still allows, as the count window reads them.</summary>
    public const int UnlimitedExchanges = 999;

}
