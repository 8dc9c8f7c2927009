namespace Game;

/// <summary>Stays at the muzzle and hits when its look's own time is over: an instant shot.</summary>
public class FastestBullet : PositionBullet
{
    public FastestBullet(BattleCharacterManager _parent)
        : base(_parent)
    {
    }

    public override bool Fire(SubState _state)
    {
        if (_state.IsOnEnter())
        {
            Init();
            AddFlag(Flag.MoveOff);
        }
        var wait = anime?.duration ?? 0f;
        return wait == 0f || _state.info.time > wait;
    }
}
