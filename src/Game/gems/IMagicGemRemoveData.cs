namespace Game;

/// <summary>Read view of <see cref="MagicGemRemoveData"/>.</summary>
public interface IMagicGemRemoveData
{
    int id { get; }

    int rare { get; }

    int point { get; }
}
