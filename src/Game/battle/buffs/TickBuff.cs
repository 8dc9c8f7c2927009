namespace Game;

/// <summary>The shared form of the kinds that act once a second: the first tick at the first update, long frames catch up.</summary>
public abstract class TickBuff : Buff
{
    private TickState m_Tick;

    protected TickBuff(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override bool effectFacing => true;

    protected override void OnReset() => m_Tick = default;

    /// <summary>One tick on the carrier.</summary>
    protected abstract void Tick(Character _chara);

    public override void OnUpdate(float _deltaTime)
    {
        if (Target is not { } chara)
        {
            Kill();
            return;
        }
        m_Tick.timeCount -= _deltaTime;
        while (m_Tick.timeCount <= 0f)
        {
            m_Tick.timeCount += 1f;
            Tick(chara);
        }
    }

    // What one life of the kind sets; a start from the pool begins from a default one (the first tick due at once).
    private struct TickState
    {
        public float timeCount;
    }
}
