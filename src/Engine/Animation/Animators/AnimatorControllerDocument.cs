namespace Engine;

/// <summary>
/// The stored form of an animator controller: parameters, states, transitions and the clips the
/// states play. Content builds these in code; <see cref="AnimatorController"/> compiles one.
/// </summary>
public sealed class AnimatorControllerDocument
{
    public IReadOnlyList<Parameter> Parameters { get; init; } = [];

    /// <summary>The state entered when the animator starts; null takes the first state.</summary>
    public string? DefaultState { get; init; }

    public IReadOnlyList<State> States { get; init; } = [];

    /// <summary>Checked in order; transitions from any state come before a state's own.</summary>
    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    public IReadOnlyList<AnimationClipDocument> Clips { get; init; } = [];

    public static AnimatorControllerDocument FromJson(ReadOnlySpan<byte> utf8) =>
        DocumentJson.Read<AnimatorControllerDocument>(utf8, "animator controller");

    public byte[] ToJson() => DocumentJson.Write(this);

    /// <summary>A parameter; <see cref="Default"/> is its start value (non-zero is true for a bool).</summary>
    public sealed class Parameter
    {
        public required string Name { get; init; }

        public required AnimatorParameterKind Kind { get; init; }

        public float Default { get; init; }
    }

    /// <summary>A state playing one clip (or none) at a speed.</summary>
    public sealed class State
    {
        public required string Name { get; init; }

        /// <summary>Name of a clip of the document; null for an empty state.</summary>
        public string? Clip { get; init; }

        public float Speed { get; init; } = 1f;
    }

    /// <summary>
    /// A move to another state when every condition holds and, with an exit time, once the
    /// source state's normalised time reached it. A null <see cref="From"/> means any state.
    /// </summary>
    public sealed class Transition
    {
        public string? From { get; init; }

        public required string To { get; init; }

        public IReadOnlyList<Condition> Conditions { get; init; } = [];

        /// <summary>Normalised time of the source state; null when the transition waits on conditions only.</summary>
        public float? ExitTime { get; init; }

        /// <summary>Seconds of cross-fade; 0 switches at once.</summary>
        public float Duration { get; init; }
    }

    /// <summary>A test of one parameter against a threshold.</summary>
    public sealed class Condition
    {
        public required string Parameter { get; init; }

        public required AnimatorConditionMode Mode { get; init; }

        public float Threshold { get; init; }
    }
}
