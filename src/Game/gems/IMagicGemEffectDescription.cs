namespace Game;

/// <summary>Read view of <see cref="MagicGemEffectDescription"/>.</summary>
public interface IMagicGemEffectDescription
{
    int magicGemEffectType { get; }

    string effectDescription { get; }

    string suffix { get; }
}
