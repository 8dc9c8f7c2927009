namespace Game;

/// <summary>Heals the carrier once, when it ends; the carrier stops to wait for it.</summary>
public sealed class ExHeal : Buff
{
    public ExHeal(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override void OnBegin(BuffController _parent, Character _chara, IBuffData _buffData) => _chara.ChangeAction(Character.Action.Idle);

    public override void OnKill(BuffController _parent) => Target?.QueueHit(Target, DamageType.ExHeal);
}
