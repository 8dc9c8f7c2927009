namespace Game;

/// <summary>The data of a notice that the units or gems held have reached their limit.</summary>
public interface IErrorUnitMaxWindowData
{
    ErrorUnitMaxWindowType type { get; }

    int nowNum { get; }

    int maxNum { get; }
}
