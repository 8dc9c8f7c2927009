using System.Numerics;

namespace Game;

/// <summary>
/// One living status effect on one character: the shared bookkeeping (elapsed time, waves, attacks, hits), the
/// on/off state its condition drives, and the way it ends. Kinds override the hooks to do their work.
/// </summary>
public partial class Buff : IPlayableEffect
{
    /// <summary>Makes the base part and runs the first condition check, which may already reach the kind's <see cref="OnActive"/>.</summary>
    public Buff(BuffController _parent, Character _chara, IBuffData _buffData)
    {
        // One made to be parked stays as a killed one is until its controller takes it back.
        if (!ReferenceEquals(_buffData, ToPark))
            Begin(_parent, _chara, _buffData);
    }

    /// <summary>The record a buff is made with to wait, unbegun, in its controller's pool from the fight's load on.</summary>
    internal static readonly IBuffData ToPark = new BuffData();

    /// <summary>
    /// Starts the buff afresh on a carrier, as a new one or as a killed one taken back from its controller's pool:
    /// the counts cleared, the kind's own state reset, the first condition check, then the kind's start.
    /// </summary>
    internal void Begin(BuffController _parent, Character _chara, IBuffData _buffData)
    {
        m_Life = new Life { parent = _parent, refTarget = _chara.GetRef(), buffData = _buffData };
        OnReset();
        UpdateCondition(_chara);
        OnBegin(_parent, _chara, _buffData);
    }

    /// <summary>The kind's own state as a new buff has it, before the first condition check; a kind keeps it in a struct it sets afresh here.</summary>
    protected virtual void OnReset()
    {
    }

    /// <summary>The kind's start on its carrier, after the first condition check.</summary>
    protected virtual void OnBegin(BuffController _parent, Character _chara, IBuffData _buffData)
    {
    }

    /// <summary>The controller that holds it; none once killed.</summary>
    public BuffController? parent { get => m_Life.parent; set => m_Life.parent = value; }

    /// <summary>Its node in the controller's list.</summary>
    public LinkedListNode<Buff>? node { get; set; }

    /// <summary>The carrier.</summary>
    public WeakReference<Character>? refTarget { get => m_Life.refTarget; set => m_Life.refTarget = value; }

    /// <summary>Its record; none once killed.</summary>
    public IBuffData? buffData { get => m_Life.buffData; set => m_Life.buffData = value; }

    /// <summary>Seconds since creation.</summary>
    public float time { get => m_Life.time; set => m_Life.time = value; }

    /// <summary>Wave ends seen.</summary>
    public int wave { get => m_Life.wave; set => m_Life.wave = value; }

    /// <summary>Attacks made by the carrier.</summary>
    public int attack { get => m_Life.attack; set => m_Life.attack = value; }

    /// <summary>Hits taken by the carrier.</summary>
    public int damage { get => m_Life.damage; set => m_Life.damage = value; }

    /// <summary>The first foe the carrier attacked.</summary>
    public WeakReference<Character>? lastAttack { get => m_Life.lastAttack; set => m_Life.lastAttack = value; }

    /// <summary>Whether the effect is switched on.</summary>
    public bool active { get => m_Life.active; set => m_Life.active = value; }

    /// <summary>The carrier while it exists.</summary>
    protected Character? Target => refTarget.GetTarget();

    public virtual void RandomPos(Vector3 _chainPos)
    {
    }

    public virtual Vector3 ChainEffectPos() => Vector3.Zero;

    /// <summary>True while not killed.</summary>
    public virtual bool IsEnable() => parent != null;

    /// <summary>The effect switched on or off.</summary>
    public virtual void OnActive(bool _active)
    {
    }

    /// <summary>Every update with a frame time, while the carrier exists: <see cref="Update"/> ends a buff whose carrier is gone before it asks the kind.</summary>
    public virtual void OnUpdate(float _deltaTime)
    {
    }

    /// <summary>The buff ends; the controller still holds it.</summary>
    public virtual void OnKill(BuffController _parent)
    {
    }

    public bool IsKilled() => parent == null;

    public void SetNode(LinkedListNode<Buff>? _node) => node = _node;

