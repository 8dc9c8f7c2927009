namespace Game;

/// <summary>Read-only view of <see cref="PalaceProgress"/>.</summary>
public interface IPalaceProgress
{
    int palaceStageId { get; }

    int clearedQuestId { get; }
}
