using System.Numerics;

namespace Game;

/// <summary>
/// What the world map's and the tower's cameras share: the position and a normalised zoom, the rectangle the
/// camera sees and three derived from it for showing and hiding map items, the limit it may not leave, and the
/// input lock. The per-frame behaviour is the derived camera's.
/// </summary>
public abstract class WorldMapCameraControllerBase : ChildBehaviour
{
    protected TweenSequence? autoMoveSequence;
    protected Vector3 preMousePositon;
    protected Vector2 move;
    protected Vector2 targetPosition;
    protected float targetZoom;
    protected bool m_LockInput = true;
    protected Rect cameraRect;
    protected Rect cameraRectForBg;
    protected Rect cameraRectOutside;
    protected Rect cameraRectInside;
    protected Rect cameraLimit;
    protected Vector2 position;

    protected WorldMapCameraControllerBase(IBehaviour _parent, Camera _camera, Rect _limit)
        : base(_parent, _camera.Owner)
    {
        camera = _camera;
        cameraLimit = _limit;
        var at = _camera.Owner.Position;
        position = new Vector2(at.X, at.Y);
        preMousePositon = new Vector3(_camera.World.Input.PointerPosition, 0f);
    }

    public Camera camera { get; }

    /// <summary>Normalised zoom, 0 nearest to 1 farthest.</summary>
    public float zoom { get; set; }

    public bool isInputLocked => m_LockInput;

    public Rect rect => cameraRect;

    public Rect limit => cameraLimit;

    public Vector2 currentMove => move;

    public TweenSequence? sequence => autoMoveSequence;

    /// <summary>The world point at the screen's top-left corner.</summary>
    public Vector3 leftTop => camera.ViewportToWorldPoint(new Vector3(0f, 0f, 0f));

    /// <summary>The world point at the screen's bottom-right corner.</summary>
    public Vector3 rightBottom => camera.ViewportToWorldPoint(new Vector3(1f, 1f, 0f));

    public void AddPosition(Vector2 _v) => position += _v;

    public Vector2 GetPosition() => position;

    public void AddZoom(float _d) => zoom = Math.Clamp(zoom + _d, 0f, 1f);

    /// <summary>Applies <see cref="zoom"/> to the camera; the base has no size rule.</summary>
    public virtual void UpdateZoom() { }

    /// <summary>Input is unlocked and the pointer is not over an interface element.</summary>
    public bool IsEnableUserInput() => !m_LockInput && !InputUtility.IsPointerOverGameObject(0);

    public void CalcCameraRect()
    {
        var lt = leftTop;
        var rb = rightBottom;
        cameraRect = new Rect(lt.X, rb.Y, rb.X - lt.X, lt.Y - rb.Y);
        OnCalcCameraRect();
    }

    protected virtual void OnCalcCameraRect()
    {
        var w = cameraRect.Width;
        var h = cameraRect.Height;
        cameraRectForBg = GetRectByCameraRect(-0.4f * w, -0.4f * h);
        cameraRectInside = GetRectByCameraRect(0.2f * w, 0.25f * h);
        cameraRectOutside = GetRectByCameraRect(0.15f * w, 0.2f * h);
    }

    protected Rect GetRectByCameraRect(float _ox, float _oy) =>
        Rect.FromMinMax(new Vector2(cameraRect.XMin + _ox, cameraRect.YMin + _oy), new Vector2(cameraRect.XMax - _ox, cameraRect.YMax - _oy));

    /// <summary>The item's rectangle reaches well into the screen.</summary>
    public virtual bool IsInsideItem(WorldMap.Item _item) => Overlaps(ItemRect(_item), cameraRectInside);

    /// <summary>The item's rectangle has nearly left the screen.</summary>
    public virtual bool IsOutsideItem(WorldMap.Item _item) => !Overlaps(ItemRect(_item), cameraRectOutside);

    /// <summary>The item is near enough to the screen for its background to be kept.</summary>
    public virtual bool IsInsideBgItem(WorldMap.Item _item) => Overlaps(ItemRect(_item), cameraRectForBg);

