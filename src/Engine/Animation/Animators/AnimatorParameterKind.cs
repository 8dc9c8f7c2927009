namespace Engine;

/// <summary>What an animator parameter holds.</summary>
public enum AnimatorParameterKind
{
    /// <summary>A flag that stays set until a transition uses it or it is reset.</summary>
    Trigger,
    Int,
    Float,
    Bool,
}
