namespace Game;

/// <summary>Flies in an arc that comes down on its target when its flight time is over.</summary>
public class ParabolaBullet : Bullet
{
    public ParabolaBullet(BattleCharacterManager _parent)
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
