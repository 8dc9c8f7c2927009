using System.Text;

namespace Game;

/// <summary>
/// The buffs on one character, oldest first, counted per type and effect type, with the sums the kinds feed.
/// The only way a buff is added: resistance, chance and stacking first, then the kind or its immediate action.
/// </summary>
public partial class BuffController
{
    private readonly LinkedList<Buff> m_BuffList = new();
    private readonly Dictionary<int, int> m_BuffCounter = new();
    private readonly Dictionary<int, int> m_BuffEffectCounter = new();

    // Killed buffs of the kinds that are started afresh rather than made again: retired when killed, free from the
    // next update on (so no one who still looks at a buff it just killed sees it come back in the same step).
    private readonly Dictionary<Type, Stack<Buff>> m_Free = new();
    private readonly List<Buff> m_Retired = new();

    /// <summary>Shield points that absorb damage before HP.</summary>
    public int hp { get; set; }

    /// <summary>The shield's full size, for the HP gauge.</summary>
    public int maxHp { get; set; }

    /// <summary>Extra SP per hit dealt or taken.</summary>
    public int extraSp { get; set; }

    /// <summary>Percent of dealt damage healed.</summary>
    public int lifeSteal { get; set; }

    /// <summary>Extra SP per hit dealt.</summary>
    public int spSteal { get; set; }

    /// <summary>Extra bullets per ranged attack.</summary>
    public int multiShot { get; set; }

    /// <summary>Dodge chance in percent.</summary>
    public int avoid { get; set; }

    public int stunCount { get; set; }

    public int freezeCount { get; set; }

    public int snareCount { get; set; }

    public int protectionCount { get; set; }

    /// <summary>Extra damage taken in percent.</summary>
    public int brandValue { get; set; }

    /// <summary>Attractions this character holds as the catcher.</summary>
    public int attractCounter { get; set; }

    /// <summary>The owning character.</summary>
    public WeakReference<Character>? refTarget { get; private set; }

    public LinkedList<Buff> buffList => m_BuffList;

    public IReadOnlyDictionary<int, int> buffCounter => m_BuffCounter;

    public IReadOnlyDictionary<int, int> buffEffectCounter => m_BuffEffectCounter;

    /// <summary>Binds the controller to its character.</summary>
    public void Setup(WeakReference<Character> _refTarget) => refTarget = _refTarget;

    /// <summary>Whether at least one buff of the type lives; answered from the counters.</summary>
    public bool HasBuff(BuffType _type) => m_BuffCounter.TryGetValue((int)_type, out var count) && count > 0;

    /// <summary>Whether at least one buff of the effect type lives.</summary>
    public bool HasBuff(BuffEffectType _type) => GetBuffEffectCount(_type) > 0;

    /// <summary>Living buffs of the effect type; 0 for a kind never seen.</summary>
    public int GetBuffEffectCount(BuffEffectType _type) => m_BuffEffectCounter.GetValueOrDefault((int)_type);

    public bool IsStun() => stunCount > 0;

    public bool IsFreeze() => freezeCount > 0;

    public int GetAttractCounter() => attractCounter;

    public void IncrementAttractCounter() => attractCounter++;

    public void DecrementAttractCounter() => attractCounter--;

    /// <summary>The first living buff of the type, oldest first.</summary>
    public Buff? First(BuffType _type)
    {
        for (var n = m_BuffList.First; n != null; n = n.Next)
        {
            if (n.Value.buffData?.buffType == _type)
                return n.Value;
        }
        return null;
    }

    /// <summary>Counts a made buff and appends it; its side's counter learns of it while the character exists.</summary>
    public void AddBuff(Buff _buff)
    {
        var data = _buff.buffData ?? throw new InvalidOperationException("A killed buff cannot be added.");
        Increment(m_BuffCounter, (int)data.buffType);
        Increment(m_BuffEffectCounter, (int)data.buffEffectType);
        if (refTarget.GetTarget() is { } chara)
            chara.massAi?.IncBuffCounter(chara, data.buffType);
        if (_buff.node is { List: null } node && node.Value == _buff)
            m_BuffList.AddLast(node);
        else
            _buff.node = m_BuffList.AddLast(_buff);
    }

