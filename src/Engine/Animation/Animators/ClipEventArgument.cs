namespace Engine;

/// <summary>What kind of argument a clip event passes.</summary>
public enum ClipEventArgument
{
    None,
    String,
    Int,
    Float,
}
