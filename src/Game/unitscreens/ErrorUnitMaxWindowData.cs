namespace Game;

/// <summary>What is at its limit, how many are held and the limit.</summary>
public sealed class ErrorUnitMaxWindowData : IErrorUnitMaxWindowData
{
    public ErrorUnitMaxWindowType type { get; set; }

    public int nowNum { get; set; }

    public int maxNum { get; set; }
}