    /// <summary>A killed buff of a pooled kind waits to be started again; other kinds are let go.</summary>
    internal void Retire(Buff _buff)
    {
        if (m_Free.ContainsKey(_buff.GetType()))
            m_Retired.Add(_buff);
    }

    /// <summary>Uncounts and unlists a buff that is being killed.</summary>
    public void DelBuff(Buff _buff)
    {
        var data = _buff.buffData ?? throw new InvalidOperationException("参照カウンタおかしい");
        if (!m_BuffCounter.ContainsKey((int)data.buffType) || !m_BuffEffectCounter.ContainsKey((int)data.buffEffectType))
            throw new InvalidOperationException("参照カウンタおかしい");
        m_BuffCounter[(int)data.buffType]--;
        m_BuffEffectCounter[(int)data.buffEffectType]--;
        if (refTarget.GetTarget() is { } chara)
            chara.massAi?.DecBuffCounter(chara, data.buffType);
        if (_buff.node is { List: not null } node)
            m_BuffList.Remove(node);
    }

    /// <summary>Kills every buff of the type.</summary>
    public void DelBuff(BuffType _type)
    {
        var n = m_BuffList.First;
        while (n != null)
        {
            var next = n.Next;
            if (n.Value.buffData?.buffType == _type)
                n.Value.Kill();
            n = next;
        }
    }

    /// <summary>Kills the buffs of the effect type, only the first one when <paramref name="_once"/>.</summary>
    public void DelBuff(BuffEffectType _type, bool _once)
    {
        var n = m_BuffList.First;
        while (n != null)
        {
            var next = n.Next;
            if (n.Value.buffData?.buffEffectType == _type)
            {
                n.Value.Kill();
                if (_once)
                    return;
            }
            n = next;
        }
    }

    /// <summary>Kills every buff whose type a special move's recovery removes.</summary>
    public void DelBadBuff()
    {
        var bad = Core.dataManager.cacheBuffGroupDatas?.GetValueOrDefault((int)BuffGroupType.UltimateRecover)?.array ?? [];
        KillWhere(b => b.buffData is { } data && Array.IndexOf(bad, (int)data.buffType) >= 0, once: false);
    }

    /// <summary>Kills every buff.</summary>
    public void RemoveAll() => KillWhere(_ => true, once: false);

    /// <summary>Advances every buff that was listed when the pass began; buffs added meanwhile join its end.</summary>
    public void Update(float _deltaTime)
    {
        foreach (var buff in m_Retired)
            m_Free[buff.GetType()].Push(buff);
        m_Retired.Clear();
        Pass(static (b, dt) => b.Update(dt), _deltaTime);
    }

    public void NextWave() => Pass(static (b, _) => b.NextWave(), 0);

    public void OnAttack(Character _victim) => Pass(static (b, victim) => b.OnAttack(victim), _victim);

    public void OnDamage() => Pass(static (b, _) => b.OnDamage(), 0);

    /// <summary>The effect types of the listed buffs, one per line, oldest first.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (var buff in m_BuffList)
        {
            if (buff.buffData is { } data)
                text.Append(data.buffEffectType.ToString()).Append('\n');
        }
        return text.ToString();
    }

    private static void Increment(Dictionary<int, int> _counter, int _key) => _counter[_key] = _counter.GetValueOrDefault(_key) + 1;

    // Static steps with their argument passed in: a step that captured it would be a new delegate on every call.
    private void Pass<T>(Action<Buff, T> _step, T _arg)
    {
        var n = m_BuffList.First;
        while (n != null)
        {
            // The next node is taken first: a buff may leave the list during its own call.
            var next = n.Next;
            _step(n.Value, _arg);
            n = next;
        }
    }

    private void KillWhere(Predicate<Buff> _match, bool once)
    {
        var n = m_BuffList.First;
        while (n != null)
        {
            var next = n.Next;
            if (_match(n.Value))
            {
                n.Value.Kill();
                if (once)
                    return;
            }
            n = next;
        }
    }
}
