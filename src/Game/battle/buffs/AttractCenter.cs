using System.Numerics;

namespace Game;

/// <summary>Pulls the carrier in one second to where the hit that carried it landed.</summary>
public sealed class AttractCenter : Buff
{
    private const float k_PullTime = 1f;
    private Vector3 startPos;
    private Vector3 endPos;
    private Func<Vector3>? m_GetPos;
    private Action<Vector3>? m_SetPos;

    public AttractCenter(BuffController _parent, Character _chara, IBuffData _buffData, BattleDamageDecorator _hit)
        : base(_parent, _chara, _buffData)
    {
        if (!ReferenceEquals(_buffData, ToPark))
            Pull(_chara, _hit);
    }

    /// <summary>The running pull.</summary>
    public Tween? t { get; private set; }

    /// <summary>The line from the pulled one to the point, and its drawing.</summary>
    public SceneObject? lineEffect { get; private set; }

    public LineView? lr { get; private set; }

    /// <summary>A buff taken back from the pool, now pulling its carrier to where another hit landed.</summary>
    internal AttractCenter To(Character _chara, BattleDamageDecorator _hit)
    {
        Pull(_chara, _hit);
        return this;
    }

    protected override void OnReset()
    {
        t = null;
        startPos = endPos = default;
    }

    public override void OnUpdate(float _deltaTime)
    {
        if (Target is not { } chara)
        {
            Kill();
            return;
        }
        PartnerLine.Draw(lr, chara.position, endPos);
        chara.position = startPos;
        if (chara.IsDead() || Vector3.DistanceSquared(startPos, endPos) < 1e-10f)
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
        startPos = _chara.position;
        endPos = _hit.position;
        (lineEffect, lr) = PartnerLine.Take(_chara);
        t = PartnerPull.Start(_chara, m_GetPos ??= () => startPos, m_SetPos ??= v => startPos = v, endPos, k_PullTime, Ease.InExpo);
        if (t == null)
            startPos = endPos;
    }
}
