/*
 * Wraps the rivals in one array, null until set; its element type is not the nested
 * BattleConnection.Responce.ArenaEnemyData.
 */
namespace Game;

/// <summary>The rivals offered.</summary>
public sealed class ArenaMatchingDataResponse
{
    private ArenaEnemyData[]? m_ArenaEnemyData;

    public ArenaEnemyData[]? arenaEnemyData { get => m_ArenaEnemyData; set => m_ArenaEnemyData = value; }
}
