/*
 * Turns the world's active objects into one ordered draw list per call of Build. Collect gathers
 * cameras, world items and canvases; each camera then gets a pass that draws what it sees, the
 * overlays follow, and Finish sorts what was staged and writes it to the list. Drawables reach the
 * staging through the list, whose Builder points here during the build. Pass, Source and _target
 * are shared state that every drawing step reads, so one builder can handle only one build at a
 * time.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// Builds a frame's draw list: collects cameras, world drawables and canvases, draws each camera's pass
/// and the screen overlays, then orders the commands (see the Ordering partial).
/// </summary>
internal sealed partial class DrawListBuilder
{
    /// <summary>
    /// The smallest w a point may be divided by, exclusive; at or below it the point counts as
    /// behind the camera.
    /// </summary>
    internal const float MinW = 1e-4f;

    private readonly World _world;
    private readonly List<Camera> _cameras = [];
    /// <summary>
    /// Kept in hierarchy order, which becomes submission order and so settles ties in sorting and
    /// depth.
    /// </summary>
    private readonly List<Component> _worldItems;
    private readonly List<Canvas> _canvases = [];
    private DrawList _list = null!;
    private Vector2 _target;
    private UiPainter? _painter;

    /// <summary>A builder with room for a number of commands before its staging grows.</summary>
    internal DrawListBuilder(World world, int room = 256)
    {
        _world = world;
        _worldItems = new List<Component>(room);
        _staged = new DrawCommand[room];
        _group = new int[room];
        _depth = new float[room];
        _key = new int[room];
        _bounds = new Rect[room];
        _order = new int[room];
        _sortKeys = new ulong[room];
    }

    /// <summary>
    /// A field rather than a property, so that single members of the struct, such as Pass.Depth,
    /// can be set in place.
    /// </summary>
    internal DrawPass Pass;

    /// <summary>The object being drawn; the commands it adds carry it.</summary>
    internal SceneObject? Source;

    internal World World => _world;

    internal ITextMeasurer Measurer => _world.TextMeasurer;

    internal Vector2 Target => _target;

    internal UiPainter Painter => _painter ??= new UiPainter(this);

    /// <summary>Draws the given cameras (all that draw to the window when null), and the screen overlays if asked.</summary>
    internal void Build(DrawList list, Vector2 target, IReadOnlyList<Camera>? cameras, bool overlays)
    {
        _list = list;
        _target = target;
        // From here DrawList.Add stages commands instead of appending them, and TryProject can see
        // the pass.
        list.Builder = this;
        list.ClearColor = Color.Black;
        BeginStaging();
        try
        {
            Collect(cameras);
            for (var rank = 0; rank < _cameras.Count; rank++)
                DrawCamera(rank, _cameras[rank]);
            // The overlays' rank is one above the last camera's, so they sort over all camera
            // passes.
            if (overlays)
                DrawOverlays(_cameras.Count);
            Finish(list);
        }
        finally
        {
            // Runs after an exception too; otherwise later adds to the list would still be staged,
            // and the next build would collect on top of these items.
            list.Builder = null;
            Source = null;
            _worldItems.Clear();
            _canvases.Clear();
            _cameras.Clear();
        }
    }

    private void Collect(IReadOnlyList<Camera>? only)
    {
        if (only != null)
            _cameras.AddRange(only);
        else
            _world.CollectDrawingCameras(_cameras);

        // Depth first in hierarchy order, the persistent scene first.
        foreach (var scene in _world.Scenes.AllScenes())
        {
            var roots = scene.RootList;
            for (var i = 0; i < roots.Count; i++)
                Collect(roots[i]);
        }
    }

    private void Collect(SceneObject obj)
    {
        // The order of the test matters: an inactive object returns before its components are
        // collected.
        if (!obj.ActiveInHierarchy || CollectComponents(obj))
            return; // inactive, or a canvas that draws its own subtree
        var children = obj.ChildList;
        for (var i = 0; i < children.Count; i++)
            Collect(children[i]);
    }

    /// <summary>Returns true when the object holds a canvas (its subtree is drawn by the canvas).</summary>
    private bool CollectComponents(SceneObject obj)
    {
        var kinds = obj.DrawKinds;
        if (kinds == 0)
            return false;
        var components = obj.ComponentList;
        // The canvas search comes first, so an object with an enabled canvas adds none of its own
        // components as world items. A disabled canvas is passed over, and its subtree is
        // collected like any other.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas { IsActiveAndEnabled: true } canvas)
            {
                _canvases.Add(canvas);
                return true;
            }
        }
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsActiveAndEnabled && c is WorldGraphic or IDrawable)
                _worldItems.Add(c);
        }
        return false;
    }

    private void DrawCamera(int rank, Camera camera)
    {
        var pixels = camera.PixelRectIn(_target);
        var full = pixels.X <= 0 && pixels.Y <= 0 && pixels.XMax >= _target.X && pixels.YMax >= _target.Y;
        if (camera.Clear == CameraClear.Color)
        {
            // Only the first camera can use the frame's clear colour, and only if it covers the
            // target. In an 800 by 600 target, a camera on the right half stages a quad instead,
            // which leaves the left half alone.
            if (rank == 0 && full)
                _list.ClearColor = camera.BackgroundColor;
            else
                StageClear(rank, pixels, camera.BackgroundColor);
        }

        Pass = new DrawPass
        {
            Rank = rank,
            Camera = camera,
            HasProjection = true,
            WorldToScreen = camera.WorldToScreenMatrix(_target),
            Alpha = 1f,
            Clip = full ? null : pixels,
        };
        // A copy by value, from which each canvas below starts afresh, whatever the one before did
        // to Pass.
        var pass = Pass;
        foreach (var item in _worldItems)
        {
            if (!camera.SeesLayer(item.Owner.Layer))
                continue;
            var m = item.Owner.LocalToWorld;
            // Measured at the object's origin alone: if that lies outside the near and far limits,
            // the whole item is skipped, however large it is.
            var depth = Vector4.Transform(new Vector4(m.Translation, 1f), Pass.WorldToScreen).Z;
            if (depth < camera.NearClip || depth > camera.FarClip)
                continue;
            Pass.Depth = depth;
            DrawItem(item, m);
        }
        Pass.Depth = 0f;

        foreach (var canvas in _canvases)
        {
            if (!canvas.DrawsWith(camera))
                continue;
            Pass = pass;
            CanvasWalker.Draw(canvas, this, camera, pixels);
        }
    }

    private void DrawOverlays(int rank)
    {
        Pass = new DrawPass { Rank = rank, Alpha = 1f };
        // This pass has no projection, so WorldGraphic items are left out, and TryProject returns
        // false for the drawables that do run.
        if (_cameras.Count == 0)
        {
            // Without a camera, drawables that add window-pixel commands still draw, once.
            foreach (var item in _worldItems)
            {
                if (item is IDrawable d and not WorldGraphic)
                    Draw(d);
            }
        }
        foreach (var canvas in _canvases)
        {
            if (canvas.IsOverlay && canvas.Mode == CanvasMode.ScreenSpace)
            {
                Pass = new DrawPass { Rank = rank, Alpha = 1f };
                CanvasWalker.Draw(canvas, this, null, new Rect(0, 0, _target.X, _target.Y));
            }
        }
    }

    /// <summary>
    /// The matrix product applies local-to-world first, then world-to-screen. The cast holds
    /// because CollectComponents admits only WorldGraphic and IDrawable components.
    /// </summary>
    private void DrawItem(Component item, in Matrix4x4 localToWorld)
    {
        Source = item.Owner;
        if (item is WorldGraphic g)
            g.Render(this, localToWorld * Pass.WorldToScreen);
        else
            Draw((IDrawable)item);
    }

    internal void Draw(IDrawable drawable)
    {
        Source = (drawable as Component)?.Owner;
        try
        {
            drawable.Draw(_list);
        }
        catch (Exception e)
        {
            // One failing drawable does not end the frame: the error is reported, the next item is
            // drawn, and commands it staged before throwing stay.
            _world.ReportException(e);
        }
    }
}
