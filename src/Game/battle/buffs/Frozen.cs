namespace Game;

/// <summary>All but stops the carrier's body and holds it in its knock-back.</summary>
public sealed class Frozen : Buff
{
    // Set before the base part runs, whose first condition check may already reach this kind.
    private FrozenState m_Frozen = FrozenState.Fresh;

    public Frozen(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override bool effectFacing => true;

    protected override void OnReset() => m_Frozen = FrozenState.Fresh;

    protected override void OnBegin(BuffController _parent, Character _chara, IBuffData _buffData) => _parent.freezeCount++;

    public float FrozenTimer => m_Frozen.frozenTimer;

    public override void OnUpdate(float _deltaTime)
    {
        if (Target is not { } chara)
        {
            Kill();
            return;
        }
        chara.anime?.SetTimeScale(0.0025f);
        chara.StartFlashColor(CharacterFlashColorType.Freeze);
        if (m_Frozen.frozenTimer > 0.9f)
            m_Frozen.frozenTimer = 0f;
        m_Frozen.frozenTimer += _deltaTime;
    }

    public override void OnKill(BuffController _parent)
    {
        _parent.freezeCount--;
        Target?.StopFlashColor(CharacterFlashColorType.Freeze);
    }

    // What one life of the freeze sets; the timer starts past its turn, so the first update restarts it.
    private struct FrozenState
    {
        public static readonly FrozenState Fresh = new() { frozenTimer = float.MaxValue };

        public float frozenTimer;
    }
}
