namespace Game;

/// <summary>The taunter's half of a taunt; it breaks when the taunted one is gone or the taunter hides.</summary>
public sealed class TauntHold : PartnerBuff<TauntHold>
{
    public TauntHold(BuffController _parent, Character _chara, IBuffData _buffData, WeakReference<Character> _taunted)
        : base(_parent, _chara, _buffData, _taunted)
    {
    }

    public override void OnUpdate(float _deltaTime)
    {
        if (Target is not { } chara || refTarget2.GetTarget() is not { } taunted || taunted.IsDead()
            || chara.buffController.HasBuff(BuffEffectType.Stealth))
            Kill();
    }
}
