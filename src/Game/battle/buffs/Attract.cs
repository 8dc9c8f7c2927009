using System.Numerics;

namespace Game;

/// <summary>Pulls the carrier in one second to a point 1.5 from its catcher, on the carrier's side.</summary>
public sealed class Attract : Buff
{
    private const float k_PullTime = 1f;
    private const float k_CatchDistance = 1.5f;
    private PullState m_Pull;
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
    public Character? target { get => m_Pull.target; private set => m_Pull.target = value; }

    /// <summary>The running pull.</summary>
    public Tween? t { get => m_Pull.t; private set => m_Pull.t = value; }

    /// <summary>The line from the catcher to the pulled one, and its drawing.</summary>
    public SceneObject? lineEffect { get => m_Pull.lineEffect; private set => m_Pull.lineEffect = value; }

    public LineView? lr { get => m_Pull.lr; private set => m_Pull.lr = value; }

    /// <summary>Where the pull ends.</summary>
    public Vector3 EndPosition => m_Pull.endPos;

    /// <summary>A buff taken back from the pool, now pulling its carrier to another catcher.</summary>
    internal Attract To(Character _chara, WeakReference<Character> _catcher)
    {
        catchTarget = _catcher;
        Pull(_chara, _catcher);
        return this;
    }

    protected override void OnReset() => m_Pull = default;

    public override void OnUpdate(float _deltaTime)
    {
        if (Target is { } chara && target is { } catcher && !catcher.IsDead() && catcher.buffController.HasBuff(BuffEffectType.Hold))
        {
            PartnerLine.Draw(lr, catcher.position, m_Pull.startPos);
            chara.position = m_Pull.startPos;
            if (Vector3.DistanceSquared(m_Pull.startPos, m_Pull.endPos) < 1e-10f)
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
        m_Pull.startPos = _chara.position;
        m_Pull.endPos = catcher.position + (speedPos == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(speedPos)) * k_CatchDistance;
        (lineEffect, lr) = PartnerLine.Take(_chara);
        // The pull's getter and setter live as long as the buff: one pair serves every start from the pool.
        t = PartnerPull.Start(_chara, m_GetPos ??= () => m_Pull.startPos, m_SetPos ??= v => m_Pull.startPos = v, m_Pull.endPos, k_PullTime, Ease.InBack);
        if (t == null)
            m_Pull.startPos = m_Pull.endPos;
    }

    // What one pull sets; a start from the pool begins from a default one.
    private struct PullState
    {
        public Character? target;
        public Tween? t;
        public SceneObject? lineEffect;
        public LineView? lr;
        public Vector3 startPos;
        public Vector3 endPos;
    }
}
