using System.Numerics;

namespace Engine;

/// <summary>
/// The root of a UI tree: it draws the graphics of its subtree in hierarchy order (later above earlier),
/// with masks, group alpha and its own sorting layer and order.
/// </summary>
public sealed class Canvas : Component
{
    private SortingLayerChoice _sortingLayer;
    private UiRect? _rect;
    private Rect? _walkArea;
    private (Vector2 Area, Vector2 Reference, float Match) _scaleKey = (new Vector2(-1f), Vector2.Zero, -2f);
    private ResolutionScaler? _scaler;
    private int _scalerScanCount = -1;
    private Component? _scalerScanLast;

    public CanvasMode Mode { get; set; } = CanvasMode.ScreenSpace;

    /// <summary>Screen space: draws into this camera's viewport with its pass; world space: the camera that draws it.</summary>
    public Camera? Camera { get; set; }

    public string SortingLayerName
    {
        get => _sortingLayer.Name;
        set => _sortingLayer.Name = value;
    }

    public int SortingOrder { get; set; }

    /// <summary>A canvas inside another uses its own sorting layer and order when set, its parent's otherwise.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Canvas units to pixels, from a <see cref="ResolutionScaler"/> on the same object (1 without one).</summary>
    public float ScaleFactor { get; private set; } = 1f;

    public int SortingLayerIndex => _sortingLayer.IndexIn(World.SortingLayers);

    public UiRect Rect => _rect ??= UiRect.Of(this);

    /// <summary>
    /// The screen pixel at the centre of a UI object, measured on its root canvas (where a pointer must press to hit it);
    /// on a world-space canvas, where its camera shows it.
    /// </summary>
    public static Vector2 ScreenPointOf(SceneObject obj)
    {
        var canvas = obj.GetComponentInParent<Canvas>() ?? throw new InvalidOperationException($"{obj.Name} is on no canvas.");
        while (!canvas.IsRoot)
            canvas = canvas.Owner.Parent!.GetComponentInParent<Canvas>()!;
        Span<Vector3> corners = stackalloc Vector3[4];
        UiRect.Of(obj).GetWorldCorners(corners);
        var centre = (corners[0] + corners[2]) / 2f;
        if (canvas.Mode == CanvasMode.WorldSpace)
        {
            var camera = canvas.Camera ?? throw new InvalidOperationException($"{obj.Name} is on a world canvas without a camera.");
            var seen = camera.WorldToScreenPoint(centre);
            return new Vector2(seen.X, seen.Y);
        }
        var local = canvas.Owner.InverseTransformPoint(centre);
        var area = canvas.Rect.Rect;
        return new Vector2(local.X - area.XMin, area.YMax - local.Y) * canvas.ScaleFactor;
    }

    /// <summary>True when no enabled canvas is above this one.</summary>
    public bool IsRoot
    {
        get
        {
            for (var p = Owner.Parent; p != null; p = p.Parent)
            {
                if (p.GetComponent<Canvas>() is { IsActiveAndEnabled: true })
                    return false;
            }
            return true;
        }
    }

    /// <summary>
    /// A screen canvas without a camera (or whose camera is gone) draws over every camera's pass. One whose camera is
    /// only off draws nothing until the camera is on again: drawn over everything instead, a backdrop or a stage's
    /// canvas kept below the windows by its camera would come over them.
    /// </summary>
    internal bool IsOverlay => Mode == CanvasMode.ScreenSpace && Camera is null or { IsDestroyed: true };

    /// <summary>The camera events over this canvas are seen through (null for an overlay).</summary>
    internal Camera? EventCamera => IsOverlay ? null : Camera;

    protected internal override void OnCreated() => Rect.DrivingCanvas = this;

    protected internal override void OnDestroyed()
    {
        if (_rect != null && _rect.DrivingCanvas == this)
            _rect.DrivingCanvas = null;
    }

    internal bool DrawsWith(Camera camera) => Mode == CanvasMode.ScreenSpace
        ? Camera == camera
        : Camera == camera || Camera == null && camera.SeesLayer(Owner.Layer);

    /// <summary>Pixels the canvas covers: the target, or its camera's viewport.</summary>
    internal Rect AreaIn(Vector2 target, Camera? camera) =>
        camera != null ? camera.PixelRectIn(target) : new Rect(0, 0, target.X, target.Y);

    /// <summary>World to homogeneous pixels for this canvas drawn into the given area (screen space) or by the camera (world space).</summary>
    internal Matrix4x4 WorldToScreen(Camera? camera, Vector2 target, Rect area)
    {
        if (Mode == CanvasMode.WorldSpace)
            return camera?.WorldToScreenMatrix(target) ?? Matrix4x4.Identity;
        var r = Rect.Rect;
        var s = ScaleFactor;
        return Owner.WorldToLocal
            * Matrix4x4.CreateTranslation(-r.XMin, -r.YMax, 0f)
            * Matrix4x4.CreateScale(s, -s, 1f)
            * Matrix4x4.CreateTranslation(area.X, area.Y, 0f);
    }

    /// <summary>The mapping as the window sees it now (for queries between frames).</summary>
    internal Matrix4x4 CurrentWorldToScreen(Camera? eventCamera)
    {
        var camera = Mode == CanvasMode.WorldSpace ? Camera ?? eventCamera : EventCamera;
        var target = camera?.TargetSize() ?? new Vector2(World.Screen.Width, World.Screen.Height);
        return WorldToScreen(camera, target, AreaIn(target, Mode == CanvasMode.ScreenSpace ? camera : null));
    }

    /// <summary>Draws or hit-tests the canvas into an area other than the window's until <see cref="EndWalk"/>.</summary>
    internal void BeginWalk(Rect area) => _walkArea = area;

    internal void EndWalk() => _walkArea = null;

    /// <summary>Called by the rectangle before it computes itself: a screen-space root canvas covers its area.</summary>
    internal void DriveRect(UiRect rect)
    {
        if (Mode != CanvasMode.ScreenSpace || !IsRoot)
        {
            rect.ClearDrivenSize();
            return;
        }
        var area = _walkArea ?? AreaIn(new Vector2(World.Screen.Width, World.Screen.Height), EventCamera);
        // Every rectangle below asks on each refresh: look the scaler up only when the components changed,
        // and work the scale out only when the area or the scaler's settings did.
        var components = Owner.Components;
        var last = components.Count > 0 ? components[^1] : null;
        if (components.Count != _scalerScanCount || last != _scalerScanLast)
        {
            _scaler = GetComponent<ResolutionScaler>();
            _scalerScanCount = components.Count;
            _scalerScanLast = last;
        }
        var scaler = _scaler is { IsActiveAndEnabled: true } s ? s : null;
        var key = (area.Size, scaler?.ReferenceResolution ?? Vector2.Zero, scaler?.Match ?? -1f);
        if (key != _scaleKey)
        {
            ScaleFactor = scaler?.ScaleFor(area.Size) ?? 1f;
            _scaleKey = key;
        }
        rect.SetDrivenSize(area.Size / ScaleFactor);
    }
}
