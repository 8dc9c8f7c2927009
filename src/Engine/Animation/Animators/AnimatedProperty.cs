namespace Engine;

/// <summary>A property an animator clip can key.</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    PositionZ,
    ScaleX,
    ScaleY,
    ScaleZ,
    ColorR,
    ColorG,
    ColorB,
    ColorA,
    Alpha,
    /// <summary>Sprite frame index; always steps.</summary>
    Frame,
    /// <summary>The target object's active flag (a value of 0.5 or more is active); always steps.</summary>
    Active,
}
