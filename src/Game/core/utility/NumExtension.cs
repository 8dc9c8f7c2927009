/*
 * Small arithmetic helpers without state, each working only on its arguments. The wrapping,
 * percentage and power helpers take integers and return integers, while the zero and equality
 * tests compare floats. RingBuffer relies on CalLimitLoop to keep its indices inside its array,
 * and MathUtility uses the one-argument IsZero as its guard before dividing by a length.
 */
namespace Game;

/// <summary>Number helpers in single precision.</summary>
public static class NumExtension
{
    /// <summary>
    /// float.Epsilon is the smallest positive float, so only 0 and -0 pass; a tiny result such as
    /// 1e-30 does not count as zero. Pass a tolerance to the other overload for that.
    /// </summary>
    public static bool IsZero(float val) => MathF.Abs(val) < float.Epsilon;

    public static bool IsZero(float val, float _epsilon) => MathF.Abs(val) < _epsilon;

    public static bool IsEqual(float valA, float valB) => MathF.Abs(valA - valB) < float.Epsilon;

    public static bool isBetween(int current, int lower, int higher, bool inclusive)
    {
        // The bounds may come in either order: isBetween(5, 10, 1, false) is swapped to 1 < 5 < 10
        // and gives true.
        if (lower > higher)
            Swap(ref lower, ref higher);
        return inclusive ? lower <= current && current <= higher : lower < current && current < higher;
    }

    public static bool isBetween(long current, long lower, long higher, bool inclusive)
    {
        if (lower > higher)
            Swap(ref lower, ref higher);
        return inclusive ? lower <= current && current <= higher : lower < current && current < higher;
    }

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>Wraps the value into min ≤ result &lt; max by whole multiples of the range.</summary>
    public static int CalLimitLoop(int _val, int _min, int _max)
    {
        if (_max <= _min)
            throw new ArgumentException($"The range {_min}..{_max} is empty.", nameof(_max));
        var range = _max - _min;
        // C#'s % keeps the sign of the dividend, so a value below the minimum leaves a negative
        // remainder that needs one range added: -1 in 0..5 gives r = -1, then 4.
        var r = (_val - _min) % range;
        return (r < 0 ? r + range : r) + _min;
    }

    /// <summary>
    /// Floor rounds toward negative infinity, not toward zero: 50 percent of 15 is 7.5 and gives 7,
    /// of -5 is -2.5 and gives -3. The Ceil versions give 8 and -2.
    /// </summary>
    public static int CalPercentage(int baseNum, int percent) => (int)MathF.Floor(baseNum * (percent / 100f));

    public static int CalPercentage(int baseNum, float percent) => (int)MathF.Floor(baseNum * (percent / 100f));

    public static int CalPercentageCeil(int baseNum, int percent) => (int)MathF.Ceiling(baseNum * (percent / 100f));

    public static int CalPercentageCeil(int baseNum, float percent) => (int)MathF.Ceiling(baseNum * (percent / 100f));

    public static int CalSum(int[] values)
    {
        var sum = 0;
        foreach (var v in values)
            sum = unchecked(sum + v);
        return sum;
    }

    public static float CalSum(float[] values)
    {
        var sum = 0f;
        foreach (var v in values)
            sum += v;
        return sum;
    }

    /// <summary>Repeated squaring, wrapping on overflow; power 0 gives 1.</summary>
    public static int Pow(int _val, uint power)
    {
        var result = 1;
        var b = _val;
        while (power > 0)
        {
            // Each set bit of the power multiplies in the matching square. For 3 to the power 5
            // (binary 101), result becomes 3, b goes 9 then 81, and the last bit gives 3 * 81 =
            // 243.
            if ((power & 1) != 0)
                result = unchecked(result * b);
            b = unchecked(b * b);
            power >>= 1;
        }
        return result;
    }

    public static string ToColorString(bool value) => value ? "<color=green>T</color>" : "<color=red>F</color>";
}
