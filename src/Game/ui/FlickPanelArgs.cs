using System.Globalization;
using System.Numerics;

namespace Game;

/// <summary>What flick listeners receive: where the flick ended, its direction from its start, and its speed.</summary>
public sealed class FlickPanelArgs
{
    public Vector2 lastPosition;
    public Vector2 direction;
    public Vector2 speedVec;

    public void Clear()
    {
        lastPosition = Vector2.Zero;
        direction = Vector2.Zero;
        speedVec = Vector2.Zero;
    }

    public void Setup(FlickEventData _start, FlickEventData _end)
    {
        Clear();
        lastPosition = _end.pos;
        direction = _end.pos - _start.pos;
        speedVec = _end.CalcSpeedVec();
    }

    public float GetSpeed() => speedVec.Length();

    public float GetSpeedX() => MathF.Abs(speedVec.X);

    public float GetSpeedY() => MathF.Abs(speedVec.Y);

    public bool IsRight() => direction.X > MathF.Abs(direction.Y);

    public bool IsLeft() => direction.X < -MathF.Abs(direction.Y);

    /// <summary>An exact diagonal counts as up (or down), never sideways.</summary>
    public bool IsUp() => direction.Y >= MathF.Abs(direction.X);

    public bool IsDown() => direction.Y <= -MathF.Abs(direction.X);

    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture,
        "[FlickPanelArgs: lastPosition={0}, direction={1}, speedVec={2}]",
        lastPosition, direction, speedVec);
}
