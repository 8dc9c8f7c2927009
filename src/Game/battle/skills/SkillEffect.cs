using System.Numerics;

namespace Game;

/// <summary>
/// A skill on the battlefield: placed and turned at set-up, started by the character's use-skill event, then
/// driven by its template's animation, which calls the hit events by name and switches its hit shapes on; every
/// shape that is on hits once as a queued area hit. The base of the special-move effect and the boss aura.
/// </summary>
public partial class SkillEffect : Behaviour
{
    /// <summary>The effect's states: waiting for its start, running, finished (switched off on the next update).</summary>
    public enum EffectState
    {
        Wait = 0,
        Exec = 1,
        Finish = 2,
    }

    private const float k_CollisionMoveSpeed = 0.1f;

    public Animator? m_Animator;

    public List<CollisionBase>? m_DamageCollision;

    public List<SceneObject>? m_Field;

    public bool m_CollisionMove;

    private List<SceneObject>? m_TargetAreas;
    private ICharacterParam[]? m_LaneCopy;

    /// <summary>The template's animation; looked up on the object the first time it is read.</summary>
    public Animator? animator => m_Animator ??= Owner.GetComponent<Animator>();

    /// <summary>The ground markers made at set-up.</summary>
    public List<SceneObject> targetAreas => m_TargetAreas ??= new List<SceneObject>();

    /// <summary>The hit shapes, in template order.</summary>
    public List<CollisionBase> damageCollision => m_DamageCollision ??= new List<CollisionBase>();

    /// <summary>Objects moved onto the hit shape of the same index at set-up.</summary>
    public List<SceneObject> field => m_Field ??= new List<SceneObject>();

    /// <summary>The effect slides along the invoker's facing while it runs.</summary>
    public bool CollisionMove
    {
        get => m_CollisionMove;
        set => m_CollisionMove = value;
    }

    /// <summary>The battle's effect root has parked a marker for each of this effect's shown shapes.</summary>
    internal bool targetAreasParked { get; set; }

    public ISkillData? skillData { get; protected set; }

    public BattleCharacterManager? characterManager { get; protected set; }

    public BattleDamageManager? damageManager { get; protected set; }

    /// <summary>The invoker's parameters.</summary>
    public ICharacterParam? invoker { get; protected set; }

    /// <summary>The single target, or none.</summary>
    public ICharacterParam? target { get; protected set; }

    /// <summary>The lane targets, or none.</summary>
    public ICharacterParam[]? targetLane { get; protected set; }

    /// <summary>For derived effects: their animation said it is done.</summary>
    public bool done { get; set; }

    /// <summary>Prepares one run: copies the request, then places the effect and fits its markers when the invoker lives and a target is found.</summary>
    public void Setup(CreateSkillRequest _request)
    {
        skillData = _request.skillData;
        characterManager = _request.characterManager;
        invoker = _request.param;
        target = _request.target;
        targetLane = CopyLane(_request.targetLane);
        damageManager = characterManager?.battleDamageManager;
        if (invoker?.characterRef.GetTarget() is not { } chara || !CheckTarget(chara))
            return;
        CreateDamageCollision();
        PlaceFields();
    }

    // The lane is the effect's own copy (the invoker fills one array for all its skills), in an array that
    // serves again while the lane keeps its size.
    private ICharacterParam[]? CopyLane(ICharacterParam[]? _lane)
    {
        if (_lane == null)
            return null;
        var copy = m_LaneCopy is { } kept && kept.Length == _lane.Length ? kept : m_LaneCopy = new ICharacterParam[_lane.Length];
        Array.Copy(_lane, copy, _lane.Length);
        return copy;
    }
    /// <summary>Starts the effect when it is waiting; nothing otherwise.</summary>
    public void Exec()
    {
        if (IsWait())
            OnExec();
    }

    public bool IsWait() => state.IsState((int)EffectState.Wait);

