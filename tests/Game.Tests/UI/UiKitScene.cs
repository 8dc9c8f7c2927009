using System.Numerics;
using Engine;

namespace Game.Tests.UI;

/// <summary>A headless world with a pointer router and a 1280×720 screen canvas at scale 1, placing boxes in window pixels.</summary>
internal sealed class UiKitScene
{
    public UiKitScene()
    {
        ButtonEx.ForgetPressedButton();
        World.CreateObject("router").AddComponent<PointerRouter>();
        CanvasObject = World.CreateObject("canvas");
        CanvasObject.AddComponent<Canvas>();
    }

    public HeadlessHost Host { get; } = new();

    public World World => Host.World;

    public SceneObject CanvasObject { get; }

    /// <summary>An object whose rectangle covers the given pixels of its parent (top-left origin, y down).</summary>
    public UiRect Box(string name, Rect pixels, SceneObject? parent = null)
    {
        var obj = World.CreateObject(name, parent ?? CanvasObject);
        var rect = obj.AddComponent<UiRect>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        rect.AnchoredPosition = new Vector2(pixels.X, -pixels.Y);
        rect.SizeDelta = pixels.Size;
        return rect;
    }

    /// <summary>A masked 300×200 viewport at (100, 100) with a game scroll view over a 300×600 content column.</summary>
    public ScrollRectEx ScrollList()
    {
        var viewport = Box("viewport", new Rect(100, 100, 300, 200));
        viewport.Owner.AddComponent<Image>();
        viewport.Owner.AddComponent<UiMask>();
        var content = Box("content", new Rect(0, 0, 300, 600), viewport.Owner);
        content.Owner.AddComponent<Image>();
        var view = viewport.Owner.AddComponent<ScrollRectEx>();
        view.Content = content;
        view.Horizontal = false;
        view.Movement = ScrollMovement.Clamped;
        view.Inertia = false;
        return view;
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
