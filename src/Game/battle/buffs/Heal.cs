namespace Game;

/// <summary>Heals its target once, by the carrier, at its first update, then ends.</summary>
public sealed class Heal : Buff
{
    public Heal(BuffController _parent, Character _chara, IBuffData _buffData, WeakReference<Character>? _target)
        : base(_parent, _chara, _buffData)
    {
        target = _target;
    }

    public WeakReference<Character>? target { get; set; }

    public override void OnUpdate(float _deltaTime)
    {
        if (Target is { } chara && target.GetTarget() is { } healed)
            chara.QueueHit(healed, DamageType.Heal);
        Kill();
    }
}
