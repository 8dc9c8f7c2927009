using System.Numerics;
using Engine;

namespace Game;

/// <summary>Pulls the carrier in one second to where the hit that carried it landed.</summary>
public sealed class AttractCenter : Buff
{
    private const float k_PullTime = 1f;
    private Vector3 startPos;
    private readonly Vector3 endPos;

    public AttractCenter(BuffController _parent, Character _chara, IBuffData _buffData, BattleDamageDecorator _hit)
        : base(_parent, _chara, _buffData)
    {
        startPos = _chara.position;
        endPos = _hit.position;
        t = PartnerPull.Start(_chara, () => startPos, v => startPos = v, endPos, k_PullTime, Ease.InExpo);
        if (t == null)
            startPos = endPos;
    }

    /// <summary>The running pull.</summary>
    public Tween? t { get; private set; }

    public override void OnUpdate(float _deltaTime)
    {
        if (Target is not { } chara)
        {
            Kill();
            return;
        }
        chara.position = startPos;
        if (chara.IsDead() || Vector3.DistanceSquared(startPos, endPos) < 1e-10f)
            Kill();
    }

    public override void OnKill(BuffController _parent)
    {
        t?.Kill();
        t = null;
    }
}
