using System.Numerics;
using Engine;

namespace Game.Tests.UI;

/// <summary>The engine tests' UI scene with the game's button state forgotten first, handing out rectangles and game scroll views.</summary>
internal sealed class UiKitScene
{
    private readonly Engine.Tests.UI.UiScene _scene;

    public UiKitScene()
    {
        ButtonEx.ForgetPressedButton();
        _scene = new Engine.Tests.UI.UiScene();
    }

    public HeadlessHost Host => _scene.Host;

    public World World => _scene.World;

    public SceneObject CanvasObject => _scene.CanvasObject;

    /// <summary>An object whose rectangle covers the given pixels of its parent (top-left origin, y down).</summary>
    public UiRect Box(string name, Rect pixels, SceneObject? parent = null) => _scene.Box(name, pixels, parent).GetComponent<UiRect>()!;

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
    public void Drag(Vector2 from, params Vector2[] path) => _scene.Drag(from, path);
}
