namespace Game;

/// <summary>The arena endpoints outside the battles, built at first use.</summary>
public static class ArenaConnectionUri
{
    private static readonly ApiTable s_table = new();

    public static string ArenaSceneDataUri => s_table.Url("app/arena");

    public static string ArenaHistoryDataUri => s_table.Url("app/arena/history");

    public static string ArenaRankingDataUri => s_table.Url("app/arena/ranking");

    public static string ArenaPrevRankingDataUri => s_table.Url("app/arena/last_ranking");

    public static string ArenaMatchingDataUri => s_table.Url("app/arena/matching");

    public static string ArenaBattleStartUri => s_table.Url("app/arena/start");

    public static string ArenaExchangeDataUri => s_table.Url("app/arena/exchange_data");

    public static string ArenaExchangeExecUri => s_table.Url("app/arena/exchange");

    public static string ArenaBpHealUri => s_table.Url("app/arena/heal");
}
