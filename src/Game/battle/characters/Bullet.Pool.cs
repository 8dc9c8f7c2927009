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

    /// <summary>Back to a bullet before its first shot: a default shot (no owner, target or lent look), at rest, waiting for its delay.</summary>
    internal void Recycle()
    {
        anime?.Owner.SetActive(false);
        _spareParam = param;
        _shot = default;
        state.SetState((int)State.Delay);
        ResetMotion();
        AddFlag(Flag.FrictionOff);
        killed = false;
    }
}
