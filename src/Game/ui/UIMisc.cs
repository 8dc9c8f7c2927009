namespace Game;

/// <summary>Small helpers shared by the screens.</summary>
public static class UIMisc
{
    private const char FullWidthQuestion = '\uFF1F';

    /// <summary>A string of full-width question marks as long as the given one, shown instead of a hidden name.</summary>
    public static string ReplaseQuestion(string _str) => new(FullWidthQuestion, _str.Length);

    /// <summary>Moves a shown number toward its target by the rate, at least one step a call, never past it.</summary>
    public static int ChaseValue(int _now, int _target, float _rate)
    {
        if (_now == _target)
            return _target;
        var step = (int)MathF.Round((_target - _now) * _rate, MidpointRounding.ToEven);
        return _target > _now
            ? Math.Min(_now + Math.Max(step, 1), _target)
            : Math.Max(_now + Math.Min(step, -1), _target);
    }

    /// <summary>The same for floats, with 0.01 as the smallest step and the snapping distance.</summary>
    public static float ChaseValue(float _now, float _target, float _rate)
    {
        const float MinStep = 0.01f;
        if (MathF.Abs(_target - _now) < MinStep)
            return _target;
        var step = (_target - _now) * _rate;
        return _target > _now
            ? MathF.Min(_now + MathF.Max(step, MinStep), _target)
            : MathF.Max(_now + MathF.Min(step, -MinStep), _target);
    }
}
