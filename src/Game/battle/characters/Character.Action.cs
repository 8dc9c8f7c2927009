namespace Game;

// The action state machine: its states, the change protocol, one action pass and the after-pass. Each action's
// handler lives with its concept: moving about, being knocked down, attacking, skills and the special move.
public partial class Character
{
    private const float k_UltimateTimeout = 3f;

    /// <summary>The states of a character's action state machine.</summary>
    public enum Action
    {
        Appear = 0,
        Idle = 1,
        Move = 2,
        Attack = 3,
        CleaveAttack = 4,
        KnockBack = 5,
        Dead = 6,
        BlowDown = 7,
        FinishBlowDown = 8,
        Skill = 9,
        ComboSkill = 10,
        Ultimate = 11,
        Held = 12,
        Escape = 13,
        Win = 14,
        Suicide = 15,
        Down = 16,
        TargetMove = 17,
        Posing = 18,
        Flinch = 19,
        SelfSkill = 20,
        Attract = 21,
        Thrown = 22,
    }

    /// <summary>The current action; <see cref="Action.Appear"/> before the machine exists.</summary>
    public Action GetAction() => actionState is { } machine ? (Action)machine.GetState() : Action.Appear;

    public bool IsAction(Action _action) => IsAction((int)_action);

    public bool IsPlayableAction(Action _action) => _action is Action.Idle or Action.Move or Action.Attack;

    public bool IsAttackAction(Action _action) => _action == Action.Attack;

    /// <summary>A kind's own step inside an action; the base character has none.</summary>
    public virtual void UniqueAction(SubState _state)
    {
    }

    /// <summary>A skill is not asked for over a self skill that runs.</summary>
    public static bool ChackEnableSkill(Action _act, Action _current) => !(_act == Action.Skill && _current == Action.SelfSkill);

    public bool IsEnableSkillAction(Action _action) => _action is Action.Skill or Action.ComboSkill or Action.Suicide or Action.SelfSkill;

    public void ChangeAction(Action _action) => ChangeAction((int)_action);

    /// <summary>Asks for an action; ignored before the character is Ready.</summary>
    public void ChangeAction(int _act)
    {
        if (!HasFlag(Flag.Ready) || actionState is not { } machine)
            return;
        var act = (Action)_act;
        var current = (Action)machine.GetState();
        if (!ChackEnableSkill(act, current))
            return;
        ChangeActionPre(current, act);
        if (current == Action.Suicide)
        {
            Kill();
        }
        else
        {
            if (IsPlayableAction(act) && OneTimeActionFlag(ActionFlag.ReserveSkill))
            {
                act = Action.ComboSkill;
                CountComboSkill();
            }
            else if (act == Action.Dead && buffController.HasBuff(BuffType.Suicide))
                act = Action.Suicide;
            // A new action runs in a repeated pass of this frame; the same one restarts at its next frame.
            machine.SetState((int)act, act != current);
        }
        ChangeActionAfter();
    }

    /// <summary><see cref="ChangeAction(int)"/> to Idle.</summary>
    public void ActionEnd() => ChangeAction(Action.Idle);

    /// <summary>The body reported the end of a non-looping animation.</summary>
    public virtual void OnCompleteAnime() => AddActionFlag(ActionFlag.OnCompleteAnimeFromSkeleton);