    /// <summary>Opens the animation and runs.</summary>
    public virtual void OnExec()
    {
        animator?.SetTrigger(GUIAnimeTriggerExtention.OpenAnimeHash);
        state.SetState((int)EffectState.Exec);
    }

    /// <summary>An effect never stops waiting by itself.</summary>
    public virtual bool WaitState(SubState _state) => false;

    /// <summary>Fires the shapes that are on; an effect never finishes by itself (its animation calls Done).</summary>
    public virtual bool ExecState(SubState _state)
    {
        UpdateCollision();
        return false;
    }

    /// <summary>The template's last event: the effect's object goes off.</summary>
    public virtual void Done() => Owner.SetActive(false);

    /// <summary>Markers gone, children off, back to waiting; an effect whose invoker is gone or dead destroys itself.</summary>
    public virtual void OnDisableEffect()
    {
        var effects = characterManager?.battleEffectManager;
        foreach (var area in targetAreas)
        {
            if (effects != null)
                effects.ReleaseTargetArea(area);
            else if (!area.IsDestroyed)
                area.Destroy();
        }
        targetAreas.Clear();
        // Indexed: the children's interface would box an enumerator at every use of the effect.
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].SetActive(false);
        state.SetState((int)EffectState.Wait);
        if (invoker != null && (invoker.characterRef.GetTarget() is not { } chara || chara.IsDead()))
            Kill();
    }

    public override void OnUpdateState()
    {
        var child = state.GetChild();
        switch ((EffectState)state.GetState())
        {
            case EffectState.Wait:
                if (WaitState(child))
                    state.Next();
                break;
            case EffectState.Exec:
                if (ExecState(child))
                    state.Next();
                break;
            default:
                Owner.SetActive(false);
                break;
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (!Owner.IsDestroyRequested)
            OnDisableEffect();
    }

    /// <summary>Places the effect at the single target, else at the lane's first member; false when neither is there.</summary>
    public bool CheckTarget(Character _invoker)
    {
        Character? place;
        if (TryGetSingleTarget(out var single))
            place = single;
        else if (TryGetMultiTarget(out var first))
            place = first;
        else
            return false;
        SetRotateAndPosition(_invoker, place!.position, skillData?.skillDirection ?? SkillDirection.Default, skillData?.skillPos ?? SkillPos.Self);
        return true;
    }

    /// <summary>The single target's character, when it is set and lives on.</summary>
    public bool TryGetSingleTarget(out Character? _chara)
    {
        _chara = target?.characterRef.GetTarget();
        return _chara != null;
    }

    /// <summary>The lane's first member, when the lane has members and every one of them still exists.</summary>
    public bool TryGetMultiTarget(out Character? _first)
    {
        _first = null;
        if (targetLane is not { Length: > 0 } lane)
            return false;
        foreach (var member in lane)
        {
            if (member?.characterRef.GetTarget() is not { } chara)
            {
                _first = null;
                return false;
            }
            _first ??= chara;
        }
        return true;
    }

    /// <summary>Turns the effect (toward the target, or to the invoker's facing) and stands it on the ground at the target or the invoker.</summary>
    public void SetRotateAndPosition(Character _invoker, Vector3 _target, SkillDirection _direction, SkillPos _pos)
    {
        var p = _invoker.position;
        Owner.Rotation = _direction == SkillDirection.ToTarget
            ? RotationToward(_target.X - p.X, _target.Z - p.Z)
            : Quaternion.CreateFromAxisAngle(Vector3.UnitY, _invoker.dir == Direction.Right ? 0f : MathF.PI);
        Owner.Position = _pos == SkillPos.Target ? new Vector3(_target.X, 0f, _target.Z) : new Vector3(p.X, 0f, p.Z);
    }

    /// <summary>The invoker's place on the ground; zero when it is gone.</summary>
    public Vector3 GetInvokerPosition() =>
        invoker?.characterRef.GetTarget() is { } chara ? new Vector3(chara.position.X, 0f, chara.position.Z) : Vector3.Zero;

    /// <summary>Shapes marked to stand at the invoker are moved there, every shown shape gets its ground marker.</summary>
    public void CreateDamageCollision()
    {
        foreach (var shape in damageCollision)
        {
            if (shape == null || shape.disableCollisionDisp)
                continue;
            if (shape.selfPos)
                shape.Owner.Position = GetInvokerPosition();
            if (CreateTargetArea(shape) is { } area)
                targetAreas.Add(area);
        }
    }

    /// <summary>The ground marker of a shape, fitted to it; none without the battle's effect root or a template for the shape.</summary>
    protected virtual SceneObject? CreateTargetArea(CollisionBase _shape) =>
        characterManager?.battleEffectManager?.CreateTargetArea(_shape, Owner);

    /// <summary>Every frame while running: the slide along the facing, then each armed shape that is on fires once.</summary>
    public void UpdateCollision()
    {
        if (m_DamageCollision is not { Count: > 0 } shapes)
            return;
        if (CollisionMove)
        {
            if (invoker?.characterRef.GetTarget() is not { } chara)
                return;
            Owner.Position += Vector3.Normalize(MoveSpeed(chara)) * k_CollisionMoveSpeed;
        }
        foreach (var shape in shapes)
        {
            if (shape == null || !shape.IsActiveAndEnabled || shape.onetime
                || shape is not (BoxCollision or CircleCollision or CircleCollisionRandom or FanCollision or FanCollisionRandom))
                continue;
            if (damageManager is { } queue)
            {
                // A record lent by the queue, its circle a copy of the shape's: the queue resets it after landing.
                var hit = queue.Rent();
                hit.invorker = invoker;
                hit.data = shape.GetDamageType();
                hit.transform = shape.Owner;
                Fill(hit, shape);
                queue.Add(hit);
            }
            shape.onetime = true;
        }
    }

    private static void Fill(BattleDamage _hit, CollisionBase _shape)
    {
        switch (_shape)
        {
            case BoxCollision box:
                _hit.collitionType = DamageTargetType.Box;
                _hit.rect = box.data.GetRect();
                _hit.circle.Set(_hit.rect);
                break;
            case CircleCollision circle:
                SetCircle(_hit, circle.data.GetRect(), circle.data.center, circle.data.radious);
                break;
            case CircleCollisionRandom circle:
                SetCircle(_hit, circle.data.GetRect(), circle.data.center, circle.data.radious);
                break;
            case FanCollision fan:
                SetFan(_hit, fan.data);
                break;
            case FanCollisionRandom fan:
                SetFan(_hit, fan.data);
                break;
        }
    }

    /// <summary>The slide per frame along the invoker's current facing.</summary>
    public Vector3 MoveSpeed(Character _chara) => new(_chara.dir == Direction.Right ? 0.2f : -0.2f, 0f, 0f);

    /// <summary>The rotation that turns the x axis onto the ground direction (x, z).</summary>
    public static Quaternion RotationToward(float _x, float _z) =>
        _x == 0f && _z == 0f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-_z, _x));

    private void PlaceFields()
    {
        if (m_Field is not { Count: > 0 } fields)
            return;
        for (var i = 0; i < damageCollision.Count && i < fields.Count; i++)
        {
            if (fields[i] != null && damageCollision[i] != null)
                fields[i].Position = damageCollision[i].Owner.Position;
        }
    }

    private static void SetCircle(BattleDamage _hit, Rect _rect, Vector3 _center, float _radius)
    {
        _hit.collitionType = DamageTargetType.Circle;
        _hit.rect = _rect;
        _hit.circle.Set(_center.X, _center.Z, _radius);
    }

    private static void SetFan(BattleDamage _hit, FanCollisionData _fan)
    {
        _hit.collitionType = DamageTargetType.Fan;
        _hit.circle.Set(_fan.center.X, _fan.center.Z, _fan.radious);
        _hit.angle = _fan.angle;
    }
}
