namespace Game;

/// <summary>How often a special move may fire.</summary>
public enum AIFrequencyType
{
    Count = 0,
    Rate = 1,
    Always = 2,
}

/// <summary>Member names of <see cref="AIFrequencyType"/>, exactly as written.</summary>
public abstract class AIFrequencyTypeExtention : EnumNames<AIFrequencyType>;
