namespace Game;

/// <summary>Gives the carrier a chance in percent to dodge single hits of its foes.</summary>
public sealed class Avoid : ValueBuff
{
    public Avoid(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override void Apply(BuffController _controller, int _amount) => _controller.avoid += _amount;
}
