/*
 * Compiles one animation of the document into a clip, resolving names through the tables in
 * ClipContext. CompileClip builds bone, slot, draw-order and event data in turn, while a running
 * maximum stretches the duration to cover the latest key or event. Curve and Times both pass their
 * key times through CheckTimes, which guarantees the ascending order that sampling by binary
 * search needs. Any bad name or value throws with the animation named in the message.
 */
namespace Engine;

// Compiling one animation's timelines, draw-order keys and events.
public sealed partial class SkeletonData
{
    private static SkeletonClip CompileClip(SkeletonDocument.Animation doc, ClipContext context)
    {
        var owner = $"animation '{doc.Name}'";
        Finite(owner, doc.Duration);
        // The document's duration is only a lower limit: 1 s with a last key at 1.5 s gives a clip
        // of 1.5 s. A negative duration counts as 0.
        var last = MathF.Max(0f, doc.Duration);

        var bones = new BoneTimeline[doc.Bones.Count];
        for (var i = 0; i < bones.Length; i++)
        {
            var t = doc.Bones[i];
            if (!context.Bones.TryGetValue(t.Bone, out var bone))
                throw new InvalidDataException($"The {owner} keys the unknown bone '{t.Bone}'.");
            var where = $"{owner}, bone '{t.Bone}'";
            var rotate = Curve(where, 1, t.Rotate, k => (k.Time, k.Step, [k.Value]));
            var translate = Curve(where, 2, t.Translate, k => (k.Time, k.Step, [k.X, k.Y]));
            var scale = Curve(where, 2, t.Scale, k => (k.Time, k.Step, [k.X, k.Y]));
            // A curve without keys reports a last time of 0, so it never lengthens the clip.
            last = MathF.Max(last, MathF.Max(rotate.LastTime, MathF.Max(translate.LastTime, scale.LastTime)));
            bones[i] = new BoneTimeline(bone, rotate, translate, scale);
        }

        var slots = new SlotTimeline[doc.Slots.Count];
        for (var i = 0; i < slots.Length; i++)
        {
            var t = doc.Slots[i];
            if (!context.Slots.TryGetValue(t.Slot, out var slot))
                throw new InvalidDataException($"The {owner} keys the unknown slot '{t.Slot}'.");
            var where = $"{owner}, slot '{t.Slot}'";
            // Colours are parsed as Curve reads each key, so a bad one throws here with the slot
            // named, and sampling works on four plain floats.
            var color = Curve(where, 4, t.Color, k =>
            {
                var c = ParseColor(k.Color, where);
                return (k.Time, k.Step, [c.R, c.G, c.B, c.A]);
            });
            // Attachment keys have no values to blend, so they are kept as two parallel arrays,
            // times and names, matched by index.
            var times = Times(where, t.Attachment.Select(k => k.Time));
            foreach (var k in t.Attachment)
            {
                if (k.Name != null && !context.Attachments.ContainsKey((slot, k.Name)))
                    throw new InvalidDataException($"The {where} shows the attachment '{k.Name}', which the skin lacks for it.");
            }
            // The times were checked to be ascending, so the last element is the greatest.
            last = MathF.Max(last, MathF.Max(color.LastTime, times.Length > 0 ? times[^1] : 0f));
            slots[i] = new SlotTimeline(slot, color, times, [.. t.Attachment.Select(k => k.Name)]);
        }

        var orderTimes = Times($"{owner}, draw order", doc.DrawOrder.Select(k => k.Time));
        var orders = new int[]?[orderTimes.Length];
        for (var i = 0; i < orders.Length; i++)
            orders[i] = DrawOrder(owner, doc.DrawOrder[i], context.Slots);
        if (orderTimes.Length > 0)
            last = MathF.Max(last, orderTimes[^1]);

        var events = new SkeletonEvent[doc.Events.Count];
        for (var i = 0; i < events.Length; i++)
        {
            var e = doc.Events[i];
            if (string.IsNullOrEmpty(e.Name))
                throw new InvalidDataException($"The {owner} has an event without a name.");
            Finite($"{owner}, event '{e.Name}'", e.Time, e.Float);
            if (e.Time < 0f)
                throw new InvalidDataException($"The {owner} has the event '{e.Name}' at a negative time.");
            events[i] = new SkeletonEvent(e.Time, e.Name, e.Int, e.Float, e.String ?? "");
            // Events may be listed in any order, so each one is compared; the last in the list
            // need not be the latest. They are sorted by time afterwards.
            last = MathF.Max(last, e.Time);
        }
        TimeOrder.Stable(events, static e => e.Time);
        return new SkeletonClip(doc.Name, last, bones, slots, orderTimes, orders, events);
    }

