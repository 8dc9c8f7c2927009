using System.Numerics;

namespace Engine;

/// <summary>Something a canvas draws over its object's rectangle, and that the pointer can hit.</summary>
public abstract class UiGraphic : Component
{
    private UiRect? _rect;

    public Color Color { get; set; } = Color.White;

    /// <summary>Null draws with the default shader.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the pointer hits this graphic (and so its object and their parents get the events).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Multiplies <see cref="Color"/>; set by a control's colour transition, so the colour itself stays the caller's.</summary>
    public Color Tint { get; set; } = Color.White;

    public UiRect Rect => _rect ??= UiRect.Of(this);

    /// <summary>The colour the graphic draws with.</summary>
    public Color DrawColor => Color * Tint;

    protected internal override void OnCreated() => _rect ??= UiRect.Of(this);

    /// <summary>Adds the graphic's quads and text; <see cref="UiPainter.Rect"/> is the object's rectangle.</summary>
    protected internal abstract void Paint(UiPainter painter);

    /// <summary>Finer hit test inside the rectangle, at a local point (y up, around the pivot).</summary>
    protected internal virtual bool HitTest(Vector2 local) => true;
}
