namespace Game;

/// <summary>Read view of <see cref="MagicGemExpData"/>.</summary>
public interface IMagicGemExpData
{
    int id { get; }

    int rare { get; }

    int level { get; }

    int point { get; }
}
