/*
 * Gives a resource id with its origin, attack animation number, sex and illustration flag, all
 * without setters.
 */
namespace Game;

/// <summary>Read view of <see cref="UnitResourceData"/>.</summary>
public interface IUnitResourceData
{
    int resourceId { get; }

    CharacterOrigin characterOrigin { get; }

    int attackAnime { get; }

    Sex sex { get; }

    bool hasillust { get; }
}
