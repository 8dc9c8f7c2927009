using System.Numerics;

namespace Engine;

// Conversions between window pixels and the rectangle's local space.
public sealed partial class UiRect
{
    /// <summary>The canvas at the root of this rectangle's UI tree, or null.</summary>
    public Canvas? RootCanvas
    {
        get
        {
            Canvas? found = null;
            for (var o = Owner; o != null; o = o.Parent)
            {
                if (o.GetComponent<Canvas>() is { IsActiveAndEnabled: true } c)
                    found = c;
            }
            return found;
        }
    }

    /// <summary>
    /// The local point (y up, around the pivot) under a pixel, seen through a camera: the event's camera,
    /// or null for a screen overlay (a canvas's own camera is used when it has one).
    /// </summary>
    public bool ScreenToLocal(Vector2 screen, Camera? camera, out Vector2 local)
    {
        if (!TryLocalToScreen(camera, out var m))
        {
            local = default;
            return false;
        }
        return ScreenMapping.TryUnmap(m, screen, out local);
    }

    /// <summary>Pixel position of a local point.</summary>
    public bool LocalToScreen(Vector2 local, Camera? camera, out Vector2 screen)
    {
        if (!TryLocalToScreen(camera, out var m))
        {
            screen = default;
            return false;
        }
        return DrawListBuilder.Map(m, local, out screen);
    }

    /// <summary>The pixels a local rectangle (y up, around the pivot) covers on the screen, as mapped now; null when it cannot be mapped.</summary>
    public Rect? ScreenBox(Rect local)
    {
        if (!TryLocalToScreen(null, out var m))
            return null;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[local.Min, local.Max, new Vector2(local.XMin, local.YMax), new Vector2(local.XMax, local.YMin)])
        {
            if (!DrawListBuilder.Map(m, corner, out var at))
                return null;
            min = Vector2.Min(min, at);
            max = Vector2.Max(max, at);
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>Whether the pixel lies inside the rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screen, Camera? camera) =>
        TryLocalToScreen(camera, out var m) && CanvasWalker.Contains(m, Rect, screen);

    private bool TryLocalToScreen(Camera? camera, out Matrix4x4 localToScreen)
    {
        Refresh();
        Matrix4x4 worldToScreen;
        if (RootCanvas is { } canvas)
            worldToScreen = canvas.CurrentWorldToScreen(camera);
        else if (camera != null)
            worldToScreen = camera.WorldToScreenMatrix(camera.TargetSize());
        else
        {
            localToScreen = default;
            return false;
        }
        localToScreen = Owner.LocalToWorld * worldToScreen;
        return true;
    }
}
