using System.Globalization;

namespace Game;

// The character's effect objects: skill effects by skill type, the charge effect and the two special-move effects.
public partial class Character
{
    /// <summary>The key of the boss aura among the skill effects.</summary>
    public const int BossAuraKey = (int)SkillType.BossAura;

    private const int m_UltimateEffectPoolNum = 2;

    private readonly Dictionary<int, ManagedPrefab<SkillEffect>> m_SkillEffectPrefabs = new();
    private ManagedPrefab? m_SkillInvokeEffectPrefab;
    private ManagedPrefab<UltimateEffect>[]? m_UltimateEffectPrefabPool;

    /// <summary>What one effect slot holds and where its template is loaded from.</summary>
    public enum EffectSlot
    {
        /// <summary>A skill of the character, keyed by its skill type (the boss aura under 111).</summary>
        Skill = 0,

        /// <summary>A skill a passive skill uses, keyed by its skill type; it outlives the character.</summary>
        Passive = 1,

        /// <summary>The effect shown while a skill charges.</summary>
        Invoke = 2,

        /// <summary>One of the two pooled special-move effects, keyed by its slot.</summary>
        Ultimate = 3,
    }

    /// <summary>One effect template the character needs.</summary>
    public readonly record struct EffectTemplate(EffectSlot slot, int key, string path);

    /// <summary>Skill effects by skill type.</summary>
    public Dictionary<int, ManagedPrefab<SkillEffect>> skillEffectPrefabs => m_SkillEffectPrefabs;

    /// <summary>The effect shown while a skill charges.</summary>
    public ManagedPrefab skillInvokeEffectPrafab => m_SkillInvokeEffectPrefab ??= new ManagedPrefab(this, true);

    /// <summary>The two special-move effects, handed out in turn.</summary>
    public ManagedPrefab<UltimateEffect>[] ultimateEffectPrefabPool =>
        m_UltimateEffectPrefabPool ??= [new ManagedPrefab<UltimateEffect>(this, true), new ManagedPrefab<UltimateEffect>(this, true)];

    public int ultimateEffectPoolIndex { get; set; }

    /// <summary>The special-move effect prepared for the pending special move, or none.</summary>
    public UltimateEffect? invokeUltimate { get; set; }

    public ManagedPrefab<SkillEffect>? skillEffectPrefab => SkillEffectPrefabOf(param.skillData);

    public ManagedPrefab<SkillEffect>? skillEffectPrefab2 => SkillEffectPrefabOf(param.skillData2);

    public ManagedPrefab<SkillEffect>? bossAuraPrefab => m_SkillEffectPrefabs.GetValueOrDefault(BossAuraKey);

    /// <summary>
    /// The effect templates the character loads: its skills, the boss aura and the special moves (units and
    /// summons), the skills its passives use, then the charge effect when any skill effect is among them.
    /// </summary>
    public List<EffectTemplate> EffectTemplates()
    {
        var list = new List<EffectTemplate>();
        if (IsUnit() || IsSummon())
        {
            foreach (var skill in new[] { param.skillData, param.skillData2 })
            {
                if (skill is { skillType: not SkillType.None })
                    list.Add(new EffectTemplate(EffectSlot.Skill, (int)skill.skillType, SkillEffectPath(skill.prefabName)));
            }
            if (param.bossUnit)
                list.Add(new EffectTemplate(EffectSlot.Skill, BossAuraKey, SkillEffectPath("BossAura")));
            if (param.ultimateData is { } ultimate)
            {
                for (var i = 0; i < m_UltimateEffectPoolNum; i++)
                    list.Add(new EffectTemplate(EffectSlot.Ultimate, i, string.Format(CultureInfo.InvariantCulture, "Battle/EffectUltimate/Prefabs/{0}", ultimate.prefabName)));
            }
        }
        if (param.passiveSkillData?.effects is { } effects)
        {
            foreach (var effect in effects)
            {
                if (effect?.passiveDo is PassiveDo.InvokeSkill or PassiveDo.SuicideBomb
                    && UnitDataExtention.GetSkillData((SkillType)effect.param1) is { } skill)
                    list.Add(new EffectTemplate(EffectSlot.Passive, effect.param1, SkillEffectPath(skill.prefabName)));
            }
        }
        if (list.Exists(t => t.slot is EffectSlot.Skill or EffectSlot.Passive))
            list.Add(new EffectTemplate(EffectSlot.Invoke, 0, IsPlayer() ? "Battle/Skill/Prefabs/SkillEffect" : "Battle/Skill/Prefabs/SkillEffectEnemy"));
        return list;
    }

