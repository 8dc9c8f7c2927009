namespace Game;

/// <summary>The shared form of the kinds that act once a second: the first tick at the first update, long frames catch up.</summary>
public abstract class TickBuff : Buff
{
    private float timeCount;

    protected TickBuff(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override bool effectFacing => true;

    protected override void OnReset() => timeCount = 0f;

    /// <summary>One tick on the carrier.</summary>
    protected abstract void Tick(Character _chara);

    public override void OnUpdate(float _deltaTime)
    {
        if (Target is not { } chara)
        {
            Kill();
            return;
        }
        timeCount -= _deltaTime;
        while (timeCount <= 0f)
        {
            timeCount += 1f;
            Tick(chara);
        }
    }
}
