/*
 * Turns a parsed skeleton document into data in which bones and slots refer to each other by
 * index. FromDocument works in dependency order (bones, slot names, attachments, slots, clips),
 * each step resolving names through the tables filled before it. The first bad name or value
 * throws, so a caller gets either fully checked data or none. ParseColor and Finite hold the value
 * checks that the clip compiler uses too.
 */
namespace Engine;

// Compiling a document: names resolved to indices, every reference and value checked.
public sealed partial class SkeletonData
{
    /// <summary>Compiles a document; a bad reference or value throws <see cref="InvalidDataException"/> naming it.</summary>
    public static SkeletonData FromDocument(SkeletonDocument doc)
    {
        var boneIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        var bones = new BoneData[doc.Bones.Count];
        for (var i = 0; i < bones.Length; i++)
        {
            var b = doc.Bones[i];
            // The name is entered before the parent is looked up, so a bone that names itself as
            // parent finds its own index; the parent == i test below rejects that.
            if (string.IsNullOrEmpty(b.Name) || !boneIndex.TryAdd(b.Name, i))
                throw new InvalidDataException($"The bone name '{b.Name}' is empty or used twice.");
            var parent = -1;
            // Only bones up to this one are in the table, so an accepted parent has a lower index:
            // with root, arm, hand, the hand gets parent 1 at index 2. Skeleton relies on this
            // when it links bones and when it computes world transforms in a single pass. A null
            // parent skips the lookup and stays -1.
            if (b.Parent != null && (!boneIndex.TryGetValue(b.Parent, out parent) || parent == i))
                throw new InvalidDataException($"The bone '{b.Name}' names the parent '{b.Parent}', which is not a bone listed before it.");
            Finite($"bone '{b.Name}'", b.X, b.Y, b.Rotation, b.ScaleX, b.ScaleY);
            bones[i] = new BoneData(i, b.Name, parent, b.X, b.Y, b.Rotation, b.ScaleX, b.ScaleY);
        }

        var slotIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        // Slot names get their indices before the slots are built, because attachments name slots
        // and slots name attachments.
        for (var i = 0; i < doc.Slots.Count; i++)
        {
            if (string.IsNullOrEmpty(doc.Slots[i].Name) || !slotIndex.TryAdd(doc.Slots[i].Name, i))
                throw new InvalidDataException($"The slot name '{doc.Slots[i].Name}' is empty or used twice.");
        }

        var attachments = new Dictionary<(int, string), AttachmentData>();
        foreach (var a in doc.Attachments)
        {
            if (!slotIndex.TryGetValue(a.Slot, out var slot))
                throw new InvalidDataException($"The attachment '{a.Name}' is for the unknown slot '{a.Slot}'.");
            if (a.Region != null && a.Path != null)
                throw new InvalidDataException($"The attachment '{a.Name}' of slot '{a.Slot}' names both a region and a path; give one.");
            // Must precede the size check: NaN is not below 0 and would pass it. A size of 0 is
            // accepted.
            Finite($"attachment '{a.Name}'", a.X, a.Y, a.Rotation, a.Width, a.Height);
            if (a.Width < 0f || a.Height < 0f)
                throw new InvalidDataException($"The attachment '{a.Name}' of slot '{a.Slot}' has a negative size.");
            // The key pairs slot index and name, so two slots may each have an attachment of the
            // same name.
            if (!attachments.TryAdd((slot, a.Name), new AttachmentData(slot, a.Name, a.Region, a.Path, a.X, a.Y, a.Rotation, a.Width, a.Height)))
                throw new InvalidDataException($"The slot '{a.Slot}' has two attachments named '{a.Name}'.");
        }

        var slots = new SlotData[doc.Slots.Count];
        for (var i = 0; i < slots.Length; i++)
        {
            var s = doc.Slots[i];
            if (!boneIndex.TryGetValue(s.Bone, out var bone))
                throw new InvalidDataException($"The slot '{s.Name}' is on the unknown bone '{s.Bone}'.");
            var color = ParseColor(s.Color, $"slot '{s.Name}'");
            // A null attachment is valid and leaves the slot showing nothing in its setup pose.
            if (s.Attachment != null && !attachments.ContainsKey((i, s.Attachment)))
                throw new InvalidDataException($"The slot '{s.Name}' shows the attachment '{s.Attachment}', which the skin lacks for it.");
            slots[i] = new SlotData(i, s.Name, bone, color, s.Attachment);
        }

        var names = new HashSet<string>(StringComparer.Ordinal);
        var clips = new SkeletonClip[doc.Animations.Count];
        var context = new ClipContext(boneIndex, slotIndex, attachments);
        for (var i = 0; i < clips.Length; i++)
        {
            if (string.IsNullOrEmpty(doc.Animations[i].Name) || !names.Add(doc.Animations[i].Name))
                throw new InvalidDataException($"The animation name '{doc.Animations[i].Name}' is empty or used twice.");
            clips[i] = CompileClip(doc.Animations[i], context);
        }
        return new SkeletonData(doc.Atlas, bones, slots, attachments, clips);
    }

    internal static Color ParseColor(string text, string owner) =>
        Color.TryParseHex(text, out var c) ? c : throw new InvalidDataException($"The {owner} has the colour '{text}'; write it as #RRGGBB or #RRGGBBAA.");

    internal static void Finite(string owner, params ReadOnlySpan<float> values)
    {
        foreach (var v in values)
        {
            if (!float.IsFinite(v))
                throw new InvalidDataException($"The {owner} has a value that is not a finite number.");
        }
    }
}
