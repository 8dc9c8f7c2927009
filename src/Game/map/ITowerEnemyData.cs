/*
 * Describes a tower enemy by unit id, level and equipment ids instead of the finished stats that
 * IEnemyData carries.
 */
namespace Game;

/// <summary>Read view of <see cref="TowerEnemyData"/>.</summary>
public interface ITowerEnemyData
{
    int id { get; }

    int unitId { get; }

    int level { get; }

    int awakeCount { get; }

    int pawnId { get; }

    int pawnNum { get; }

    int equipMagicGemId1 { get; }

    int equipMagicGemId2 { get; }

    int equipMagicGemId3 { get; }

    int equipMagicGemId4 { get; }
}
