namespace Game;

/// <summary>Read view of <see cref="MagicGemRefineExpData"/>.</summary>
public interface IMagicGemRefineExpData
{
    int id { get; }

    int rare { get; }

    int refineCount { get; }

    int point { get; }
}
