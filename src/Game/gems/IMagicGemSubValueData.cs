namespace Game;

/// <summary>Read view of <see cref="MagicGemSubValueData"/>.</summary>
public interface IMagicGemSubValueData
{
    int id { get; }

    int magicGemEffectType { get; }

    int rare { get; }

    float min { get; }

    float max { get; }
}
