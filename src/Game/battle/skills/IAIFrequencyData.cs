namespace Game;

/// <summary>Read view of <see cref="AIFrequencyData"/>.</summary>
public interface IAIFrequencyData
{
    AIFrequency aIFrequency { get; }

    AIFrequencyType aIFrequencyType { get; }

    int value { get; }
}
