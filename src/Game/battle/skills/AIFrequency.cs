namespace Game;

/// <summary>The special-move AI frequency rows.</summary>
public enum AIFrequency
{
    Always = 0,
    Count_1 = 1,
    Count_3 = 2,
    Count_5 = 3,
    Count_7 = 4,
    Count_10 = 5,
    Rate_30 = 6,
    Rate_50 = 7,
    Rate_70 = 8,
}

/// <summary>Member names of <see cref="AIFrequency"/>, exactly as written.</summary>
public abstract class AIFrequencyExtention : EnumNames<AIFrequency>;