    /// <summary>
    /// Packs the keys into one flat array: key i starts at i * stride, so with stride 2 key 3 fills
    /// elements 6 and 7. SkeletonCurve reads the same layout, so the reader must return exactly
    /// stride values per key. No keys gives an empty curve, whose Sample returns false.
    /// </summary>
    private static SkeletonCurve Curve<TKey>(string owner, int stride, IReadOnlyList<TKey> keys, Func<TKey, (float Time, bool Step, float[] Values)> read)
    {
        var times = new float[keys.Count];
        var steps = new bool[keys.Count];
        var values = new float[keys.Count * stride];
        for (var i = 0; i < keys.Count; i++)
        {
            var (time, step, v) = read(keys[i]);
            Finite(owner, v);
            times[i] = time;
            steps[i] = step;
            v.CopyTo(values, i * stride);
        }
        CheckTimes(owner, times);
        return new SkeletonCurve(stride, times, values, steps);
    }

    private static float[] Times(string owner, IEnumerable<float> source)
    {
        var times = source.ToArray();
        CheckTimes(owner, times);
        return times;
    }

    /// <summary>
    /// Equal neighbouring times pass and make a jump: with keys at 0, 0.5, 0.5 and 1, sampling
    /// blends towards the second key before 0.5 and takes the third at 0.5, since the search
    /// returns the last match.
    /// </summary>
    private static void CheckTimes(string owner, float[] times)
    {
        for (var i = 0; i < times.Length; i++)
        {
            if (!float.IsFinite(times[i]) || times[i] < 0f)
                throw new InvalidDataException($"The {owner} has a key at the invalid time {times[i]}.");
            if (i > 0 && times[i] < times[i - 1])
                throw new InvalidDataException($"The {owner} has keys out of time order.");
        }
    }

    /// <summary>
    /// Returns slot indices in the listed order, or null for a key that restores the setup order.
    /// </summary>
    private static int[]? DrawOrder(string owner, SkeletonDocument.DrawOrderKey key, Dictionary<string, int> slots)
    {
        if (key.Order == null)
            return null;
        var order = new int[key.Order.Count];
        var seen = new bool[slots.Count];
        for (var i = 0; i < order.Length; i++)
        {
            if (!slots.TryGetValue(key.Order[i], out var s) || seen[s])
                throw new InvalidDataException($"The {owner} has a draw order naming '{key.Order[i]}', which is unknown or listed twice.");
            seen[s] = true;
            order[i] = s;
        }
        // Unknown and repeated names were rejected above, so a matching count proves that every
        // slot is listed once. With three slots, a list of two gets this far and fails here; a
        // list of four already failed in the loop. Skeleton.SetDrawOrder overwrites only as many
        // entries as it is given, so a short list would leave old slots at the end.
        if (order.Length != slots.Count)
            throw new InvalidDataException($"The {owner} has a draw order at {key.Time} s that lists {order.Length} of the {slots.Count} slots; list every slot once.");
        return order;
    }

    /// <summary>
    /// The name tables shared by all clips of a document; they are complete before the first clip
    /// is compiled and only read from then on.
    /// </summary>
    private sealed record ClipContext(Dictionary<string, int> Bones, Dictionary<string, int> Slots, Dictionary<(int, string), AttachmentData> Attachments);
}
