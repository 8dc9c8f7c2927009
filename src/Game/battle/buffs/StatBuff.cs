namespace Game;

/// <summary>The shared form of the stat buffs: while active, an amount sits in one buff part of the carrier's stats.</summary>
public abstract class StatBuff : Buff
{
    protected StatBuff(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    /// <summary>The amount for the carrier now; the percentage kinds read its base value at this moment.</summary>
    protected abstract int Amount(CharacterParam _param, IBuffData _data);

    /// <summary>Adds the amount to (or takes it from) the stat's buff part.</summary>
    protected abstract void Apply(CharacterParam _param, int _amount);

    public override void OnActive(bool _active)
    {
        if (Target is not { } chara || buffData is not { } data)
            return;
        var amount = Amount(chara.param, data);
        Apply(chara.param, _active ? amount : -amount);
    }

    public override void OnUpdate(float _deltaTime)
    {
        if (Target == null)
            Kill();
    }
}
