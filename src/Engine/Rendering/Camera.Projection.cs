using System.Numerics;

namespace Engine;

// Projection between the world and target pixels (origin top left, y down).
public sealed partial class Camera
{
    /// <summary>The viewport in pixels of the window (or of the target texture when set).</summary>
    public Rect PixelRect => PixelRectIn(TargetSize());

    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Height > 0 ? r.Width / r.Height : 1f;
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Owner.Rotation);

    /// <summary>Pixel position (x, y) and distance in front of the camera (z).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var m = WorldToScreenMatrix(TargetSize());
        var p = Vector4.Transform(new Vector4(world, 1f), m);
        var w = MathF.Abs(p.W) < 1e-7f ? 1e-7f : p.W;
        return new Vector3(p.X / w, p.Y / w, p.Z);
    }

    /// <summary>The world point at pixel (x, y) and distance z in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var view = ScreenToView(new Vector2(screen.X, screen.Y), PixelRect, out var perspective);
        var local = perspective ? new Vector3(view.X * screen.Z, view.Y * screen.Z, screen.Z) : new Vector3(view.X, view.Y, screen.Z);
        return ViewToWorld(local);
    }

    /// <summary>The ray from the near plane through a pixel.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var view = ScreenToView(screen, PixelRect, out var perspective);
        if (perspective)
        {
            var origin = ViewToWorld(new Vector3(view.X * NearClip, view.Y * NearClip, NearClip));
            return new Ray(origin, Vector3.Transform(new Vector3(view.X, view.Y, 1f), Owner.Rotation));
        }
        return new Ray(ViewToWorld(new Vector3(view.X, view.Y, NearClip)), Forward);
    }

    /// <summary>Viewport point (x, y in 0..1 from the top left; z distance) to world.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var r = PixelRect;
        return ScreenToWorldPoint(new Vector3(r.X + viewport.X * r.Width, r.Y + viewport.Y * r.Height, viewport.Z));
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var s = WorldToScreenPoint(world);
        var r = PixelRect;
        return new Vector3((s.X - r.X) / r.Width, (s.Y - r.Y) / r.Height, s.Z);
    }

    public Ray ViewportPointToRay(Vector2 viewport)
    {
        var r = PixelRect;
        return ScreenPointToRay(new Vector2(r.X + viewport.X * r.Width, r.Y + viewport.Y * r.Height));
    }

    internal Rect PixelRectIn(Vector2 target) =>
        new(Viewport.X * target.X, Viewport.Y * target.Y, Viewport.Width * target.X, Viewport.Height * target.Y);

    internal Vector2 TargetSize() =>
        TargetTexture is { } t ? new Vector2(t.Width, t.Height) : new Vector2(World.Screen.Width, World.Screen.Height);

    /// <summary>
    /// World (row vector, w = 1) to homogeneous pixels: divide x and y by w; z is the distance along
    /// the view axis and w is that distance for perspective, 1 for orthographic.
    /// </summary>
    internal Matrix4x4 WorldToScreenMatrix(Vector2 target)
    {
        var view = Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Owner.Rotation));
        return view * ViewToScreenMatrix(PixelRectIn(target));
    }

    private Matrix4x4 ViewToScreenMatrix(Rect pixels)
    {
        var cx = pixels.X + pixels.Width * 0.5f;
        var cy = pixels.Y + pixels.Height * 0.5f;
        var m = Matrix4x4.Identity;
        if (Projection == CameraProjection.Perspective)
        {
            var f = pixels.Height * 0.5f / MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f);
            m.M11 = f;
            m.M31 = cx;
            m.M22 = -f;
            m.M32 = cy;
            m.M33 = 1f;
            m.M34 = 1f;
            m.M44 = 0f;
        }
        else
        {
            var s = pixels.Height * 0.5f / MathF.Max(OrthographicSize, 1e-6f);
            m.M11 = s;
            m.M41 = cx;
            m.M22 = -s;
            m.M42 = cy;
        }
        return m;
    }

    /// <summary>Perspective: the view direction (x, y at z = 1). Orthographic: the view-space x, y.</summary>
    private Vector2 ScreenToView(Vector2 screen, Rect pixels, out bool perspective)
    {
        var dx = screen.X - (pixels.X + pixels.Width * 0.5f);
        var dy = (pixels.Y + pixels.Height * 0.5f) - screen.Y;
        perspective = Projection == CameraProjection.Perspective;
        var scale = perspective
            ? pixels.Height * 0.5f / MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f)
            : pixels.Height * 0.5f / MathF.Max(OrthographicSize, 1e-6f);
        return new Vector2(dx / scale, dy / scale);
    }

    private Vector3 ViewToWorld(Vector3 view) => Owner.Position + Vector3.Transform(view, Owner.Rotation);
}
