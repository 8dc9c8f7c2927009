using System.Numerics;

namespace Engine;

/// <summary>What a host read from its devices for one frame; the input state derives phases from it.</summary>
public struct InputFrame
{
    /// <summary>Pointer position in window pixels, origin top left.</summary>
    public Vector2 PointerPosition;

    /// <summary>True while the primary button (or touch 0) is held.</summary>
    public bool PointerPressed;

    /// <summary>True while the secondary (right) button is held.</summary>
    public bool SecondaryPressed;

    /// <summary>Wheel movement this frame in notches, positive away from the user.</summary>
    public float Wheel;

    /// <summary>True while a modifier is held that turns the wheel into a pinch.</summary>
    public bool PinchModifier;

    /// <summary>True on the frame the back key (Escape) went down.</summary>
    public bool BackPressed;

    /// <summary>Text typed this frame, for the focused input field.</summary>
    public string? TypedText;
}
