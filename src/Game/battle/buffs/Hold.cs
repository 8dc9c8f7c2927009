namespace Game;

/// <summary>The catcher's half of an attraction; it lasts while any of its pulls runs and the catcher is not stopped.</summary>
public sealed class Hold : PartnerBuff<Hold>
{
    public Hold(BuffController _parent, Character _chara, IBuffData _buffData, WeakReference<Character> _pulled)
        : base(_parent, _chara, _buffData, _pulled)
    {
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
