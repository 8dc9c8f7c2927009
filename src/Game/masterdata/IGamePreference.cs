namespace Game;

/// <summary>Read view of <see cref="GamePreference"/>.</summary>
public interface IGamePreference
{
    PreferenceKey preferenceKey { get; }

    int value { get; }
}