    /// <summary>One action pass: the latch, the handler of the current action, then buffs, passive timers and movement.</summary>
    public void OnAction()
    {
        if (actionState is not { } machine)
            return;
        OnActionBefore(machine);
        var step = machine.GetChild();
        switch ((Action)machine.GetState())
        {
            case Action.Appear:
                Appear(step);
                break;
            case Action.Idle:
                Idle(step);
                break;
            case Action.Move:
                Move(step);
                break;
            case Action.Attack:
                if (machine.IsOnEnter())
                {
                    AddCharaFlag(CharaFlag.FreeAttack);
                    if (OnPreAttack())
                        break;
                }
                Attack(step);
                break;
            case Action.CleaveAttack:
                if (!(machine.IsOnEnter() && OnPreAttack()))
                    ChangeAction(Action.Idle);
                break;
            case Action.KnockBack:
                KnockBack(step);
                break;
            case Action.Dead:
                Dead(step);
                break;
            case Action.BlowDown:
                BlowDown(step);
                break;
            case Action.FinishBlowDown:
                FinishBlowDown(step);
                break;
            case Action.Skill:
            case Action.ComboSkill:
                SkillAction(machine, false);
                break;
            case Action.SelfSkill:
                SkillAction(machine, true);
                break;
            case Action.Suicide:
                Suicide(step);
                break;
            case Action.Ultimate:
                Ultimate(step);
                break;
            case Action.Held:
                Held(step);
                break;
            case Action.Escape:
                Escape(step);
                break;
            case Action.Win:
                if (step.IsOnEnter())
                {
                    SetAnimationDirX(GetDefaultDir());
                    SetAnimation(CharacterAnimeType.Win);
                }
                break;
            case Action.Down:
                Down(step);
                break;
            case Action.TargetMove:
                TargetMove(step);
                break;
            case Action.Posing:
                Posing(step);
                break;
            case Action.Flinch:
                Flinch(step);
                break;
        }
        OnActionAfter(machine);
    }

    /// <summary>The latch: an animation end seen since the last pass is visible for this one pass.</summary>
    public void OnActionBefore(SubState _state)
    {
        if (OneTimeActionFlag(ActionFlag.OnCompleteAnimeFromSkeleton))
            AddActionFlag(ActionFlag.OnCompleteAnime);
    }

    /// <summary>Buffs and passive timers advance by the frame, then the body moves; one-pass flags end.</summary>
    public void OnActionAfter(SubState _state)
    {
        var dt = deltaTime;
        if (!NumExtension.IsZero(dt))
        {
            buffController.Update(dt);
            UpdatePassiveTimers(dt);
        }
        UpdateMove();
        DelActionFlag(ActionFlag.OnCompleteAnime);
        ResetOneFrameFlag();
    }

    private void ChangeActionPre(Action _current, Action _next)
    {
        moveSpdY = 0f;
        friction = 0f;
        if (parent is BattleCharacterManager manager)
            gravity = manager.unitGravity;
        if (_next != _current)
        {
            StopSequence();
            if (_current == Action.Skill)
                PassiveSkillUtility.OnAfterSkill(this);
            if (_current == Action.Ultimate)
            {
                anime?.SetSortingLayer("Default", 1);
                PassiveSkillUtility.OnAfterUltimate(this);
            }
        }
        // A skill prepared and not set off hides its effect again.
        if (!OneTimeActionFlag(ActionFlag.SkillReady))
            return;
        GetSkillEffect((int)param.skillType)?.Owner.SetActive(false);
        if (param.skillType2 != SkillType.None)
            GetSkillEffect((int)param.skillType2)?.Owner.SetActive(false);
    }

    private void ChangeActionAfter()
    {
        DelFlag(Flag.FixDir | Flag.MoveOff | Flag.FrictionOff);
        anime?.SetTimeScale(1f);
        anime?.effectObject?.SetActive(false);
        ResetActionFlag();
    }

    /// <summary>Each timed passive fires once per whole period passed, a long frame several times.</summary>
    private void UpdatePassiveTimers(float _dt)
    {
        if (param.passiveSkillData?.timeSkillList is not { } timers)
            return;
        foreach (var timer in timers)
        {
            for (var n = timer.Advance(_dt); n > 0; n--)
                PassiveSkillUtility.OnSecond(this, timer.effect);
        }
    }

    protected bool OnCompleteAnimeThisPass() => HasActionFlag(ActionFlag.OnCompleteAnime);

    /// <summary>The animation of this step has ended this pass, or there is no look to play it.</summary>
    protected bool AnimePlayed() => OnCompleteAnimeThisPass() || anime == null;

    protected bool ConsumeCompleteAnime() => OneTimeActionFlag(ActionFlag.OnCompleteAnime);
}
