using System.Numerics;

namespace Engine;

// Drawing: one quad per shown attachment, back to front, projected by each camera that sees the object.
public sealed partial class SkeletonAnimation
{
    private HashSet<string>? _missingImages;

    internal override void Render(DrawListBuilder builder, in Matrix4x4 localToScreen)
    {
        if (Skeleton == null)
            return;
        var images = Skeleton.Data.Images;
        var layer = SortingLayerIndex;
        Span<Vector2> screen = stackalloc Vector2[4];
        // Indexed: a foreach over the list's interface would box an enumerator for every skeleton every frame.
        var order = Skeleton.DrawOrder;
        for (var i = 0; i < order.Count; i++)
        {
            var slot = order[i];
            if (slot.Attachment is not { } a)
                continue;
            var color = Color * slot.Color;
            if (color.A <= 0f)
                continue;
            Texture? texture = null;
            var uv = DrawCommand.FullUv;
            if (a.ImageName is { } image && (images == null || !images.TryGetImage(image, out texture, out uv)))
            {
                WarnMissing(image);
                continue;
            }
            if (!Project(slot.Bone, a, localToScreen, screen))
                continue;
            builder.StageCorners(screen[0], screen[1], screen[2], screen[3], color, texture, uv, Material, layer, SortingOrder);
        }
    }

    /// <summary>The attachment's corners top-left, top-right, bottom-right, bottom-left (its top edge is +y) on the screen.</summary>
    private static bool Project(Bone bone, AttachmentData a, in Matrix4x4 localToScreen, Span<Vector2> screen)
    {
        var (sin, cos) = MathF.SinCos(a.Rotation * (MathF.PI / 180f));
        var hw = a.Width * 0.5f;
        var hh = a.Height * 0.5f;
        ReadOnlySpan<Vector2> corners = [new(-hw, hh), new(hw, hh), new(hw, -hh), new(-hw, -hh)];
        for (var i = 0; i < 4; i++)
        {
            var c = corners[i];
            var local = bone.LocalToSkeleton(new Vector2(a.X + cos * c.X - sin * c.Y, a.Y + sin * c.X + cos * c.Y));
            if (!DrawListBuilder.Map(localToScreen, local, out screen[i]))
                return false;
        }
        return true;
    }

    private void WarnMissing(string image)
    {
        _missingImages ??= new HashSet<string>(StringComparer.Ordinal);
        if (_missingImages.Add(image))
            World.Log.Warning($"Skeleton on '{Owner.Name}': the image '{image}' is not in the data's image source; its attachment is not drawn.");
    }
}
