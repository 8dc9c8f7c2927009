namespace Game;

/// <summary>Flies straight at its target's ground point and hits when its flight time is over.</summary>
public class StraightBullet : Bullet
{
    public StraightBullet(BattleCharacterManager _parent)
        : base(_parent)
    {
    }

    public override bool Fire(SubState _state)
    {
        FireAimed(_state, false);
        return true;
    }

    public override bool Fly(SubState _state) => FlyUntilHitTime(_state);

    public override bool Hit(SubState _state) => HitAndWait(_state, true);
}
