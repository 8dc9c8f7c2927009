namespace Engine;

/// <summary>Phase of touch 0 (the mouse) in the current frame.</summary>
public enum PointerPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}