    /// <summary>Counts the time, ends with its carrier, runs the kind's update and then the condition.</summary>
    public void Update(float _deltaTime)
    {
        if (NumExtension.IsZero(_deltaTime) || IsKilled())
            return;
        time += _deltaTime;
        if (Target is not { } chara)
        {
            Kill();
            return;
        }
        OnUpdate(_deltaTime);
        FollowEffect(chara);
        UpdateCondition(chara);
    }

    /// <summary>Switches the effect by the record's condition, or ends a timed or instant buff.</summary>
    public void UpdateCondition(Character _chara)
    {
        if (buffData is not { } data)
            return;
        var value = data.conditionValue;
        bool on;
        switch (data.condition)
        {
            case BuffCondition.Time:
                if (time > value)
                {
                    Kill();
                    return;
                }
                on = true;
                break;
            case BuffCondition.HpMore:
                on = HpPercent(_chara) >= value;
                break;
            case BuffCondition.HpLess:
                on = HpPercent(_chara) <= value;
                break;
            case BuffCondition.Wave:
            case BuffCondition.Battle:
            case BuffCondition.Attack:
            case BuffCondition.Damage:
            case BuffCondition.AttackDifferentEnemy:
                on = true;
                break;
            case BuffCondition.Instant:
                if (!NumExtension.IsZero(time))
                {
                    Kill();
                    return;
                }
                on = true;
                break;
            case BuffCondition.TeamNumMore:
            case BuffCondition.TeamNumLess:
            case BuffCondition.TeamNum:
                if (_chara.GetOwner() is not { } owner)
                    return;
                var team = owner.param.pawnList.Count + 1;
                var limit = (int)value;
                on = data.condition switch
                {
                    BuffCondition.TeamNumMore => team >= limit,
                    BuffCondition.TeamNumLess => team <= limit,
                    _ => team == limit,
                };
                break;
            default:
                return;
        }
        SetActive(on);
    }

    /// <summary>Stores the state and tells the kind when it changes.</summary>
    public void SetActive(bool _active)
    {
        if (_active == active)
            return;
        active = _active;
        OnActive(_active);
    }

    public void NextWave()
    {
        if (buffData == null)
            return;
        wave++;
        KillOnCount(BuffCondition.Wave, wave);
    }

    public void OnAttack(Character _victim)
    {
        if (buffData is not { } data)
            return;
        attack++;
        if (data.condition == BuffCondition.AttackDifferentEnemy)
        {
            if (lastAttack == null)
            {
                lastAttack = _victim.GetRef();
                return;
            }
            if (lastAttack.GetTarget() == _victim)
                return;
            Kill();
            return;
        }
        KillOnCount(BuffCondition.Attack, attack);
    }

    public void OnDamage()
    {
        if (buffData == null)
            return;
        damage++;
        KillOnCount(BuffCondition.Damage, damage);
    }

    // A buff that lasts a number of waves, attacks or hits ends once its count reaches the record's value.
    private void KillOnCount(BuffCondition _condition, int _count)
    {
        if (buffData is { } data && data.condition == _condition && _count >= (int)data.conditionValue)
            Kill();
    }

    /// <summary>Switches off first, lets the kind end, leaves the controller and drops every reference.</summary>
    public void Kill()
    {
        if (parent is not { } controller)
            return;
        if (active)
        {
            active = false;
            OnActive(false);
        }
        OnKill(controller);
        HideEffect();
        controller.DelBuff(this);
        parent = null;
        refTarget = null;
        buffData = null;
        // Its list node stays with it for a later start from the pool.
        controller.Retire(this);
    }

    private static float HpPercent(Character _chara) => (float)_chara.param.hp / _chara.param.maxHp * 100f;

    // Everything one life of a buff sets, so that a start from the pool cannot miss a field: a new one goes here.
    // The list node is not in it: it stays with the buff from one life to the next.
    private Life m_Life;

    private struct Life
    {
        public BuffController? parent;
        public WeakReference<Character>? refTarget;
        public IBuffData? buffData;
        public float time;
        public int wave;
        public int attack;
        public int damage;
        public WeakReference<Character>? lastAttack;
        public bool active;
        public SceneObject? effect;
        public Vector3 effectOffset;
    }
}
