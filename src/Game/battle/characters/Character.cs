namespace Game;

/// <summary>A fighting character of the battle: unit, pawn, enemy or summon.</summary>
public partial class Character : CharacterBase
{
    /// <summary>The behaviour's own states: loading the body, then acting.</summary>
    public enum State
    {
        Load = 0,
        Action = 1,
    }

    /// <summary>The eight tween sequences of a character, one per kind of motion.</summary>
    public enum SequenceType
    {
        Attack = 0,
        Skill = 1,
        Ultimate = 2,
        HitShake = 3,
        HitShake2 = 4,
        Escape = 5,
        Dead = 6,
        FadeOut = 7,
    }

    private DamageInfo? m_LatestDamage;
    private readonly BuffController m_BuffController = new();

    public Character(IBehaviour? _parent, SceneObject? _trans, CharacterParam _param)
        : base(_parent, _trans)
    {
        param = _param;
        param.characterRef = new WeakReference<Character>(this);
    }

    public CharacterParam param { get; set; }

    /// <summary>The animation component of the loaded body; none until loaded.</summary>
    public CharacterAnimation? anime { get; set; }

    /// <summary>The movement AI, or none.</summary>
    public CharacterAI? ai { get; set; }

    /// <summary>The action state machine; its state value is an action.</summary>
    public SubState? actionState { get; set; }

    /// <summary>The last damage taken; one record per character, rewritten by every hit.</summary>
    public DamageInfo latestDamage => m_LatestDamage ??= new DamageInfo();

    /// <summary>All buffs on the character.</summary>
    public BuffController buffController => m_BuffController;

    /// <summary>Gives the character its movement AI.</summary>
    public void SetAI(CharacterAI? _ai) => ai = _ai;

    /// <summary>The character's own weak reference.</summary>
    public WeakReference<Character> GetRef() => param.characterRef!;

    /// <summary>Takes the battle values and the army AI, derives speed, gravity and the set-up flags, then runs <see cref="OnSetup"/>.</summary>
    public void Setup(CharacterParam _param, MassAI? _massAi)
    {
        if (!ReferenceEquals(param, _param))
        {
            // A record handed in later names this character by the same reference as the first one.
            _param.characterRef ??= param.characterRef;
            param = _param;
        }
        massAi = _massAi;
        buffController.Setup(GetRef());
        buffController.Prepare(Core.dataManager.buffDatas?.Values ?? []);
        MakeDispatcherAhead();
        baseMoveSpd = CharacterParam.kBaseMoveSpd * param.moveSpd / 100f;
        if (parent is BattleCharacterManager manager)
            gravity = manager.unitGravity;
        SetupSequence();
        if (param.rangeType == RangeType.Range)
            AddCharaFlag(CharaFlag.FreeAttack);
        if (UnitDataExtention.GetAIPatternData(param.ultimateAiPattern) is { ignoreSP: true })
            AddCharaFlag(CharaFlag.IgnoreSP);
        OnSetup();
    }

    /// <summary>Marks the character Ready, then runs <see cref="OnReady"/>.</summary>
    public void Ready()
    {
        AddFlag(Flag.Ready);
        OnReady();
    }

    /// <summary>Last step of <see cref="Setup"/>, for the kinds.</summary>
    public virtual void OnSetup()
    {
    }

    /// <summary>Runs once the character is Ready, for the kinds.</summary>
    public virtual void OnReady()
    {
    }

    /// <summary>Leaves the manager's lists while still attached to it, then is destroyed.</summary>
    public override void ExecKill()
    {
        (parent as BattleCharacterManager)?.RemoveCharacter(this);
        base.ExecKill();
    }

    /// <summary>Leaves the field at once without a death: no hooks, no motion (a consuming skill's end, a summon's leave).</summary>
    public void RemoveSelf()
    {
        AddFlag(Flag.MoveOff);
        AddCharaFlag(CharaFlag.Dead);
        ClearTargeted();
        Kill();
    }

    public override void BehaviourOnDestroy()
    {
        // Uncounted while the character still exists, so its side's buff counts never keep a gone character's buffs.
        buffController.RemoveAll();
        ClearTargeted();
        ai?.DetachRouteNode();
        ai?.DeatchTargetNode();
        param.characterRef?.SetTarget(null!);
        ai = null;
        anime = null;
        color = null;
        m_EffectDispatcher?.Clear();
        m_EffectDispatcher = null;
        m_DispatcherAhead = null;
        ReleaseSequence();
        base.BehaviourOnDestroy();
    }

    /// <summary>The last damage a character took.</summary>
    public sealed class DamageInfo
    {
        /// <summary>Who dealt it.</summary>
        public WeakReference<Character>? attacker { get; set; }

        /// <summary>The damage after Brand and Barrier.</summary>
        public int value { get; set; }

        public bool isCritical { get; set; }
    }
}
