namespace Game;

/// <summary>Read view of <see cref="MagicGemMainValueData"/>.</summary>
public interface IMagicGemMainValueData
{
    int id { get; }

    int magicGemEffectType { get; }

    int rare { get; }

    int level { get; }

    float value { get; }
}
