namespace Game;

/// <summary>Read view of <see cref="SummonMData"/>.</summary>
public interface ISummonMData : ICharacterMData
{
    SummonType summonType { get; }

    SummonAIType summonAIType { get; }

    Sex sex { get; }
}
