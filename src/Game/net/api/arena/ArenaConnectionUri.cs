/*
 * Hands each arena path to one shared ApiTable, which joins it to the base address and returns the
 * kept text on later reads. Reading a property also records how its address is sent, which
 * ApiTable.Mismatch compares with the actual call.
 */
namespace Game;

/// <summary>The arena endpoints outside the battles, built at first use.</summary>
public static class ArenaConnectionUri
{
    private static readonly ApiTable s_table = new();

    public static string ArenaSceneDataUri => s_table.Post("app/arena");

    public static string ArenaHistoryDataUri => s_table.Post("app/arena/history");

    public static string ArenaRankingDataUri => s_table.Post("app/arena/ranking");

    public static string ArenaPrevRankingDataUri => s_table.Post("app/arena/last_ranking");

    public static string ArenaMatchingDataUri => s_table.Post("app/arena/matching");

    /// <summary>
    /// Declared unused, so Mismatch reports either way of sending it unless another table declares
    /// the same address as sent.
    /// </summary>
    public static string ArenaBattleStartUri => s_table.Unused("app/arena/start");

    public static string ArenaExchangeDataUri => s_table.Post("app/arena/exchange_data");

    public static string ArenaExchangeExecUri => s_table.Post("app/arena/exchange");

    public static string ArenaBpHealUri => s_table.Post("app/arena/heal");
}
