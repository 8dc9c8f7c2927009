namespace Game;

/// <summary>Read view of <see cref="MagicGemSubValueRandomData"/>.</summary>
public interface IMagicGemSubValueRandomData
{
    int id { get; }

    int rare { get; }

    int rateLow { get; }

    int rateHigh { get; }
}
