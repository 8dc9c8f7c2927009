namespace Game;

/// <summary>The catcher's half of an attraction; it lasts while any of its pulls runs and the catcher is not stopped.</summary>
public sealed class Hold : Buff
{
    public Hold(BuffController _parent, Character _chara, IBuffData _buffData, WeakReference<Character> _pulled)
        : base(_parent, _chara, _buffData)
    {
        refTarget2 = _pulled;
    }

    /// <summary>The pulled character.</summary>
    public WeakReference<Character> refTarget2 { get; private set; }

    /// <summary>A buff taken back from the pool, now pulling another.</summary>
    internal Hold On(WeakReference<Character> _pulled)
    {
        refTarget2 = _pulled;
        return this;
    }

    public override void OnUpdate(float _deltaTime)
    {
        if (Target is { } chara && chara.buffController is var c && c.attractCounter != 0
            && !c.HasBuff(BuffType.Frozen) && !c.HasBuff(BuffType.Stun) && !c.HasBuff(BuffType.KnockBack)
            && !c.HasBuff(BuffType.Blow) && !c.HasBuff(BuffType.FinishBlow))
            return;
        Kill();
    }
}
