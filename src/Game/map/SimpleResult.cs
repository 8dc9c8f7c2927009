namespace Game;

/// <summary>The result of a selection step its parent polls.</summary>
public enum SimpleResult
{
    Keep = 0,
    Back = 1,
    Next = 2,
}
