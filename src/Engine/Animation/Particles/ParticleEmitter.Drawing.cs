using System.Numerics;

namespace Engine;

// Drawing: one square per particle, sized and coloured by its age, projected by each camera that sees the object.
public sealed partial class ParticleEmitter
{
    internal override void Render(DrawListBuilder builder, in Matrix4x4 localToScreen)
    {
        var layer = SortingLayerIndex;
        foreach (var p in _particles)
        {
            var t = p.Lifetime > 0f ? Math.Clamp(p.Age / p.Lifetime, 0f, 1f) : 1f;
            var color = Color * Color.Lerp(StartColor, EndColor, t);
            if (color.A <= 0f)
                continue;
            var size = StartSize + (EndSize - StartSize) * t;
            var local = new Rect(p.Position.X - size * 0.5f, p.Position.Y - size * 0.5f, size, size);
            builder.StageQuad(localToScreen, local, color, Texture, Uv, Material, layer, SortingOrder);
        }
    }
}
