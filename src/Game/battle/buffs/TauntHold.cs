namespace Game;

/// <summary>The taunter's half of a taunt; it breaks when the taunted one is gone or the taunter hides.</summary>
public sealed class TauntHold : Buff
{
    public TauntHold(BuffController _parent, Character _chara, IBuffData _buffData, WeakReference<Character> _taunted)
        : base(_parent, _chara, _buffData)
    {
        refTarget2 = _taunted;
    }

    /// <summary>The taunted character.</summary>
    public WeakReference<Character> refTarget2 { get; private set; }

    /// <summary>A buff taken back from the pool, now holding another.</summary>
    internal TauntHold On(WeakReference<Character> _taunted)
    {
        refTarget2 = _taunted;
        return this;
    }

    public override void OnUpdate(float _deltaTime)
    {
        if (Target is not { } chara || refTarget2.GetTarget() is not { } taunted || taunted.IsDead()
            || chara.buffController.HasBuff(BuffEffectType.Stealth))
            Kill();
    }
}