    /// <summary>The correction that brings the seen rectangle back inside the limit, per axis.</summary>
    public Vector2 CalcOverPos() => new(Over(cameraRect.XMin, cameraRect.XMax, cameraLimit.XMin, cameraLimit.XMax), Over(cameraRect.YMin, cameraRect.YMax, cameraLimit.YMin, cameraLimit.YMax));

    public void CheckLimit()
    {
        var over = CalcOverPos();
        if (MathF.Abs(over.X) < float.Epsilon && MathF.Abs(over.Y) < float.Epsilon)
            return;
        position += over;
        MoveCameraObject();
        CalcCameraRect();
    }

    /// <summary>The limit's width just fills the screen.</summary>
    public void FixedLimitZoom()
    {
        var screen = camera.PixelRect;
        camera.OrthographicSize = cameraLimit.Width / (2f * screen.Width / screen.Height) * 0.99f;
        CalcCameraRect();
        CheckLimit();
    }

    public void SetInputLock(bool _lock)
    {
        move = Vector2.Zero;
        preMousePositon = new Vector3(position.X, position.Y, 0f);
        m_LockInput = _lock;
    }

    /// <summary>Places the camera at once; its size follows on the next update.</summary>
    public void SetPos(Vector2 _p, float _z)
    {
        zoom = _z;
        position = _p;
        MoveCameraObject();
        CalcCameraRect();
    }

    /// <summary>
    /// The start of a flight to a target: any flight before it stops where it is, the fling ends, and the sequence
    /// given plays, handing back to the state given (the user's input) when it ends.
    /// </summary>
    protected void StartFlight(TweenSequence _flight, int _userInputState)
    {
        autoMoveSequence?.Kill();
        move = Vector2.Zero;
        _flight.OnComplete = () => state.SetState(_userInputState);
        autoMoveSequence = _flight;
        _flight.Play();
    }

    /// <summary>
    /// A new flight asked for: the one under way stops where it is, so that its end, which hands back to the
    /// user's input, cannot fall on the frame of the request and leave the new flight unflown.
    /// </summary>
    protected void RequestFlight(Vector2 _target, int _flightState)
    {
        autoMoveSequence?.Kill();
        autoMoveSequence = null;
        targetPosition = _target;
        state.SetState(_flightState);
    }

    /// <summary>A press during a flight stops it where it is and hands back to the state given.</summary>
    protected void StopFlightOnPress(int _userInputState)
    {
        if (IsEnableUserInput() && camera.World.Input.PointerHeld && autoMoveSequence is { IsPlaying: true } flight)
        {
            flight.Kill();
            state.SetState(_userInputState);
        }
    }

    protected void MoveCameraObject()
    {
        var at = camera.Owner.Position;
        camera.Owner.Position = new Vector3(position.X, position.Y, at.Z);
    }

    protected Vector2 ScreenToWorld(Vector2 _screen)
    {
        var p = camera.ScreenToWorldPoint(new Vector3(_screen, 0f));
        return new Vector2(p.X, p.Y);
    }

    public override void BehaviourOnDestroy()
    {
        autoMoveSequence?.Kill();
        autoMoveSequence = null;
        base.BehaviourOnDestroy();
    }

    // A view wider (taller) than the limit keeps its left (bottom) edge on the limit's, so it does not swap sides from frame to frame.
    private static float Over(float _min, float _max, float _limitMin, float _limitMax)
    {
        if (_max - _min > _limitMax - _limitMin || _min < _limitMin)
            return _limitMin - _min;
        return _max > _limitMax ? _limitMax - _max : 0f;
    }

    private static Rect ItemRect(WorldMap.Item _item) =>
        new(_item.position.X - _item.size.X * 0.5f, _item.position.Y - _item.size.Y * 0.5f, _item.size.X, _item.size.Y);

    private static bool Overlaps(Rect _a, Rect _b)
    {
        var a = Normalised(_a);
        var b = Normalised(_b);
        return a.XMin < b.XMax && a.XMax > b.XMin && a.YMin < b.YMax && a.YMax > b.YMin;
    }

    private static Rect Normalised(Rect _r) =>
        Rect.FromMinMax(Vector2.Min(_r.Min, _r.Max), Vector2.Max(_r.Min, _r.Max));
}
