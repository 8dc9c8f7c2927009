using System.Numerics;

namespace Engine;

/// <summary>The pointer as an event sees it: one object per gesture, updated as the gesture goes on.</summary>
public sealed class PointerEvent
{
    /// <summary>Touch id; the desktop pointer is touch 0.</summary>
    public int PointerId { get; internal set; }

    /// <summary>Always the primary button here: the desktop host reports no other.</summary>
    public PointerButton Button { get; internal set; } = PointerButton.Primary;

    /// <summary>Pixels, origin top left.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel notches this frame (wheel events).</summary>
    public float Wheel { get; internal set; }

    /// <summary>The camera the press was seen through (null for a screen overlay).</summary>
    public Camera? PressCamera { get; internal set; }

    /// <summary>What the pointer is over now.</summary>
    public PointerHit? Hit { get; internal set; }

    /// <summary>The object that took the press (or null).</summary>
    public SceneObject? PressTarget { get; internal set; }

    /// <summary>The object that takes the drag (or null).</summary>
    public SceneObject? DragTarget { get; internal set; }

    /// <summary>True once the pointer moved past the drag threshold with a drag target.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>
    /// Set on the release sent to the pressed object when a drag target above it took the gesture
    /// over: the release comes early, and no tap follows.
    /// </summary>
    public bool HandedOver { get; internal set; }

    /// <summary>The gesture ended without a release (the input was reset or the router disabled).</summary>
    public bool Cancelled { get; internal set; }
}

public enum PointerButton
{
    Primary,
    Secondary,
    Middle,
}
