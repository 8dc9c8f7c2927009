using System.Numerics;

namespace Game;

/// <summary>The look of a bullet: what turns along the flight, what shows in flight and at the hit, and how long each lasts.</summary>
public sealed class BulletAnimation : Component
{
    public SceneObject? m_RotateObject;
    public SceneObject? m_FlyObject;
    public float m_Duration;
    public SceneObject? m_HitObject;
    public float m_HitDuration;

    public SceneObject? rotateObject => m_RotateObject;

    public SceneObject? flyObject => m_FlyObject;

    /// <summary>The Fire wait of Position and Fastest bullets.</summary>
    public float duration => m_Duration;

    public SceneObject? hitObject => m_HitObject;

    /// <summary>How long the hit lasts; 0 ends it at once.</summary>
    public float hitDuration => m_HitDuration;

    public void OnFly()
    {
        m_FlyObject?.SetActive(true);
        m_HitObject?.SetActive(false);
    }

    public void OnHit()
    {
        m_FlyObject?.SetActive(false);
        m_HitObject?.SetActive(true);
    }

    /// <summary>Turns the rotate object along the frame's move.</summary>
    public void UpdateRotate(Vector3 _move, Direction _dir)
    {
        if (m_RotateObject == null)
            return;
        var to = new Vector3(MathF.Abs(_move.X), -_move.Y, -_move.Z);
        if (to == Vector3.Zero)
            return;
        to = Vector3.Normalize(to);
        var axis = Vector3.Cross(Vector3.UnitX, to);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitX, to), -1f, 1f));
        m_RotateObject.Rotation = axis.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
    }

    public void SetDirX(Direction _dir)
    {
        if (Owner == null)
            return;
        var s = Owner.LocalScale;
        Owner.LocalScale = s with { X = MathF.Abs(s.X) * _dir.GetValue() };
    }

    protected override void OnEnabled() => m_HitObject?.SetActive(false);
}
