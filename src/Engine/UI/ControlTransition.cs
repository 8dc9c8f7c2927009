namespace Engine;

/// <summary>How a control shows its state.</summary>
public enum ControlTransition
{
    None,
    /// <summary>Tints its target graphic with the colour of the state (normal, highlighted, pressed, disabled).</summary>
    ColorTint,
}
