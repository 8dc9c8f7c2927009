using System.Globalization;
using System.Numerics;

namespace Game;

/// <summary>One sample of a flick panel's history: where the pointer was, when, and how it moved over the sample window.</summary>
public sealed class FlickEventData
{
    public Vector2 levelingOriginSpeedVector;
    public Vector2 movedDistance;
    public Vector2 pos;
    public float levelingTime;
    public float deltaTime;
    public float time;
    public bool isFlick;

    public void Clear()
    {
        levelingOriginSpeedVector = Vector2.Zero;
        movedDistance = Vector2.Zero;
        pos = Vector2.Zero;
        levelingTime = 0f;
        deltaTime = 0f;
        time = 0f;
        isFlick = false;
    }

    public void CopyTo(FlickEventData to)
    {
        to.levelingOriginSpeedVector = levelingOriginSpeedVector;
        to.movedDistance = movedDistance;
        to.pos = pos;
        to.levelingTime = levelingTime;
        to.deltaTime = deltaTime;
        to.time = time;
        to.isFlick = isFlick;
    }

    public void CopyFrom(FlickEventData from) => from.CopyTo(this);

    /// <summary>Mean speed over the sample window; zero for a window of no time.</summary>
    public Vector2 CalcSpeedVec() => levelingTime == 0f ? Vector2.Zero : movedDistance / levelingTime;

    /// <summary>Change of speed from the window's start over the window; zero for a window of no time.</summary>
    public Vector2 CalcAccelVec() => levelingTime == 0f ? Vector2.Zero : (CalcSpeedVec() - levelingOriginSpeedVector) / levelingTime;

    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture,
        "[FlickEventData: levelingOriginSpeedVector={0}, movedDistance={1}, pos={2}, levelingTime={3}, deltaTime={4}, time={5}, isFlick={6}]",
        levelingOriginSpeedVector, movedDistance, pos, levelingTime, deltaTime, time, isFlick);
}
