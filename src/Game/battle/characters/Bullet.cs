using System.Globalization;
using System.Numerics;

namespace Game;

/// <summary>
/// The projectile of a ranged attack: locked on one owner and one target, it waits its delay, flies by its kind of
/// flight and, when the flight is over, queues exactly one hit on its target wherever the target then stands.
/// </summary>
public partial class Bullet : CharacterBase
{
    private const float k_FrameTime = 0.016666668f;
    private bool _lookMissingReported;
    private string? _lookPath;

    public enum State
    {
        Delay = 0,
        Action = 1,
    }

    public enum Action
    {
        Fire = 0,
        Fly = 1,
        Hit = 2,
    }

    public Bullet(BattleCharacterManager _parent)
        : base(_parent, _parent.Owner)
    {
        AddFlag(Flag.FrictionOff);
    }

    // What one shot sets, together: a finished bullet flies again from a default shot.
    private Shot _shot;

    /// <summary>The owner's parameters, kept after the owner is gone: the attacker of the hit.</summary>
    public ICharacterParam? ownerParam { get => _shot.ownerParam; private set => _shot.ownerParam = value; }

    public WeakReference<Character>? refOwner { get => _shot.refOwner; private set => _shot.refOwner = value; }

    public WeakReference<Character>? refTarget { get => _shot.refTarget; private set => _shot.refTarget = value; }

    public ManagedPrefab? animePrefab { get; private set; }

    /// <summary>The look; a look of its own stays loaded in <see cref="animePrefab"/> and is taken again by the next shot.</summary>
    public BulletAnimation? anime { get => _shot.anime; private set => _shot.anime = value; }

    public BulletParam? param { get => _shot.param; private set => _shot.param = value; }

    public SubState? actionState { get => _shot.actionState; private set => _shot.actionState = value; }

    /// <summary>Seconds the flight lasts.</summary>
    public float hitTime { get => _shot.hitTime; set => _shot.hitTime = value; }

    public int hitFrame { get => _shot.hitFrame; set => _shot.hitFrame = value; }

    /// <summary>A direction used only when the target is gone at firing time.</summary>
    public ref Vector3 m_InitDir => ref _shot.initDir;

    public Character? owner => refOwner.GetTarget();

    public Character? target => refTarget.GetTarget();

    /// <summary>Binds the owner (which must exist), the target, the shot and a look (none: it loads its own).</summary>
    public void Setup(WeakReference<Character> _owner, WeakReference<Character>? _target, BulletParam _param, BulletAnimation? _anime)
    {
        var shooter = _owner.GetTarget() ?? throw new ArgumentException("弾の持ち主がいません", nameof(_owner));
        refOwner = _owner;
        refTarget = _target;
        param = _param;
        anime = _anime;
        ownerParam = shooter.param;
        parentUniqueId = shooter.uniqueId;
        massAi = null;
    }

    /// <summary>Shows the look at the start place and takes the record's gravity.</summary>
    public void Init()
    {
        anime?.Owner.SetActive(true);
        position = renderPosition = initPosition;
        gravity = param?.bulletData.gravity ?? 0f;
        dir = initRL;
    }

    /// <summary>Aims at the target and fixes the flight time from the distance; false when the target is gone or dead.</summary>
    public bool InitMoveDirXZ()
    {
        if (target is not { } t || t.IsDead() || param == null)
            return false;
        var v = new Vector2(t.position.X - initPosition.X, t.position.Z - initPosition.Z);
        var distance = v.Length();
        if (distance > 0f)
            v /= distance;
        var speed = param.bulletData.moveSpeed;
        moveSpd = baseMoveSpd = speed;
        hitFrame = Math.Max(1, (int)MathF.Floor(speed > 0f ? distance / speed : 0f) - 1);
        hitTime = hitFrame * k_FrameTime;
        moveDir = v;
        return true;
    }

