/*
 * Turns the stored keys of one property into two parallel arrays and reads them back as a value at
 * a given time. Compile is the way in, since the constructor is private: it checks the keys once
 * and throws InvalidDataException on bad ones. Sample can therefore rely on finite, non-negative
 * times in ascending order and searches them without further checks.
 */
namespace Engine;

/// <summary>Keys of one property on one relative path of a compiled clip.</summary>
public sealed class ClipCurve
{
    private ClipCurve(string path, AnimatedProperty property, bool step, float[] times, float[] values)
    {
        Path = path;
        Property = property;
        Step = step;
        Times = times;
        Values = values;
    }

    public string Path { get; }

    public AnimatedProperty Property { get; }

    public bool Step { get; }

    internal float[] Times { get; }

    internal float[] Values { get; }

    /// <summary>The curve's value at a time; before the first key the first value, after the last the last.</summary>
    public float Sample(float time)
    {
        var times = Times;
        // A document without keys compiles to empty arrays; its curve reads as 0, and the end
        // checks below would fail on it.
        if (times.Length == 0)
            return 0f;
        if (time <= times[0])
            return Values[0];
        if (time >= times[^1])
            return Values[^1];
        // A miss gives the complement of the first later key's index. Between the end keys that
        // index is at least 1, so lo exists. With times 0, 1, 3 and values 0, 10, 20, time 2 gives
        // hi 2, lo 1, t 0.5 and the value 15.
        var hi = Array.BinarySearch(times, time);
        if (hi >= 0)
        {
            // Several keys at one time: the last of them holds from there on.
            while (hi + 1 < times.Length && times[hi + 1] == time)
                hi++;
            return Values[hi];
        }
        hi = ~hi;
        var lo = hi - 1;
        if (Step)
            return Values[lo];
        var span = times[hi] - times[lo];
        var t = span > 0f ? (time - times[lo]) / span : 1f;
        return Values[lo] + (Values[hi] - Values[lo]) * t;
    }

    internal static ClipCurve Compile(string clip, AnimationClipDocument.Curve doc)
    {
        if (!AnimatedPropertyNames.TryParse(doc.Property, out var property))
            throw new InvalidDataException($"Clip '{clip}' keys the unknown property '{doc.Property}' on '{doc.Path}'.");
        var keys = doc.Keys;
        var times = new float[keys.Count];
        var values = new float[keys.Count];
        for (var i = 0; i < keys.Count; i++)
        {
            if (!float.IsFinite(keys[i].Time) || keys[i].Time < 0f || !float.IsFinite(keys[i].Value))
                throw new InvalidDataException($"Clip '{clip}' has an invalid key ({keys[i].Time}, {keys[i].Value}) for '{doc.Property}' on '{doc.Path}'.");
            // Equal times pass, which lets a curve jump; a decrease would break the binary search.
            if (i > 0 && keys[i].Time < keys[i - 1].Time)
                throw new InvalidDataException($"Clip '{clip}' has keys out of time order for '{doc.Property}' on '{doc.Path}'.");
            times[i] = keys[i].Time;
            values[i] = keys[i].Value;
        }
        // Some properties hold their values between keys even when the document asks for linear.
        var step = doc.Interpolation == ClipInterpolation.Step || AnimatedPropertyNames.AlwaysSteps(property);
        return new ClipCurve(doc.Path, property, step, times, values);
    }
}
