namespace Game;

/// <summary>The shared form of the kinds counted among the carrier's protections while they live.</summary>
public abstract class ProtectionBuff : Buff
{
    protected ProtectionBuff(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override void OnBegin(BuffController _parent, Character _chara, IBuffData _buffData) => _parent.protectionCount++;

    public override void OnKill(BuffController _parent) => _parent.protectionCount--;
}
