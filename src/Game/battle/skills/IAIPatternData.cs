/*
 * Offers an AI pattern through getters only; conditions and switches come as three pairs matched
 * by number, condition1 with switch1 and so on.
 */
namespace Game;

/// <summary>Read view of <see cref="AIPatternData"/>.</summary>
public interface IAIPatternData
{
    AIPattern aIPattern { get; }

    bool ignoreSP { get; }

    AITarget target { get; }

    AICondition condition1 { get; }

    AISwitch switch1 { get; }

    AICondition condition2 { get; }

    AISwitch switch2 { get; }

    AICondition condition3 { get; }

    AISwitch switch3 { get; }

    AIFrequency frequency { get; }

    AITo toTarget { get; }
}
