namespace Engine;

/// <summary>A compiled transition; <see cref="From"/> is -1 for any state.</summary>
internal sealed class AnimatorTransition
{
    public AnimatorTransition(int from, int to, AnimatorCondition[] conditions, float? exitTime, float duration)
    {
        From = from;
        To = to;
        Conditions = conditions;
        ExitTime = exitTime;
        Duration = duration;
    }

    public int From { get; }

    public int To { get; }

    public AnimatorCondition[] Conditions { get; }

    public float? ExitTime { get; }

    public float Duration { get; }
}

/// <summary>A compiled test of the parameter at <see cref="Parameter"/>.</summary>
internal readonly record struct AnimatorCondition(int Parameter, AnimatorConditionMode Mode, float Threshold);
