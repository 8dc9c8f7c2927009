namespace Game;

/// <summary>Flies as the arc does in every step; it does not steer.</summary>
public class HomingBullet : ParabolaBullet
{
    public HomingBullet(BattleCharacterManager _parent)
        : base(_parent)
    {
    }
}
