using System.Numerics;

namespace Game;

/// <summary>Pulls the carrier in one second to where the hit that carried it landed.</summary>
public sealed class AttractCenter : Buff
{
    private const float k_PullTime = 1f;
    private PullState m_Pull;
    private Func<Vector3>? m_GetPos;
    private Action<Vector3>? m_SetPos;

    public AttractCenter(BuffController _parent, Character _chara, IBuffData _buffData, BattleDamageDecorator _hit)
        : base(_parent, _chara, _buffData)
    {
        if (!ReferenceEquals(_buffData, ToPark))
            Pull(_chara, _hit);
    }

    /// <summary>The running pull.</summary>
    public Tween? t { get => m_Pull.t; private set => m_Pull.t = value; }

    /// <summary>The line from the pulled one to the point, and its drawing.</summary>
    public SceneObject? lineEffect { get => m_Pull.lineEffect; private set => m_Pull.lineEffect = value; }

    public LineView? lr { get => m_Pull.lr; private set => m_Pull.lr = value; }

    /// <summary>A buff taken back from the pool, now pulling its carrier to where another hit landed.</summary>
    internal AttractCenter To(Character _chara, BattleDamageDecorator _hit)
    {
        Pull(_chara, _hit);
        return this;
    }

    protected override void OnReset() => m_Pull = default;

    public override void OnUpdate(float _deltaTime)
    {
        if (Target is not { } chara)
        {
            Kill();
            return;
        }
        PartnerLine.Draw(lr, chara.position, m_Pull.endPos);
        chara.position = m_Pull.startPos;
        if (chara.IsDead() || Vector3.DistanceSquared(m_Pull.startPos, m_Pull.endPos) < 1e-10f)
            Kill();
    }

    public override void OnKill(BuffController _parent)
    {
        PartnerLine.Drop(lineEffect);
        (lineEffect, lr) = (null, null);
        t?.Kill();
        t = null;
    }

    private void Pull(Character _chara, BattleDamageDecorator _hit)
    {
        m_Pull.startPos = _chara.position;
        m_Pull.endPos = _hit.position;
        (lineEffect, lr) = PartnerLine.Take(_chara);
        t = PartnerPull.Start(_chara, m_GetPos ??= () => m_Pull.startPos, m_SetPos ??= v => m_Pull.startPos = v, m_Pull.endPos, k_PullTime, Ease.InExpo);
        if (t == null)
            m_Pull.startPos = m_Pull.endPos;
    }

    // What one pull sets; a start from the pool begins from a default one.
    private struct PullState
    {
        public Tween? t;
        public SceneObject? lineEffect;
        public LineView? lr;
        public Vector3 startPos;
        public Vector3 endPos;
    }
}
