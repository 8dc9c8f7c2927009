namespace Engine;

/// <summary>What an animator's layer plays now: the state's hashes, its normalised time (cycles played plus the fraction of the current one), length and loop flag.</summary>
public readonly record struct AnimatorStateInfo(int ShortNameHash, int FullPathHash, float NormalizedTime, float Length, bool Loop, float Speed)
{
    /// <summary>True when the name's hash is the state's short-name or full-path hash.</summary>
    public bool IsName(string name)
    {
        var hash = AnimatorHash.Of(name);
        return hash == ShortNameHash || hash == FullPathHash;
    }
}
