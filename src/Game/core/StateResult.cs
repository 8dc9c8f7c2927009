namespace Game;

/// <summary>The result of a wait step such as a window's opening or closing wait.</summary>
public enum StateResult
{
    Keep = 0,
    Next = 1,
}

public static class StateResultExtension
{
    public static bool IsNext(this StateResult result) => result switch
    {
        StateResult.Next => true,
        StateResult.Keep => false,
        _ => throw new ArgumentException($"Unknown StateResult {(int)result}.", nameof(result)),
    };
}
