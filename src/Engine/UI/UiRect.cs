using System.Numerics;

namespace Engine;

/// <summary>
/// The layout rectangle of a UI object, y up. Its size and the object's local position follow from
/// the parent's rectangle: anchors mark a box in the parent (0..1 per axis), the size is that box plus
/// <see cref="SizeDelta"/>, and the pivot lands <see cref="AnchoredPosition"/> away from the anchors'
/// reference point. Without a parent rectangle the size is <see cref="SizeDelta"/> and the object's
/// placement is left alone. Move UI objects through <see cref="AnchoredPosition"/>: the local position is derived.
/// </summary>
public sealed partial class UiRect : Component
{
    private static int s_structureVersion;
    private static int s_stamps;

    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2? _drivenSize;
    private bool _dirty = true;
    private Rect _rect;
    private int _stamp;
    private UiRect? _parent;
    private SceneObject? _parentObject;
    private int _seenStructure = -1;
    private int _seenParentStamp = -1;

    public UiRect() => Interlocked.Increment(ref s_structureVersion);

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }

    /// <summary>The point of the rectangle that its position refers to, 0..1 per axis from the bottom left.</summary>
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }

    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }

    /// <summary>The size minus the anchors' box; with equal anchors it is the size itself.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    /// <summary>The rectangle in the object's local space (around the pivot, y up).</summary>
    public Rect Rect
    {
        get
        {
            Refresh();
            return _rect;
        }
    }

    public Vector2 RectSize => Rect.Size;

    /// <summary>
    /// The object's world position with its rectangle laid out now: the canvas lays out when it draws, and a
    /// window made since the last drawn frame (several game steps can run between two) is not laid out yet.
    /// </summary>
    public Vector3 LaidOutPosition
    {
        get
        {
            Refresh();
            return Owner.Position;
        }
    }

    /// <summary>A root canvas in screen space sets its rectangle to the screen (in canvas units).</summary>
    internal Canvas? DrivingCanvas { get; set; }

    /// <summary>Bumped whenever <see cref="Rect"/> changes, so dependants can tell they are stale.</summary>
    internal int Stamp
    {
        get
        {
            Refresh();
            return _stamp;
        }
    }

    /// <summary>The rectangle of the object, adding one if it has none.</summary>
    public static UiRect Of(Component component) => Of(component.Owner);

    public static UiRect Of(SceneObject obj) => obj.GetComponent<UiRect>() ?? obj.AddComponent<UiRect>();

    /// <summary>Sets anchors, position and size at once so that the rectangle fills the parent's box between the anchors with insets.</summary>
    public void Stretch(Vector2 anchorMin, Vector2 anchorMax, Vector2 sizeDelta = default, Vector2 anchoredPosition = default)
    {
        AnchorMin = anchorMin;
        AnchorMax = anchorMax;
        SizeDelta = sizeDelta;
        AnchoredPosition = anchoredPosition;
    }

    /// <summary>World positions of the corners: top left, top right, bottom right, bottom left.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4)
            throw new ArgumentException("Room for four corners is needed.", nameof(corners));
        var r = Rect;
        var m = Owner.LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.XMin, r.YMax, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMin, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMin, r.YMin, 0f), m);
    }

    protected internal override void OnDestroyed() => Interlocked.Increment(ref s_structureVersion);

    internal void ClearDrivenSize()
    {
        if (_drivenSize != null)
        {
            _drivenSize = null;
            _dirty = true;
        }
    }

    internal void SetDrivenSize(Vector2 size)
    {
        if (_drivenSize != size)
        {
            _drivenSize = size;
            _dirty = true;
        }
    }

    /// <summary>Brings the rectangle and the object's local position up to date with the parent's rectangle.</summary>
    internal void Refresh()
    {
        DrivingCanvas?.DriveRect(this);
        var parent = ParentRect();
        var parentStamp = 0;
        if (parent != null)
        {
            parent.Refresh();
            parentStamp = parent._stamp;
        }
        if (!_dirty && parentStamp == _seenParentStamp)
            return;
        _dirty = false;
        _seenParentStamp = parentStamp;

        Vector2 size;
        if (_drivenSize is { } driven)
        {
            size = driven;
        }
        else if (parent != null)
        {
            var pr = parent._rect;
            size = pr.Size * (_anchorMax - _anchorMin) + _sizeDelta;
            var reference = pr.Min + pr.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
            var local = reference + _anchoredPosition;
            var lp = Owner.LocalPosition;
            if (lp.X != local.X || lp.Y != local.Y)
                Owner.LocalPosition = new Vector3(local.X, local.Y, lp.Z);
        }
        else
        {
            size = _sizeDelta;
        }
        var rect = new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        if (rect != _rect || _stamp == 0)
        {
            _rect = rect;
            _stamp = Interlocked.Increment(ref s_stamps);
        }
    }

    private UiRect? ParentRect()
    {
        var parentObject = Owner.Parent;
        var version = Volatile.Read(ref s_structureVersion);
        if (parentObject != _parentObject || version != _seenStructure)
        {
            var parent = parentObject?.GetComponent<UiRect>();
            if (parent != _parent || parentObject != _parentObject)
                _dirty = true;
            _parentObject = parentObject;
            _parent = parent;
            _seenStructure = version;
        }
        return _parent;
    }

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        _dirty = true;
    }
}
