namespace Game;

/// <summary>Read view of <see cref="BattlePreferenceData"/>.</summary>
public interface IBattlePreferenceData
{
    BattlePreferenceKey battlePreferenceKey { get; }

    float value { get; }
}
