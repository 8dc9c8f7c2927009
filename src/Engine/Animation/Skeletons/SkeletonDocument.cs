namespace Engine;

/// <summary>
/// The stored form of a 2D skeleton: bones (parents listed before children), slots in setup draw
/// order, the image attachments of its one skin, and animations. Angles are degrees counter-clockwise
/// with y up; <see cref="SkeletonData"/> compiles one.
/// </summary>
public sealed partial class SkeletonDocument
{
    /// <summary>The atlas the attachments' region names refer to, for the loader to resolve.</summary>
    public string? Atlas { get; init; }

    public IReadOnlyList<Bone> Bones { get; init; } = [];

    /// <summary>Slots in their setup draw order, back to front.</summary>
    public IReadOnlyList<Slot> Slots { get; init; } = [];

    /// <summary>The attachments of the default skin.</summary>
    public IReadOnlyList<Attachment> Attachments { get; init; } = [];

    public IReadOnlyList<Animation> Animations { get; init; } = [];

    public static SkeletonDocument FromJson(ReadOnlySpan<byte> utf8) => DocumentJson.Read<SkeletonDocument>(utf8, "skeleton");

    public byte[] ToJson() => DocumentJson.Write(this);

    /// <summary>A bone's setup pose relative to its parent (none for a root).</summary>
    public sealed class Bone
    {
        public required string Name { get; init; }

        public string? Parent { get; init; }

        public float X { get; init; }

        public float Y { get; init; }

        public float Rotation { get; init; }

        public float ScaleX { get; init; } = 1f;

        public float ScaleY { get; init; } = 1f;
    }

    /// <summary>A place on a bone that shows one attachment at a time, tinted by its colour ("#RRGGBBAA").</summary>
    public sealed class Slot
    {
        public required string Name { get; init; }

        public required string Bone { get; init; }

        public string Color { get; init; } = "#FFFFFFFF";

        /// <summary>The attachment shown in the setup pose; null shows nothing.</summary>
        public string? Attachment { get; init; }
    }

    /// <summary>
    /// An image for a slot: a region of the atlas or a texture path (neither draws a flat quad in the
    /// slot colour), centred at an offset from the bone, rotated and sized in bone units.
    /// </summary>
    public sealed class Attachment
    {
        public required string Slot { get; init; }

        public required string Name { get; init; }

        public string? Region { get; init; }

        public string? Path { get; init; }

        public float X { get; init; }

        public float Y { get; init; }

        public float Rotation { get; init; }

        public float Width { get; init; }

        public float Height { get; init; }
    }
}
