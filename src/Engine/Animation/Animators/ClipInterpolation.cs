namespace Engine;

/// <summary>How a curve moves between two keys.</summary>
public enum ClipInterpolation
{
    Linear,
    /// <summary>Holds each key's value until the next key.</summary>
    Step,
}
