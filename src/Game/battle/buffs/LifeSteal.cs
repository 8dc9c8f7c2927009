namespace Game;

/// <summary>Heals the carrier a percentage of the damage it deals.</summary>
public sealed class LifeSteal : ValueBuff
{
    public LifeSteal(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override void Apply(BuffController _controller, int _amount) => _controller.lifeSteal += _amount;
}
