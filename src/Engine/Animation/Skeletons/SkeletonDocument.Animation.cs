namespace Engine;

// Animations: timelines of bones, slots and draw order, and named events.
public sealed partial class SkeletonDocument
{
    /// <summary>An animation; its duration is the larger of <see cref="Duration"/> and its last key.</summary>
    public sealed class Animation
    {
        public required string Name { get; init; }

        public float Duration { get; init; }

        public IReadOnlyList<BoneTimeline> Bones { get; init; } = [];

        public IReadOnlyList<SlotTimeline> Slots { get; init; } = [];

        public IReadOnlyList<DrawOrderKey> DrawOrder { get; init; } = [];

        public IReadOnlyList<EventKey> Events { get; init; } = [];
    }

    /// <summary>
    /// Keys of one bone: rotation in degrees added to the setup rotation, translation added to the
    /// setup position, scale multiplying the setup scale (give both x and y).
    /// </summary>
    public sealed class BoneTimeline
    {
        public required string Bone { get; init; }

        public IReadOnlyList<ValueKey> Rotate { get; init; } = [];

        public IReadOnlyList<VectorKey> Translate { get; init; } = [];

        public IReadOnlyList<VectorKey> Scale { get; init; } = [];
    }

    /// <summary>Keys of one slot: its colour and the attachment it shows.</summary>
    public sealed class SlotTimeline
    {
        public required string Slot { get; init; }

        public IReadOnlyList<ColorKey> Color { get; init; } = [];

        public IReadOnlyList<AttachmentKey> Attachment { get; init; } = [];
    }

    /// <summary>A key; <see cref="Step"/> holds its value until the next key instead of blending towards it.</summary>
    public sealed class ValueKey
    {
        public float Time { get; init; }

        public float Value { get; init; }

        public bool Step { get; init; }
    }

    public sealed class VectorKey
    {
        public float Time { get; init; }

        public float X { get; init; }

        public float Y { get; init; }

        public bool Step { get; init; }
    }

    public sealed class ColorKey
    {
        public float Time { get; init; }

        public required string Color { get; init; }

        public bool Step { get; init; }
    }

    /// <summary>From this time the slot shows the named attachment (null: nothing).</summary>
    public sealed class AttachmentKey
    {
        public float Time { get; init; }

        public string? Name { get; init; }
    }

    /// <summary>From this time slots draw in this order (every slot once, back to front); null restores the setup order.</summary>
    public sealed class DrawOrderKey
    {
        public float Time { get; init; }

        public IReadOnlyList<string>? Order { get; init; }
    }

    /// <summary>A named event with an optional payload.</summary>
    public sealed class EventKey
    {
        public float Time { get; init; }

        public required string Name { get; init; }

        public int Int { get; init; }

        public float Float { get; init; }

        public string? String { get; init; }
    }
}
