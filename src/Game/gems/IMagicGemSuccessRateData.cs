namespace Game;

/// <summary>Read view of <see cref="MagicGemSuccessRateData"/>.</summary>
public interface IMagicGemSuccessRateData
{
    int id { get; }

    int rare { get; }

    int level { get; }

    int rate { get; }
}
