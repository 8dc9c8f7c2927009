namespace Engine;

/// <summary>A parameter of a compiled controller.</summary>
public sealed class AnimatorParameter
{
    internal AnimatorParameter(int index, string name, AnimatorParameterKind kind, float defaultValue)
    {
        Index = index;
        Name = name;
        Hash = AnimatorHash.Of(name);
        Kind = kind;
        Default = defaultValue;
    }

    public int Index { get; }

    public string Name { get; }

    public int Hash { get; }

    public AnimatorParameterKind Kind { get; }

    /// <summary>Start value; ints are whole, bools and triggers 0 or 1.</summary>
    public float Default { get; }
}
