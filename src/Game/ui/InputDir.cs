using System.Numerics;

namespace Game;

/// <summary>A moving average of the latest drag directions.</summary>
public sealed class InputDir
{
    private readonly RingBuffer<Vector2> m_RingBuffer;

    public InputDir(int bufferSize) => m_RingBuffer = new RingBuffer<Vector2>(bufferSize);

    public void Add(Vector2 dir) => m_RingBuffer.Add(dir);

    public void Reset() => m_RingBuffer.Reset();

    /// <summary>The mean of the stored directions; zero when none is stored.</summary>
    public Vector2 CalcAvr()
    {
        var count = m_RingBuffer.GetEnableCount();
        if (count == 0)
            return Vector2.Zero;
        var sum = Vector2.Zero;
        foreach (var dir in m_RingBuffer)
            sum += dir;
        return sum / count;
    }
}
