namespace Engine;

/// <summary>Keys of one to four floats each, sampled with linear or stepped moves between keys.</summary>
internal sealed class SkeletonCurve
{
    private readonly float[] _times;
    private readonly float[] _values;
    private readonly bool[] _steps;

    public SkeletonCurve(int stride, float[] times, float[] values, bool[] steps)
    {
        Stride = stride;
        _times = times;
        _values = values;
        _steps = steps;
    }

    public int Stride { get; }

    public int Count => _times.Length;

    public float LastTime => _times.Length > 0 ? _times[^1] : 0f;

    /// <summary>Writes the value at a time into <paramref name="result"/>; false when there are no keys.</summary>
    public bool Sample(float time, Span<float> result)
    {
        if (_times.Length == 0)
            return false;
        var i = SkeletonClip.LastKeyAtOrBefore(_times, time);
        if (i < 0)
        {
            Copy(0, result);
            return true;
        }
        if (i == _times.Length - 1 || _steps[i])
        {
            Copy(i, result);
            return true;
        }
        var span = _times[i + 1] - _times[i];
        var t = span > 0f ? (time - _times[i]) / span : 1f;
        for (var k = 0; k < Stride; k++)
        {
            var a = _values[i * Stride + k];
            result[k] = a + (_values[(i + 1) * Stride + k] - a) * t;
        }
        return true;
    }

    // A plain loop, not a span over the key's slice: that span's generic code is compiled at a fight's first curve.
    private void Copy(int key, Span<float> result)
    {
        for (var k = 0; k < Stride; k++)
            result[k] = _values[key * Stride + k];
    }
}
