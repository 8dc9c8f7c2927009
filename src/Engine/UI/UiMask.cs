namespace Engine;

/// <summary>Clips the object's descendants to its rectangle (the axis-aligned box it covers on screen).</summary>
public sealed class UiMask : Component
{
    /// <summary>Whether the object's own graphic is drawn; it still clips and takes hits when hidden.</summary>
    public bool ShowGraphic { get; set; } = true;
}
