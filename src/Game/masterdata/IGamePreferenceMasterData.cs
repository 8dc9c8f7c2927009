namespace Game;

/// <summary>Read view of <see cref="GamePreferenceMasterData"/>.</summary>
public interface IGamePreferenceMasterData
{
    PreferenceKey preferenceKey { get; }

    string serverKeyName { get; }

    int value { get; }

    string description { get; }
}
