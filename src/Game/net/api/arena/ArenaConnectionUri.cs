namespace Game;

/// <summary>The arena endpoints outside the battles, built at first use.</summary>
public static class ArenaConnectionUri
{
    private static Paths? s_paths;

    private static Paths P => ApiHost.Once(ref s_paths, host => new Paths(host));

    public static string ArenaSceneDataUri => P.ArenaSceneDataUri;

    public static string ArenaHistoryDataUri => P.ArenaHistoryDataUri;

    public static string ArenaRankingDataUri => P.ArenaRankingDataUri;

    public static string ArenaPrevRankingDataUri => P.ArenaPrevRankingDataUri;

    public static string ArenaMatchingDataUri => P.ArenaMatchingDataUri;

    public static string ArenaBattleStartUri => P.ArenaBattleStartUri;

    public static string ArenaExchangeDataUri => P.ArenaExchangeDataUri;

    public static string ArenaExchangeExecUri => P.ArenaExchangeExecUri;

    public static string ArenaBpHealUri => P.ArenaBpHealUri;

    private sealed class Paths(string host)
    {
        public readonly string ArenaSceneDataUri = host + "app/arena";
        public readonly string ArenaHistoryDataUri = host + "app/arena/history";
        public readonly string ArenaRankingDataUri = host + "app/arena/ranking";
        public readonly string ArenaPrevRankingDataUri = host + "app/arena/last_ranking";
        public readonly string ArenaMatchingDataUri = host + "app/arena/matching";
        public readonly string ArenaBattleStartUri = host + "app/arena/start";
        public readonly string ArenaExchangeDataUri = host + "app/arena/exchange_data";
        public readonly string ArenaExchangeExecUri = host + "app/arena/exchange";
        public readonly string ArenaBpHealUri = host + "app/arena/heal";
    }
}
