namespace Game;

/// <summary>Read view of <see cref="GachaButtonData"/>.</summary>
public interface IGachaButtonData
{
    int gachaId { get; }

    bool canExec { get; }

    int execLimit { get; }

    string buttonText { get; }
}
