using System.Numerics;

namespace Game;

// A finished shot goes back to its manager to fly again: a fight fires bullets every frame.
public partial class Bullet
{
    private BulletParam? _spareParam;

    /// <summary>The shot's parameters, on this bullet's own record when it has one from an earlier flight.</summary>
    public BulletParam TakeParam(IBulletData _data, float _delay)
    {
        var shot = _spareParam ?? new BulletParam(_data, _delay);
        _spareParam = null;
        shot.Set(_data, _delay);
        return shot;
    }

    /// <summary>The kill pass hands a finished bullet back to its manager, which keeps it for the next shot of its kind.</summary>
    public override void ExecKill()
    {
        if (parent is BattleCharacterManager manager && manager.ReturnBullet(this))
            return;
        base.ExecKill();
    }

    /// <summary>Destroys a bullet the manager kept, for good.</summary>
    internal void DestroyKept() => base.ExecKill();

    /// <summary>Back to a bullet before its first shot: no owner, target or look lent to it, at rest, waiting for its delay.</summary>
    internal void Recycle()
    {
        anime?.Owner.SetActive(false);
        _spareParam = param;
        ownerParam = null;
        refOwner = null;
        refTarget = null;
        // A look of its own stays loaded and is taken again; a lent one goes back to its owner's pool.
        anime = null;
        param = null;
        actionState = null;
        state.SetState((int)State.Delay);
        hitTime = 0f;
        hitFrame = 0;
        m_InitDir = Vector3.Zero;
        position = renderPosition = initPosition = Vector3.Zero;
        fixedMove = Vector3.Zero;
        moveDir = Vector2.Zero;
        moveSpd = baseMoveSpd = moveSpdY = 0f;
        gravity = 0f;
        DelFlag(Flag.MoveOff | Flag.FixDir);
        AddFlag(Flag.FrictionOff);
        killed = false;
    }
}
