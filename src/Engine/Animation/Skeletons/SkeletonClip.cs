namespace Engine;

/// <summary>A compiled skeleton animation: timelines, draw-order keys and events sorted by time.</summary>
public sealed class SkeletonClip
{
    internal SkeletonClip(string name, float duration, BoneTimeline[] bones, SlotTimeline[] slots,
        float[] drawOrderTimes, int[]?[] drawOrders, SkeletonEvent[] events)
    {
        Name = name;
        Duration = duration;
        BoneTimelines = bones;
        SlotTimelines = slots;
        DrawOrderTimes = drawOrderTimes;
        DrawOrders = drawOrders;
        Events = events;
    }

    public string Name { get; }

    /// <summary>Seconds of one play.</summary>
    public float Duration { get; }

    public IReadOnlyList<SkeletonEvent> Events { get; }

    internal BoneTimeline[] BoneTimelines { get; }

    internal SlotTimeline[] SlotTimelines { get; }

    internal float[] DrawOrderTimes { get; }

    /// <summary>Slot indices back to front for each draw-order key; null restores the setup order.</summary>
    internal int[]?[] DrawOrders { get; }

    /// <summary>Index of the last key at or before the time; -1 when the first key is later.</summary>
    internal static int LastKeyAtOrBefore(float[] times, float time)
    {
        int lo = 0, hi = times.Length - 1, found = -1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >>> 1;
            if (times[mid] <= time)
            {
                found = mid;
                lo = mid + 1;
            }
            else
            {
                hi = mid - 1;
            }
        }
        return found;
    }
}
