namespace Engine;

/// <summary>The order a clip's events fire in: by time, and in document order at one time.</summary>
internal static class TimeOrder
{
    /// <summary>
    /// Sorts in place, stable. An insertion sort: a clip holds few events, and unlike a query over (event, index)
    /// pairs it needs no generic code over value types, which the runtime compiles in the frame of the first clip
    /// made (a skill's first look, mid-fight).
    /// </summary>
    public static void Stable<T>(T[] events, Func<T, float> time)
    {
        for (var i = 1; i < events.Length; i++)
        {
            var e = events[i];
            var t = time(e);
            var j = i - 1;
            for (; j >= 0 && time(events[j]) > t; j--)
                events[j + 1] = events[j];
            events[j + 1] = e;
        }
    }
}
