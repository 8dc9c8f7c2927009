using System.Numerics;

namespace Engine;

/// <summary>A drawable placed in the world and drawn by every camera that sees its object's layer.</summary>
public abstract class WorldGraphic : Component
{
    private SortingLayerChoice _sortingLayer;

    /// <summary>Name of a layer of the world's sorting-layer table; an unknown name draws as "Default".</summary>
    public string SortingLayerName
    {
        get => _sortingLayer.Name;
        set => _sortingLayer.Name = value;
    }

    /// <summary>Order inside the sorting layer: higher draws above.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Under a canvas, drawn by the canvas in its place among the UI graphics; otherwise a canvas leaves it out.</summary>
    public bool DrawInCanvas { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Null draws with the default shader.</summary>
    public Material? Material { get; set; }

    /// <summary>The layer's place in the world's table.</summary>
    public int SortingLayerIndex => _sortingLayer.IndexIn(World.SortingLayers);

    internal abstract void Render(DrawListBuilder builder, in Matrix4x4 localToScreen);

    /// <summary>The window point of a point through a local-to-screen matrix; false behind the camera.</summary>
    internal static bool Project(in Matrix4x4 m, Vector3 p, out Vector2 screen)
    {
        var h = Vector4.Transform(new Vector4(p, 1f), m);
        if (h.W <= DrawListBuilder.MinW)
        {
            screen = default;
            return false;
        }
        screen = new Vector2(h.X / h.W, h.Y / h.W);
        return true;
    }
}
