namespace Game;

/// <summary>Read view of <see cref="MagicGemSellData"/>.</summary>
public interface IMagicGemSellData
{
    int id { get; }

    int rare { get; }

    int grade { get; }

    int sell { get; }
}
