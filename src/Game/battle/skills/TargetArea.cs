using System.Numerics;
using Engine;

namespace Game;

/// <summary>A hit-area marker on the ground: a copy of a template that grows to its hit shape's size.</summary>
public sealed class TargetArea : Component
{
    public const float expandDuration = 0.25f;

    public SceneObject? m_Area;

    /// <summary>The marker template this is a copy of, for its reuse; none on a template itself.</summary>
    internal SceneObject? template { get; set; }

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
        var clock = World.Tweens().Game;
        var sequence = Begin(clock);
        sequence.Append(clock.Animate(() => part.LocalScale.X, x => part.LocalScale = part.LocalScale with { X = x }, 2f * e.X * scale.X, expandDuration));
        sequence.Append(clock.Animate(() => part.LocalScale.Z, z => part.LocalScale = part.LocalScale with { Z = z }, 2f * e.Z * scale.Z, expandDuration));
        sequence.Play();
    }

    public void Setup(CircleCollision _circle) => SetupCircle(_circle.Owner, _circle.data.radious);

    public void Setup(CircleCollisionRandom _circle) => SetupCircle(_circle.Owner, _circle.data.radious);

    public void Setup(FanCollision _fan) => SetupFan(_fan.Owner, _fan.data.radious);

    public void Setup(FanCollisionRandom _fan) => SetupFan(_fan.Owner, _fan.data.radious);

    protected override void OnDisabled()
    {
        expandSequence?.Kill();
        expandSequence = null;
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
        var clock = World.Tweens().Game;
        var sequence = Begin(clock);
        var target = Owner;
        sequence.Append(clock.Animate(() => target.LocalScale, v => target.LocalScale = v, new Vector3(_x, 1f, _z), expandDuration));
        sequence.Play();
    }

    private TweenSequence Begin(TweenClock _clock)
    {
        expandSequence?.Kill();
        expandSequence = _clock.CreateSequence();
        return expandSequence;
    }
}
