namespace Game;

/// <summary>The shared form of the kinds that add their whole <c>param0</c> to one sum of the controller while switched on.</summary>
public abstract class ValueBuff : Buff
{
    protected ValueBuff(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    /// <summary>Adds to (or takes from) the kind's sum.</summary>
    protected abstract void Apply(BuffController _controller, int _amount);

    public override void OnActive(bool _active)
    {
        if (Target is not { } chara || buffData is not { } data)
            return;
        var amount = (int)data.param0;
        Apply(chara.buffController, _active ? amount : -amount);
    }
}
