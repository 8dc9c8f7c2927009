namespace Game;

/// <summary>What the army AI and the searches read of the character manager.</summary>
public interface IBattleCharacterManager
{
    /// <summary>The live weak-reference list of the side (Both: every character); none for any other value.</summary>
    IReadOnlyCollection<WeakReference<Character>>? GetCharacterList(CorpsType _side);

    /// <summary>The live weak-reference list of every unit of both sides, no pawns.</summary>
    IReadOnlyCollection<WeakReference<Character>> GetUnitList();

    StageGrid? collisionGrid { get; }

    /// <summary>The route graph; none when the battle has none.</summary>
    RouteGrid? routeGrid { get; }
}
