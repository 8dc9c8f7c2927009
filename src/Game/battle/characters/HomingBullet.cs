namespace Game;

/// <summary>Flies as the arc does; it does not steer.</summary>
public class HomingBullet : Bullet
{
    public HomingBullet(BattleCharacterManager _parent)
        : base(_parent)
    {
    }

    public override bool Fire(SubState _state)
    {
        FireAimed(_state, true);
        return true;
    }

    public override bool Fly(SubState _state) => FlyUntilHitTime(_state);

    public override bool Hit(SubState _state) => HitAndWait(_state, true);
}
