namespace Game;

/// <summary>Flies in an arc that comes down on its target when its flight time is over; its flight and hit are the straight bullet's.</summary>
public class ParabolaBullet : StraightBullet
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
}
