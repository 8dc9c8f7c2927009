using System.Globalization;
using System.Numerics;

namespace Game;

/// <summary>What drag listeners receive: the pointer's position, its last step and the speed of that step.</summary>
public sealed class DragPanelArgs
{
    public Vector2 lastPosition;
    public Vector2 delta;
    public Vector2 speedVec;

    public void Clear()
    {
        lastPosition = Vector2.Zero;
        delta = Vector2.Zero;
        speedVec = Vector2.Zero;
    }

    /// <summary>Only the newest sample counts; a step of no time has no speed.</summary>
    public void Setup(DragEventData _start, DragEventData _end)
    {
        lastPosition = _end.pos;
        delta = _end.delta;
        speedVec = _end.deltaTime == 0f ? Vector2.Zero : _end.delta / _end.deltaTime;
    }

    public float GetSpeed() => speedVec.Length();

    public float GetSpeedX() => MathF.Abs(speedVec.X);

    public float GetSpeedY() => MathF.Abs(speedVec.Y);

    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture,
        "[DragPanelArgs: lastPosition={0}, delta={1}, speedVec={2}]",
        lastPosition, delta, speedVec);
}
