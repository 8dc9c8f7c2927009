/*
 * Adds identity, rarity, texts, ultimate and default pawn to the shared character stats; UnitData
 * implements it by forwarding to a cached record.
 */
namespace Game;

/// <summary>Read view of <see cref="UnitMData"/>.</summary>
public interface IUnitMData : ICharacterMData
{
    int unitId { get; }

    int baseUnitId { get; }

    int evoUnitId { get; }

    int rare { get; }

    int maxRare { get; }

    string cvName { get; }

    string description { get; }

    UltimateType ultimateType { get; }

    int defaultPawnId { get; }
}
