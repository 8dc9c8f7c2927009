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
        if (_active)
            chara.InvokeEffect(EffectDispatcher.EffectPriority.Secondary, this);
        else
            HideEffect();
    }

    /// <summary>Stacks on the marker played just before: a little to the side, a step higher.</summary>
    public override void RandomPos(System.Numerics.Vector3 _chainPos) =>
        effectOffset = new System.Numerics.Vector3(BattleEffectRandom.Range(-0.1f, 0.1f), _chainPos.Y + 0.2f, 0f);

    public override System.Numerics.Vector3 ChainEffectPos() => Target is { } chara
        ? new System.Numerics.Vector3(chara.position.X, chara.position.Y + effectOffset.Y, chara.position.Z)
        : System.Numerics.Vector3.Zero;

    /// <summary>The marker stands at its offset, turned to the carrier's facing.</summary>
    protected override bool effectFacing => true;

    // A killed marker's place in its carrier's queue is emptied: it keeps its turn, unplayed, and the buff's pooled self,
    // started again, is not played from there for the next buff.
    public override void OnKill(BuffController _parent) => Target?.DropEffect(this);
}
