using System.Numerics;

namespace Game;

/// <summary>Pulls the carrier in one second to a point 1.5 from its catcher, on the carrier's side.</summary>
public sealed class Attract : Buff
{
    private const float k_PullTime = 1f;
    private const float k_CatchDistance = 1.5f;
    private Vector3 startPos;
    private Vector3 endPos;
    private Func<Vector3>? m_GetPos;
    private Action<Vector3>? m_SetPos;

    public Attract(BuffController _parent, Character _chara, IBuffData _buffData, WeakReference<Character> _catcher)
        : base(_parent, _chara, _buffData)
    {
        catchTarget = _catcher;
        if (!ReferenceEquals(_buffData, ToPark))
            Pull(_chara, _catcher);
    }

    /// <summary>The catcher's reference.</summary>
    public WeakReference<Character> catchTarget { get; private set; }

    /// <summary>The catcher, held while the buff lives.</summary>
    public Character? target { get; private set; }

    /// <summary>The running pull.</summary>
    public Tween? t { get; private set; }

    /// <summary>The line from the catcher to the pulled one, and its drawing.</summary>
    public SceneObject? lineEffect { get; private set; }

    public LineView? lr { get; private set; }

    /// <summary>Where the pull ends.</summary>
    public Vector3 EndPosition => endPos;

    /// <summary>A buff taken back from the pool, now pulling its carrier to another catcher.</summary>
    internal Attract To(Character _chara, WeakReference<Character> _catcher)
    {
        catchTarget = _catcher;
        Pull(_chara, _catcher);
        return this;
    }

    protected override void OnReset()
    {
        target = null;
        t = null;
        startPos = endPos = default;
    }

    public override void OnUpdate(float _deltaTime)
    {
        if (Target is { } chara && target is { } catcher && !catcher.IsDead() && catcher.buffController.HasBuff(BuffEffectType.Hold))
        {
            PartnerLine.Draw(lr, catcher.position, startPos);
            chara.position = startPos;
            if (Vector3.DistanceSquared(startPos, endPos) < 1e-10f)
                Kill();
            return;
        }
        Kill();
    }

    public override void OnKill(BuffController _parent)
    {
        if (target != null)
            target.buffController.DecrementAttractCounter();
        PartnerLine.Drop(lineEffect);
        (lineEffect, lr) = (null, null);
        t?.Kill();
        t = null;
        target = null;
    }

    private void Pull(Character _chara, WeakReference<Character> _catcher)
    {
        if (_catcher.GetTarget() is not { } catcher)
            return;
        target = catcher;
        var speedPos = _chara.position - catcher.position;
        startPos = _chara.position;
        endPos = catcher.position + (speedPos == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(speedPos)) * k_CatchDistance;
        (lineEffect, lr) = PartnerLine.Take(_chara);
        // The pull's getter and setter live as long as the buff: one pair serves every start from the pool.
        t = PartnerPull.Start(_chara, m_GetPos ??= () => startPos, m_SetPos ??= v => startPos = v, endPos, k_PullTime, Ease.InBack);
        if (t == null)
            startPos = endPos;
    }
}
