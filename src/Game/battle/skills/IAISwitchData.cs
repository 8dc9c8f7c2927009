namespace Game;

/// <summary>Read view of <see cref="AISwitchData"/>.</summary>
public interface IAISwitchData
{
    AISwitch aISwitch { get; }

    string description { get; }
}
