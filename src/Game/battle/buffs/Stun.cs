namespace Game;

/// <summary>Holds the carrier in its knock-back for its own time, whatever its record's condition; the body runs at 1.2 speed.</summary>
public sealed class Stun : Buff
{
    public Stun(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override bool effectFacing => true;

    protected override void OnBegin(BuffController _parent, Character _chara, IBuffData _buffData) => _parent.stunCount++;

    public override void OnUpdate(float _deltaTime)
    {
        if (Target is not { } chara)
        {
            Kill();
            return;
        }
        if (time > (buffData?.conditionValue ?? 0f))
        {
            Kill();
            return;
        }
        chara.anime?.SetTimeScale(1.2f);
    }

    public override void OnKill(BuffController _parent) => _parent.stunCount--;
}
