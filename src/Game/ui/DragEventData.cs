using System.Globalization;
using System.Numerics;

namespace Game;

/// <summary>One sample of a flick panel's drag history.</summary>
public sealed class DragEventData
{
    public Vector2 pos;

    /// <summary>Movement since the previous pointer position.</summary>
    public Vector2 delta;
    public float time;
    public float deltaTime;
    public bool isDrag;

    public void Clear()
    {
        pos = Vector2.Zero;
        delta = Vector2.Zero;
        time = 0f;
        deltaTime = 0f;
        isDrag = false;
    }

    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture,
        "[DragEventData: pos={0}, delta={1}, time={2}, deltaTime={3}, isDrag={4}]",
        pos, delta, time, deltaTime, isDrag);
}
