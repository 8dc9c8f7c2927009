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

    /// <summary>The lines of the talk before an arena battle: the challenger's, then the defender's.</summary>
    public const string ChallengerLine = "いざ、尋常に勝負！";

    public const string DefenderLine = "受けて立とう。手加減はしない！";

    /// <summary>The term's reward tiers as the arena record shows them: by points reached, and by rank with its emblem.</summary>
    public static ArenaRewardData RewardData() => new()
    {
        arenaPointRewardDatas =
        [
            new() { needPointText = "1100pt", rewardDatas = [Item(ItemId.Medal, 20)] },
            new() { needPointText = "1300pt", rewardDatas = [Item(ItemId.Medal, 50), Coins(50)] },
            new() { needPointText = "1500pt", rewardDatas = [Item(ItemId.BpPosition, 2), Coins(100)] },
        ],
        arenaRankingRewardDatas =
        [
            new() { needRankingText = "1位", emblemAssetPath = UIAssetPath.ArenaRank1, rewardDatas = [Coins(300), Item(ItemId.Medal, 100)] },
            new() { needRankingText = "2〜3位", emblemAssetPath = UIAssetPath.ArenaRank2, rewardDatas = [Coins(200)] },
            new() { needRankingText = "4〜10位", emblemAssetPath = UIAssetPath.ArenaRank3, rewardDatas = [Coins(100)] },
        ],
    };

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
