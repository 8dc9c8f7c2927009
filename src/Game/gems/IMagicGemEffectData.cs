namespace Game;

/// <summary>Read-only view of <see cref="MagicGemEffectData"/>.</summary>
public interface IMagicGemEffectData
{
    int type { get; }

    float value { get; }

    float nextValue { get; }
}
