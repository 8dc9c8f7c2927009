namespace Game;

/// <summary>The shared form of the halves held by the source of a pairing: the partner, and a pooled buff handed to a new one.</summary>
public abstract class PartnerBuff<TSelf> : Buff where TSelf : PartnerBuff<TSelf>
{
    protected PartnerBuff(BuffController _parent, Character _chara, IBuffData _buffData, WeakReference<Character> _partner)
        : base(_parent, _chara, _buffData)
    {
        refTarget2 = _partner;
    }

    /// <summary>The other character of the pairing.</summary>
    public WeakReference<Character> refTarget2 { get; private set; }

    /// <summary>A buff taken back from the pool, now paired with another.</summary>
    internal TSelf On(WeakReference<Character> _partner)
    {
        refTarget2 = _partner;
        return (TSelf)this;
    }
}
