namespace Game;

/// <summary>The result of a flow node: still running, left backwards, or gone on.</summary>
public enum SimpleResult
{
    Keep = 0,
    Back = 1,
    Next = 2,
}
