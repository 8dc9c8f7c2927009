namespace Engine;

/// <summary>A state of a compiled controller.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(int index, string name, AnimationClip? clip, float speed)
    {
        Index = index;
        Name = name;
        ShortNameHash = AnimatorHash.Of(name);
        FullPathHash = AnimatorHash.FullPath(name);
        Clip = clip;
        Speed = speed;
    }

    public int Index { get; }

    public string Name { get; }

    public int ShortNameHash { get; }

    /// <summary>Hash of "Base Layer.{name}".</summary>
    public int FullPathHash { get; }

    public AnimationClip? Clip { get; }

    public float Speed { get; }

    /// <summary>Seconds of the clip; 0 for an empty state.</summary>
    public float Length => Clip?.Length ?? 0f;

    public bool Loop => Clip?.Loop ?? false;
}
