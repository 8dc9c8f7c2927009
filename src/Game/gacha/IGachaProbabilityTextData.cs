namespace Game;

/// <summary>Read view of <see cref="GachaProbabilityTextData"/>.</summary>
public interface IGachaProbabilityTextData
{
    int rare { get; }

    float rate { get; }
}
