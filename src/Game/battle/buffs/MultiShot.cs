namespace Game;

/// <summary>Gives the carrier's ranged attacks extra bullets.</summary>
public sealed class MultiShot : ValueBuff
{
    public MultiShot(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override void Apply(BuffController _controller, int _amount) => _controller.multiShot += _amount;
}
