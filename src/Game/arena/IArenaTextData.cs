namespace Game;

/// <summary>Read view of a row of the Arena text sheet.</summary>
public interface IArenaTextData
{
    ArenaTextType arenaTextType { get; }

    string dispText { get; }
}
