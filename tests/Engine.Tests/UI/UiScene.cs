using System.Numerics;

namespace Engine.Tests.UI;

/// <summary>A headless world with a pointer router and a 1280×720 screen canvas at scale 1, placing things in window pixels.</summary>
internal sealed class UiScene
{
    public UiScene()
    {
        Host = new HeadlessHost();
        World.CreateObject("router").AddComponent<PointerRouter>();
        CanvasObject = World.CreateObject("canvas");
        Canvas = CanvasObject.AddComponent<Canvas>();
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public SceneObject CanvasObject { get; }

    public Canvas Canvas { get; }

    /// <summary>An object whose rectangle covers the given pixels of its parent (top-left origin, y down).</summary>
    public SceneObject Box(string name, Rect pixels, SceneObject? parent = null)
    {
        var obj = World.CreateObject(name, parent ?? CanvasObject);
        var rect = obj.AddComponent<UiRect>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        rect.AnchoredPosition = new Vector2(pixels.X, -pixels.Y);
        rect.SizeDelta = pixels.Size;
        return obj;
    }

    public Image Panel(string name, Rect pixels, SceneObject? parent = null) => Box(name, pixels, parent).AddComponent<Image>();

    public Button Button(string name, Rect pixels, SceneObject? parent = null)
    {
        var obj = Box(name, pixels, parent);
        obj.AddComponent<Image>();
        return obj.AddComponent<Button>();
    }

    /// <summary>The pixels a rectangle covers (top-left origin), as the window sees it now.</summary>
    public static Rect ScreenRect(UiRect rect)
    {
        var r = rect.Rect;
        Assert.True(rect.LocalToScreen(new Vector2(r.XMin, r.YMax), null, out var topLeft));
        Assert.True(rect.LocalToScreen(new Vector2(r.XMax, r.YMin), null, out var bottomRight));
        return Rect.FromMinMax(topLeft, bottomRight);
    }

    /// <summary>Presses at a point, moves through the given points one frame each, and releases at the last.</summary>
    public void Drag(Vector2 from, params Vector2[] path)
    {
        Host.PointerDown(from);
        Host.Step();
        foreach (var p in path)
        {
            Host.PointerMove(p);
            Host.Step();
        }
        Host.PointerUp(path.Length > 0 ? path[^1] : from);
        Host.Step();
    }
}
