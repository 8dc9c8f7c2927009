namespace Game;

/// <summary>The role of a summon; kept in its record only.</summary>
public enum SummonAIType
{
    Support = 0,
    Suicide = 1,
}

/// <summary>Member names of <see cref="SummonAIType"/>, exactly as written.</summary>
public abstract class SummonAITypeExtention : EnumNames<SummonAIType>;
