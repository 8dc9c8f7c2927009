namespace LocalServer;

/// <summary>
/// The one refill rule of act and battle points: one point for each whole period since the use time, while
/// below the maximum. The use time moves on by the periods counted, so the part of a period already begun is
/// kept; while the points are full it is now, so the first period starts when they drop below the maximum.
/// </summary>
internal readonly record struct PointRefill(int Max, long Period)
{
    /// <summary>The points refilled to <paramref name="now"/> and the use time to store with them.</summary>
    public (int Points, long Time) At(int points, long useTime, long now)
    {
        if (now <= useTime)
            return (points, useTime);
        if (points >= Max || Period <= 0)
            return (points, now);
        var periods = (now - useTime) / Period;
        var refilled = (int)Math.Min(Max, points + periods);
        return refilled >= Max ? (refilled, now) : (refilled, useTime + (periods * Period));
    }

    /// <summary>The points refilled to <paramref name="now"/> and then changed by <paramref name="delta"/>, with their use time.</summary>
    public (int Points, long Time) Changed(int points, long useTime, long now, int delta)
    {
        var (refilled, time) = At(points, useTime, now);
        var changed = checked(refilled + delta);
        return (changed, changed >= Max ? now : time);
    }
}
