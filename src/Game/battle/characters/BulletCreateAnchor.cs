using System.Numerics;

namespace Game;

/// <summary>A place in a skill's effect that fires a bullet of its kind from where it stands when the skill reaches it.</summary>
public sealed class BulletCreateAnchor : SkillTargetAnchor
{
    public BulletType m_BulletType;

    public BulletType bulletType => m_BulletType;

    /// <summary>Fires when the anchor's object becomes active, unless its effect still waits or the invoker is gone.</summary>
    protected override void OnEnabled() => Fire();

    /// <summary>
    /// A bullet of the anchor's kind by the effect's invoker at the effect's target, starting here along the invoker's
    /// facing; it loads its own look. None without a record or a kind of flight the battle knows.
    /// </summary>
    public Bullet? Fire()
    {
        if (parent is not { } effect || effect.IsWait() || effect.characterManager is not { } manager)
            return null;
        if (effect.invoker?.characterRef is not { } owner || owner.GetTarget() is not { } invoker)
            return null;
        if (UnitDataExtention.GetBulletData(m_BulletType) is not { } record || manager.CreateBulletInstance(record) is not { } bullet)
            return null;
        bullet.Setup(owner, effect.target?.characterRef, bullet.TakeParam(record, 0f), null);
        bullet.initPosition = Owner.Position;
        bullet.m_InitDir = invoker.dir == Direction.Right ? Vector3.UnitX : -Vector3.UnitX;
        bullet.initRL = invoker.dir;
        return bullet;
    }
}
