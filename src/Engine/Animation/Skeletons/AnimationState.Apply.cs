/*
 * Builds the skeleton's pose anew on each call: the setup pose, then each track in list order over
 * what earlier tracks left, and the world transforms last. While a track mixes, its outgoing clip
 * is applied in full, the new clip is blended over it, and MixTowardsSetup eases out what only the
 * outgoing clip keys. Time is only read here, not advanced. Bone keys are relative to the setup
 * pose, while slot colours are absolute.
 */
namespace Engine;

// Posing: the setup pose, then each track in order, blended in while it mixes.
public sealed partial class AnimationState
{
    /// <summary>Poses the skeleton from the setup pose and every track, then updates its world transforms.</summary>
    public void Apply(Skeleton skeleton)
    {
        // Blends start from the values already on the bones, so without this reset they would
        // build on the previous call's pose.
        skeleton.SetToSetupPose();
        foreach (var entry in _tracks)
        {
            if (entry == null)
                continue;
            if (entry.MixingFrom is { } from && entry.MixDuration > 0f)
            {
                // A MixTime of 0.1 in a MixDuration of 0.4 gives the new clip a weight of 0.25.
                var alpha = Math.Clamp(entry.MixTime / entry.MixDuration, 0f, 1f);
                ApplyClip(skeleton, from.Clip, from.Head.Time, 1f);
                ApplyClip(skeleton, entry.Clip, entry.Head.Time, alpha);
                MixTowardsSetup(skeleton, from.Clip, entry.Clip, alpha);
            }
            else
            {
                ApplyClip(skeleton, entry.Clip, entry.Head.Time, 1f);
            }
        }
        skeleton.UpdateWorldTransform();
    }

    private static void ApplyClip(Skeleton skeleton, SkeletonClip clip, float time, float alpha)
    {
        // One buffer serves each Sample call in turn, so its values must be used before the next
        // call.
        Span<float> v = stackalloc float[4];
        foreach (var t in clip.BoneTimelines)
        {
            var bone = skeleton.Bones[t.Bone];
            var setup = bone.Data;
            // Rotation blends along the shorter turn: from 170 towards -170 the difference -340
            // wraps to 20, so half weight gives 180. At full weight the keyed angle is set as it
            // is, without wrapping.
            if (t.Rotate.Sample(time, v))
                bone.Rotation = alpha >= 1f ? setup.Rotation + v[0] : bone.Rotation + WrapDegrees(setup.Rotation + v[0] - bone.Rotation) * alpha;
            if (t.Translate.Sample(time, v))
            {
                bone.X = Lerp(bone.X, setup.X + v[0], alpha);
                bone.Y = Lerp(bone.Y, setup.Y + v[1], alpha);
            }
            if (t.Scale.Sample(time, v))
            {
                // Scale keys multiply the setup scale, where translation keys add to the setup
                // position.
                bone.ScaleX = Lerp(bone.ScaleX, setup.ScaleX * v[0], alpha);
                bone.ScaleY = Lerp(bone.ScaleY, setup.ScaleY * v[1], alpha);
            }
        }
        foreach (var t in clip.SlotTimelines)
        {
            var slot = skeleton.Slots[t.Slot];
            if (t.Color.Sample(time, v))
                slot.Color = Color.Lerp(slot.Color, new Color(v[0], v[1], v[2], v[3]), alpha);
            // Attachments cannot be blended, so alpha is ignored and the new clip's key takes over
            // as soon as the mix starts. Before the first key the slot keeps what it has.
            var key = SkeletonClip.LastKeyAtOrBefore(t.AttachmentTimes, time);
            if (key >= 0)
                slot.SetAttachment(t.Attachments[key]);
        }
        var order = SkeletonClip.LastKeyAtOrBefore(clip.DrawOrderTimes, time);
        if (order >= 0)
        {
            // A null entry is a key in its own right: it resets the order, undoing one set by an
            // earlier clip or track.
            if (clip.DrawOrders[order] is { } slots)
                skeleton.SetDrawOrder(slots);
            else
                skeleton.ResetDrawOrder();
        }
    }

    /// <summary>What only the outgoing clip keys blends back to the setup pose, as if the new clip keyed it there.</summary>
    private static void MixTowardsSetup(Skeleton skeleton, SkeletonClip from, SkeletonClip to, float alpha)
    {
        // Without this pass the outgoing pose would stay at full strength through the mix and then
        // snap away. A bone it turned 40 degrees from setup stands at 30 when alpha is 0.25.
        // Attachments and draw order are not eased back here.
        foreach (var t in from.BoneTimelines)
        {
            var next = Array.Find(to.BoneTimelines, x => x.Bone == t.Bone);
            var bone = skeleton.Bones[t.Bone];
            var setup = bone.Data;
            // Each channel is tested by itself, so a new clip that keys only a bone's rotation
            // still lets its translation and scale return.
            if (t.Rotate.Count > 0 && (next == null || next.Rotate.Count == 0))
                bone.Rotation += WrapDegrees(setup.Rotation - bone.Rotation) * alpha;
            if (t.Translate.Count > 0 && (next == null || next.Translate.Count == 0))
            {
                bone.X = Lerp(bone.X, setup.X, alpha);
                bone.Y = Lerp(bone.Y, setup.Y, alpha);
            }
            if (t.Scale.Count > 0 && (next == null || next.Scale.Count == 0))
            {
                bone.ScaleX = Lerp(bone.ScaleX, setup.ScaleX, alpha);
                bone.ScaleY = Lerp(bone.ScaleY, setup.ScaleY, alpha);
            }
        }
        foreach (var t in from.SlotTimelines)
        {
            var next = Array.Find(to.SlotTimelines, x => x.Slot == t.Slot);
            var slot = skeleton.Slots[t.Slot];
            if (t.Color.Count > 0 && (next == null || next.Color.Count == 0))
                slot.Color = Color.Lerp(slot.Color, slot.Data.Color, alpha);
        }
    }

    /// <summary>
    /// Returning b itself at full weight avoids the rounding error of a + (b - a).
    /// </summary>
    private static float Lerp(float a, float b, float t) => t >= 1f ? b : a + (b - a) * t;

    /// <summary>The same turn brought into [-180, 180), so blends take the short way round.</summary>
    private static float WrapDegrees(float degrees) => degrees - 360f * MathF.Floor((degrees + 180f) / 360f);
}
