using System.Numerics;

namespace Engine;

/// <summary>Draws a <see cref="Mesh"/> in its object's space, each triangle filled with <see cref="WorldGraphic.Color"/>.</summary>
public sealed class MeshView : WorldGraphic
{
    public Mesh? Mesh { get; set; }

    internal override void Render(DrawListBuilder builder, in Matrix4x4 localToScreen)
    {
        if (Mesh is not { } mesh)
            return;
        var vertices = mesh.Vertices;
        var triangles = mesh.Triangles;
        for (var i = 0; i + 2 < triangles.Count; i += 3)
        {
            if (!Project(localToScreen, vertices[triangles[i]], out var a) || !Project(localToScreen, vertices[triangles[i + 1]], out var b)
                || !Project(localToScreen, vertices[triangles[i + 2]], out var c))
                continue;
            // A quad whose last two corners meet is the triangle.
            builder.StageCorners(a, b, c, c, Color, null, new Rect(0, 0, 1, 1), Material, SortingLayerIndex, SortingOrder);
        }
    }
}
