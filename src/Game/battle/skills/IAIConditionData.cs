namespace Game;

/// <summary>Read view of <see cref="AIConditionData"/>.</summary>
public interface IAIConditionData
{
    AICondition aICondition { get; }

    AIConditionType aIConditionType { get; }

    int value { get; }
}