    /// <summary>Queues the one hit on a living target, unless the owner's passives replace it.</summary>
    public void TakeDamage()
    {
        if (target is not { } t || t.IsDead() || param == null || ownerParam == null || parent is not BattleCharacterManager manager)
            return;
        if (owner is { } shooter && shooter.OverwriteNormalDamage(t))
            return;
        var hit = manager.battleDamageManager.Rent();
        hit.invorker = ownerParam;
        hit.target = t.param;
        hit.data = UnitDataExtention.GetDamageData(param.bulletData.damageType);
        if (anime?.rotateObject is { } rotate)
        {
            hit.position = rotate.Position;
            hit.rotation = rotate.Rotation;
        }
        manager.battleDamageManager.Add(hit);
    }

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.Delay:
                if (anime == null && !SubAnimeLoadState(state.GetChild()))
                    break;
                if (state.info.time > (param?.delay ?? 0f) || (state.IsOnEnter() && param?.delay == 0f))
                    state.SetState((int)State.Action, true);
                break;
            case State.Action:
                if (state.IsOnEnter())
                    actionState = state.GetChild();
                OnAction();
                break;
        }
    }

    /// <summary>Fire, fly and hit, then the movement step; the pass that fires does not move.</summary>
    public void OnAction()
    {
        if (actionState is not { } machine)
            return;
        var step = machine.GetChild();
        switch ((Action)machine.GetState())
        {
            case Action.Fire:
                if (Fire(step))
                    machine.SetState((int)Action.Fly, true);
                break;
            case Action.Fly:
                if (Fly(step))
                    machine.SetState((int)Action.Hit, true);
                break;
            case Action.Hit:
                if (Hit(step))
                {
                    Kill();
                    return;
                }
                break;
        }
        if (OneTimeFlag(Flag.MoveOff))
            return;
        OnActionAfter();
    }

    public void OnActionAfter()
    {
        UpdateMove();
        anime?.UpdateRotate(fixedMove, dir);
        SetAnimationDirX(dir);
    }

    public virtual bool Fire(SubState _state) => true;

    public virtual bool Fly(SubState _state) => true;

    public virtual bool Hit(SubState _state) => true;

    public override void OnUpdateMove()
    {
        renderPosition = position;
        renderScale = scale;
        if (anime?.Owner is { } look)
        {
            look.Position = renderPosition;
            look.LocalScale = renderScale;
        }
    }

    public override void SetAnimationDirX(Direction _dir) => anime?.SetDirX(_dir);

    public override void BehaviourOnDestroy()
    {
        anime?.Owner.SetActive(false);
        ownerParam = null;
        refOwner = null;
        refTarget = null;
        anime = null;
        param = null;
        base.BehaviourOnDestroy();
    }

    /// <summary>
    /// The delay's load step for a bullet without a lent look: its first step starts loading the record's look (a
    /// look kept from an earlier shot of the same record is taken again), then takes it once loaded and moves on;
    /// true once there is nothing left to wait for. A look that cannot be found leaves the bullet flying unseen.
    /// </summary>
    public bool SubAnimeLoadState(SubState _state)
    {
        if (!_state.IsState(0))
            return true;
        if (_state.IsOnEnter())
        {
            var path = string.Format(CultureInfo.InvariantCulture, "Bullet/Prefabs/{0}", param?.bulletData.prefabName);
            if (animePrefab == null || !string.Equals(_lookPath, path, StringComparison.Ordinal))
            {
                animePrefab ??= new ManagedPrefab(this);
                animePrefab.LoadAsync(this, path);
                _lookPath = path;
            }
        }
        if (!IsLoadingDoneAll())
            return false;
        anime = animePrefab?.entity?.GetComponent<BulletAnimation>();
        if (anime == null && !_lookMissingReported)
        {
            _lookMissingReported = true;
            DebugLogWrapper.LogWarning(string.Format(CultureInfo.InvariantCulture, "弾の見た目がありません: {0}", param?.bulletData.prefabName));
        }
        _state.Next();
        return true;
    }

    /// <summary>Straight and parabola shots: the aim or, without a target, the fall of the start direction.</summary>
    protected void FireAimed(SubState _state, bool _parabola)
    {
        if (!_state.IsOnEnter())
            return;
        Init();
        if (InitMoveDirXZ())
        {
            moveSpdY = _parabola ? gravity + gravity * 0.5f * hitFrame : 0f;
        }
        else
        {
            moveDir = new Vector2(m_InitDir.X, m_InitDir.Z);
            moveSpdY = m_InitDir.Y;
            if (!_parabola)
                hitTime = 1f;
        }
        AddFlag(Flag.MoveOff);
    }

    protected bool FlyUntilHitTime(SubState _state)
    {
        if (_state.IsOnEnter())
            anime?.OnFly();
        return position.Y < 0f || _state.info.time > hitTime;
    }

    protected bool HitAndWait(SubState _state, bool _stop)
    {
        if (_state.IsOnEnter())
        {
            if (_stop)
            {
                moveDir = Vector2.Zero;
                moveSpdY = 0f;
            }
            anime?.OnHit();
            TakeDamage();
        }
        var wait = anime?.hitDuration ?? 0f;
        return wait == 0f || _state.info.time > wait;
    }

    // The state a shot gives a bullet; a default one is a bullet before its first shot.
    private struct Shot
    {
        public ICharacterParam? ownerParam;
        public WeakReference<Character>? refOwner;
        public WeakReference<Character>? refTarget;
        public BulletAnimation? anime;
        public BulletParam? param;
        public SubState? actionState;
        public float hitTime;
        public int hitFrame;
        public Vector3 initDir;
    }
}
