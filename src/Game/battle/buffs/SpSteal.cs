namespace Game;

/// <summary>Gives the carrier extra SP per hit dealt.</summary>
public sealed class SpSteal : ValueBuff
{
    public SpSteal(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override void Apply(BuffController _controller, int _amount) => _controller.spSteal += _amount;
}