    /// <summary>Starts loading every effect template the character needs (the loading state does this with the body).</summary>
    public void LoadEffects()
    {
        // The manager builds the shown effects once loaded, parking the hit-area markers they show.
        var manager = parent as BattleCharacterManager;
        foreach (var t in EffectTemplates())
        {
            switch (t.slot)
            {
                case EffectSlot.Invoke:
                    skillInvokeEffectPrafab.LoadAsync(this, t.path);
                    break;
                case EffectSlot.Ultimate:
                    ultimateEffectPrefabPool[t.key].LoadAsync(this, t.path);
                    manager?.BuildWhenLoaded(ultimateEffectPrefabPool[t.key]);
                    break;
                default:
                    var slot = SkillEffectSlot(t);
                    slot.LoadAsync(EffectOwner(t.slot), t.path);
                    manager?.BuildWhenLoaded(slot);
                    break;
            }
        }
    }

    /// <summary>Takes an effect object made by code (tools, tests) into its slot as if its template had loaded.</summary>
    public void AdoptEffect(EffectTemplate _template, SceneObject _made)
    {
        switch (_template.slot)
        {
            case EffectSlot.Invoke:
                skillInvokeEffectPrafab.Adopt(this, _made);
                break;
            case EffectSlot.Ultimate:
                ultimateEffectPrefabPool[_template.key].Adopt(this, _made);
                PrepareUltimateEffects();
                break;
            default:
                SkillEffectSlot(_template).Adopt(EffectOwner(_template.slot), _made);
                break;
        }
    }

    /// <summary>The loaded skill effect under a skill type, or none.</summary>
    public SkillEffect? GetSkillEffect(int _skillType) => m_SkillEffectPrefabs.GetValueOrDefault(_skillType)?.entity;

    /// <summary>The next of the two special-move effects: slot 1 first, then 0, alternating.</summary>
    public UltimateEffect? GetNextUltimateEffectFromPool()
    {
        ultimateEffectPoolIndex = (ultimateEffectPoolIndex + 1) % m_UltimateEffectPoolNum;
        return m_UltimateEffectPrefabPool?[ultimateEffectPoolIndex].entity;
    }

    // Its first showing would otherwise make them mid-fight.
    private void PrepareUltimateEffects()
    {
        if (m_UltimateEffectPrefabPool == null)
            return;
        foreach (var slot in m_UltimateEffectPrefabPool)
            slot.entity?.state.GetChild();
    }

    /// <summary>Cancels every loaded special-move effect (wave and battle ends).</summary>
    public void ClearEffect()
    {
        if (m_UltimateEffectPrefabPool == null)
            return;
        foreach (var slot in m_UltimateEffectPrefabPool)
            slot.entity?.Cancel();
    }

    private ManagedPrefab<SkillEffect>? SkillEffectPrefabOf(ISkillData? _skill) =>
        _skill is { skillType: not SkillType.None } s ? m_SkillEffectPrefabs.GetValueOrDefault((int)s.skillType) : null;

    // A passive's effect belongs to the manager, so that a bomb still goes off while its character is removed.
    private IManagedResourceCollection EffectOwner(EffectSlot _slot) =>
        _slot == EffectSlot.Passive && parent is BattleCharacterManager manager ? manager : this;

    private ManagedPrefab<SkillEffect> SkillEffectSlot(EffectTemplate _template)
    {
        if (!m_SkillEffectPrefabs.TryGetValue(_template.key, out var slot))
        {
            IBehaviour owner = _template.slot == EffectSlot.Passive && parent is BattleCharacterManager manager ? manager : this;
            slot = new ManagedPrefab<SkillEffect>(owner, true);
            m_SkillEffectPrefabs[_template.key] = slot;
        }
        return slot;
    }

    private static string SkillEffectPath(string _prefabName) =>
        string.Format(CultureInfo.InvariantCulture, "Battle/EffectSkill/Prefabs/{0}", _prefabName);
}
