namespace Game;

/// <summary>The range rule of the battle's random streams: what a draw between two bounds gives.</summary>
public static class RandomRangeExtension
{
    /// <summary>A random integer in [low, high); low when the range is empty.</summary>
    public static int Range(this Random _stream, int _low, int _high) => _high <= _low ? _low : _stream.Next(_low, _high);

    /// <summary>A random float in [low, high]; low when the range is empty.</summary>
    public static float Range(this Random _stream, float _low, float _high) =>
        _high <= _low ? _low : _low + (float)_stream.NextDouble() * (_high - _low);
}
