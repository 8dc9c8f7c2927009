namespace Engine;

/// <summary>The stored form of an animator clip: property curves on relative paths and method events.</summary>
public sealed class AnimationClipDocument
{
    public required string Name { get; init; }

    /// <summary>Seconds; when 0 the last key or event time is taken.</summary>
    public float Length { get; init; }

    public bool Loop { get; init; }

    public IReadOnlyList<Curve> Curves { get; init; } = [];

    public IReadOnlyList<Event> Events { get; init; } = [];

    /// <summary>
    /// Keys of one property of the object at <see cref="Path"/> below the animated object ("" is the
    /// animated object itself). Properties: "position.x|y|z", "scale.x|y|z", "color.r|g|b|a", "alpha",
    /// "frame" and "active"; the last two always step.
    /// </summary>
    public sealed class Curve
    {
        public string Path { get; init; } = "";

        public required string Property { get; init; }

        public ClipInterpolation Interpolation { get; init; } = ClipInterpolation.Linear;

        public IReadOnlyList<Key> Keys { get; init; } = [];
    }

    public sealed class Key
    {
        public float Time { get; init; }

        public float Value { get; init; }
    }

    /// <summary>Calls the named method on the animated object's components; at most one argument is given.</summary>
    public sealed class Event
    {
        public float Time { get; init; }

        public required string Method { get; init; }

        public string? String { get; init; }

        public int? Int { get; init; }

        public float? Float { get; init; }
    }
}
