namespace Game;

/// <summary>Gives the carrier extra SP per hit dealt or taken.</summary>
public sealed class Knowledge : ValueBuff
{
    public Knowledge(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override void Apply(BuffController _controller, int _amount) => _controller.extraSp += _amount;
}
