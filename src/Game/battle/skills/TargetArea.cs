using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Game;

/// <summary>A hit-area marker on the ground: a copy of a template that grows to its hit shape's size.</summary>
public sealed class TargetArea : Component
{
    public const float expandDuration = 0.25f;

    public SceneObject? m_Area;

    /// <summary>The marker template this is a copy of, for its reuse; none on a template itself.</summary>
    internal SceneObject? template { get; set; }

    private TweenSequence? _boxGrowth, _growth;
    private ValueTween<float>? _growX, _growZ;
    private ValueTween<Vector3>? _grow;

    /// <summary>The growth now running, if any.</summary>
    public TweenSequence? expandSequence { get; set; }

    /// <summary>The part of a box marker that is scaled and moved.</summary>
    public SceneObject? area => m_Area;

    /// <summary>Opens sideways first, then in depth, 0.25 s each.</summary>
    public void Setup(BoxCollision _box)
    {
        var shape = _box.Owner;
        Owner.Position = shape.Position;
        Owner.Rotation = shape.Rotation;
        var part = m_Area ?? Owner;
        var c = _box.data.c;
        var e = _box.data.e;
        var scale = shape.LocalScale;
        part.LocalScale = new Vector3(0f, 1f, 0f);
        part.LocalPosition = new Vector3(c.X, 0f, c.Z);
        var growth = BoxGrowth();
        _growX.EndValue = 2f * e.X * scale.X;
        _growZ.EndValue = 2f * e.Z * scale.Z;
        Play(growth);
    }

    /// <summary>Fitted to a hit shape of any kind that has a marker; nothing for another.</summary>
    public void Setup(CollisionBase _shape)
    {
        switch (_shape)
        {
            case BoxCollision box:
                Setup(box);
                break;
            case CircleCollision circle:
                Setup(circle);
                break;
            case CircleCollisionRandom circle:
                Setup(circle);
                break;
            case FanCollision fan:
                Setup(fan);
                break;
            case FanCollisionRandom fan:
                Setup(fan);
                break;
        }
    }

    public void Setup(CircleCollision _circle) => SetupCircle(_circle.Owner, _circle.data.radious);

    public void Setup(CircleCollisionRandom _circle) => SetupCircle(_circle.Owner, _circle.data.radious);

    public void Setup(FanCollision _fan) => SetupFan(_fan.Owner, _fan.data.radious);

    public void Setup(FanCollisionRandom _fan) => SetupFan(_fan.Owner, _fan.data.radious);

    protected override void OnDisabled()
    {
        expandSequence?.Pause();
        expandSequence = null;
    }

    protected override void OnDestroyed()
    {
        _boxGrowth?.Kill();
        _growth?.Kill();
    }

    /// <summary>Both ground axes to the diameter in 0.25 s; the circle's own scale is not applied.</summary>
    private void SetupCircle(SceneObject _shape, float _radius)
    {
        Owner.Position = _shape.Position;
        Owner.LocalScale = new Vector3(0f, 1f, 0f);
        Grow(2f * _radius, 2f * _radius);
    }

    /// <summary>Both ground axes to the diameter times the fan's own scale; the opening is the template's.</summary>
    private void SetupFan(SceneObject _shape, float _radius)
    {
        Owner.Position = _shape.Position;
        Owner.LocalScale = new Vector3(0f, 1f, 0f);
        Owner.Rotation = _shape.Rotation;
        var scale = _shape.LocalScale;
        Grow(2f * _radius * scale.X, 2f * _radius * scale.Z);
    }

    private void Grow(float _x, float _z)
    {
        var growth = Growth();
        _grow.EndValue = new Vector3(_x, 1f, _z);
        Play(growth);
    }

    /// <summary>Makes ahead, stopped, the growth its first fitting to a shape of that kind would make.</summary>
    public void PrepareFor(CollisionBase _shape)
    {
        if (_shape is BoxCollision)
            BoxGrowth();
        else
            Growth();
    }

    // The box's two steps, made once and kept. What they capture is declared inside the branch: declared outside it,
    // the captures would be made at every fitting.
    [MemberNotNull(nameof(_growX), nameof(_growZ))]
    private TweenSequence BoxGrowth()
    {
        if (_boxGrowth is not { IsActive: true } || _growX == null || _growZ == null)
        {
            var clock = World.Tweens().Game;
            var part = m_Area ?? Owner;
            _boxGrowth = Kept(clock.CreateSequence());
            _growX = clock.Animate(() => part.LocalScale.X, x => part.LocalScale = part.LocalScale with { X = x }, 0f, expandDuration);
            _growZ = clock.Animate(() => part.LocalScale.Z, z => part.LocalScale = part.LocalScale with { Z = z }, 0f, expandDuration);
            _boxGrowth.Append(_growX);
            _boxGrowth.Append(_growZ);
        }
        return _boxGrowth;
    }

    // The growth on both ground axes, made once and kept, its captures inside the branch as above.
    [MemberNotNull(nameof(_grow))]
    private TweenSequence Growth()
    {
        if (_growth is not { IsActive: true } || _grow == null)
        {
            var clock = World.Tweens().Game;
            var target = Owner;
            _growth = Kept(clock.CreateSequence());
            _grow = clock.Animate(() => target.LocalScale, v => target.LocalScale = v, Vector3.One, expandDuration);
            _growth.Append(_grow);
        }
        return _growth;
    }

    // A marker is reused for hit after hit: its growths are made once, kept after they end, and restarted from its new start.
    private static TweenSequence Kept(TweenSequence _sequence)
    {
        _sequence.AutoKill = false;
        return _sequence;
    }

    private void Play(TweenSequence _sequence)
    {
        if (expandSequence != _sequence)
            expandSequence?.Pause();
        expandSequence = _sequence;
        _sequence.Restart(recaptureStart: true);
    }
}
