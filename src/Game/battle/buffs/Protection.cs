namespace Game;

/// <summary>Counts itself among the carrier's protections.</summary>
public sealed class Protection : Buff
{
    public Protection(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override void OnBegin(BuffController _parent, Character _chara, IBuffData _buffData) => _parent.protectionCount++;

    public override void OnUpdate(float _deltaTime)
    {
        if (Target == null)
            Kill();
    }

    public override void OnKill(BuffController _parent) => _parent.protectionCount--;
}
