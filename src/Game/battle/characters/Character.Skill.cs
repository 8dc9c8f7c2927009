namespace Game;

// Skills: the skill turn, setting a skill up, its action and steps, and the use-skill event.
public partial class Character
{
    private CreateSkillRequest? m_SkillRequest;

    private ICharacterParam[]? m_LaneParams;

    private const float k_SkillFrontOffset = 0.8f, k_InvokeEffectRise = 0.5f, k_SuicideMoveSpd = 0.4f, k_SuicideCharge = 0.6f, k_SuicideAnimeSpeed = 15f;

    /// <summary>Whether the skill may start now: a record, no silence, no ban, then first strike or enough attacks.</summary>
    public bool CheckEnableSkill()
    {
        if (param.skillData is not { } skill || buffController.HasBuff(BuffType.Silence) || skill.skillType == SkillType.None
            || HasCharaFlag(CharaFlag.DisableSkill))
            return false;
        if (param.execSkillCount == 0 && skill.isFirstStrike)
            return true;
        return param.turn >= skill.invokeTurn;
    }

    /// <summary>
    /// Starts the skill: the turn is used up whether or not a target is found; a target or lane enters Skill, an
    /// attack-target-or-self skill without one enters SelfSkill; the skill's name goes to the log.
    /// </summary>
    public bool ExecSkill()
    {
        param.turn = 0;
        param.execSkillCount++;
        param.skillTarget = param.target;
        var skill = param.skillData;
        var one = SearchSkillTarget(skill);
        var many = SkillTargetCount(skill);
        if (one != null || many != null)
        {
            if (one != null)
                param.skillTarget = one.GetRef();
            if (many is { } count)
            {
                // The stored lane is this character's own: its array serves again for a lane of the same size.
                var lane = param.skillTargetLane is { } kept && kept.Length == count ? kept : new WeakReference<Character>[count];
                FillSkillTargets(skill!, lane, static c => c.GetRef());
                param.skillTargetLane = lane;
            }
            ChangeAction(Action.Skill);
        }
        else if (skill?.skillTarget == SkillTarget.AttackTargetSelf)
        {
            ChangeAction(Action.SelfSkill);
        }
        else
        {
            return false;
        }
        AddSkillLog(skill!.skillName, SkillLogType.Skill);
        tally?.SkillStarted(this, skill);
        return true;
    }

    /// <summary>The combo: the stored targets are used again at once, without a search or a turn reset.</summary>
    public void ComboSkill()
    {
        CountComboSkill();
        ChangeAction(Action.ComboSkill);
    }

    /// <summary>Prepares the skill effect of the template for the stored target or lane; false when neither is left and the skill is not forced.</summary>
    public bool SetupSkill(ISkillData _skill, ManagedPrefab<SkillEffect>? _template, bool _force)
    {
        var single = param.skillTarget.GetTarget();
        ICharacterParam[]? lane = null;
        if (param.skillTargetLane is { } refs)
        {
            var count = 0;
            foreach (var reference in refs)
            {
                if (reference.GetTarget() != null)
                    count++;
            }
            if (count > 0)
            {
                // The effect copies the lane, so one array per size serves every skill of this character.
                lane = m_LaneParams is { } kept && kept.Length == count ? kept : m_LaneParams = new ICharacterParam[count];
                count = 0;
                foreach (var reference in refs)
                {
                    if (reference.GetTarget() is { } member)
                        lane[count++] = member.param;
                }
            }
        }
        if (lane == null && single == null && !_force)
            return false;
        if (_template?.entity is not { } effect)
            return false;
        effect.Setup(SkillRequest(_skill, single?.param, lane));
        effect.Owner.SetActive(true);
        AddActionFlag(ActionFlag.SkillReady);
        return true;
    }

    /// <summary>A passive's skill: set up on the given target, shown and set off at once, outside any action.</summary>
    public void InvokeSkillForce(SkillType _type, Character? _target)
    {
        if (GetSkillEffect((int)_type) is not { } effect || UnitDataExtention.GetSkillData(_type) is not { } skill)
            return;
        tally?.SkillStarted(this, skill);
        effect.Setup(SkillRequest(skill, _target?.param, null));
        effect.Owner.SetActive(true);
        effect.Exec();
    }

    /// <summary>The body's other events: in a skill action, the prepared effect goes off.</summary>
    public virtual void OnUseSkillAnime(string _event)
    {
        if (IsEnableSkillAction(GetAction()) && HasFlag(Flag.Ready))
            OnUseSkill(_event);
    }

    /// <summary>The use-skill moment.</summary>
    public virtual void OnUseSkill(string _event) => InvokeSkill();

    /// <summary>The prepared effect goes off (in Suicide the bomb's); a skill aimed at foes shakes the camera.</summary>
    public void InvokeSkill()
    {
        if (!OneTimeActionFlag(ActionFlag.SkillReady))
            return;
        if (IsAction(Action.Suicide))
        {
            if (buffController.First(BuffType.Suicide) is Bomb bomb)
                GetSkillEffect((int)bomb.skillType)?.Exec();
            return;
        }
        if (param.skillData is not { } skill)
            return;
        GetSkillEffect((int)skill.skillType)?.Exec();
        if (!skill.isTargetFriend && parent is BattleCharacterManager { cameraTarget: { } camera })
            camera.cameraShake.Exec(CameraShake.Pattern.Skill);
    }

    /// <summary>Walks to the front or the back of the skill target first, when the skill says so.</summary>
    public virtual void SkillStepMove(SubState _state, ISkillData _skill)
    {
        if (!SkillMoveGoesOn(_state, _skill, _state.IsOnEnter()))
            return;
        if (param.skillTarget.GetTarget() is not { } target || target.IsDead())
        {
            _state.Next(true);
            return;
        }
        var s = target.IsEnemy() ? -1f : 1f;
        var offset = _skill.skillMove == SkillMove.TargetFront ? k_SkillFrontOffset * s : -k_SkillFrontOffset * s;
        SkillWalkTo(_state, new System.Numerics.Vector3(target.position.X + offset, target.position.Y, target.position.Z));
    }

    /// <summary>
    /// The charge shows on the first pass; a skill that walks nowhere goes next at once, else the walk starts.
    /// False once the step went next. The pass's enter flag is handed in, as reading it takes it.
    /// </summary>
    protected bool SkillMoveGoesOn(SubState _state, ISkillData _skill, bool _entered)
    {
        if (_entered)
            ShowSkillCharge();
        if (_skill.skillMove == SkillMove.None)
        {
            _state.Next(true);
            return false;
        }
        if (_entered)
        {
            AddActionFlag(ActionFlag.IgnoreCollision);
            SetAnimation(CharacterAnimeType.Move);
        }
        return true;
    }

    /// <summary>One pass of the walk to the skill's spot at skill speed, the charge along; next once there.</summary>
    protected void SkillWalkTo(SubState _state, System.Numerics.Vector3 _position)
    {
        targetPosition = _position;
        UpdateTargetMove(param.skillMoveSpd);
        FollowSkillCharge();
        if (CharacterUtility.CheckOnTargetPosition(this))
            _state.Next(true);
    }

    /// <summary>A skill on the character itself: the charge shows, then next.</summary>
    public virtual void SkillStepSelf(SubState _state, ISkillData _skill)
    {
        ShowSkillCharge();
        _state.Next(true);
    }

    /// <summary>Aims and charges until the template is there, sets the effect up, then waits for the charge motion's end or the skill's delay.</summary>
    public virtual void SkillStepWait(SubState _state, ISkillData _skill, ManagedPrefab<SkillEffect>? _template, bool _force)
    {
        var child = _state.GetChild();
        if (child.GetState() == 0)
        {
            if (child.IsOnEnter())
            {
                if (_skill.skillTarget != SkillTarget.Self)
                    AimTarget(param.skillTarget);
                SetAnimation(CharacterAnimeType.PreSkill);
                AddActionFlag(ActionFlag.Heavy);
            }
            if (_template == null || _template.IsLoadingDone())
                child.Next(true);
            return;
        }
        if (child.IsOnEnter() && !SetupSkill(_skill, _template, _force))
        {
            ChangeAction(Action.Idle);
            return;
        }
        if (_skill.delay != 0f && _state.WaitTime(_skill.delay))
        {
            _state.Next(true);
            return;
        }
        if (ConsumeCompleteAnime() || anime == null)
            _state.Next(true);
    }

    /// <summary>The skill motion, whose use-skill event sets the effect off; at its end the user leaves the battle or goes back to Idle.</summary>
    public virtual void SkillStepExecute(SubState _state, ISkillData _skill)
    {
        if (_state.IsOnEnter())
        {
            anime?.voice?.PlaySkill();
            SetAnimation(CharacterAnimeType.Skill);
        }
        if (!AnimePlayed())
            return;
        skillInvokeEffectPrafab.entity?.SetActive(false);
        if (_skill.isInvokeAndDead)
            RemoveSelf();
        else
            ChangeAction(Action.Idle);
    }

    /// <summary>The suicide of a bomb carrier: a charge, the walk to the bomb's target, the forced bomb skill; without a bomb the character ends at once.</summary>
    public virtual void Suicide(SubState _state)
    {
        if (buffController.First(BuffType.Suicide) is not Bomb bomb || UnitDataExtention.GetSkillData(bomb.skillType) is not { } skill)
        {
            Kill();
            return;
        }
        switch (_state.GetState())
        {
            case 0:
                if (_state.IsOnEnter())
                {
                    param.skillTarget = bomb.target;
                    param.skillMoveSpd = k_SuicideMoveSpd;
                    SetAnimation(CharacterAnimeType.Idle);
                    anime?.SetTimeScale(k_SuicideAnimeSpeed);
                    StartFlashColor(CharacterFlashColorType.Critical);
                }
                if (_state.WaitTime(k_SuicideCharge))
                {
                    StopFlashColor(CharacterFlashColorType.Critical);
                    anime?.SetTimeScale(1f);
                    _state.Next(true);
                }
                break;
            case 1:
                SkillStepMove(_state, skill);
                break;
            case 2:
                SkillStepWait(_state, skill, m_SkillEffectPrefabs.GetValueOrDefault((int)bomb.skillType), true);
                break;
            default:
                SkillStepExecute(_state, skill);
                break;
        }
    }

    // Skill, ComboSkill and SelfSkill: the first step walks (or, on oneself, only shows the charge), then the wait and the execution.
    private void SkillAction(SubState _machine, bool _self)
    {
        var step = _machine.GetChild();
        if (_machine.IsOnEnter())
        {
            if (_self)
                param.skillTarget = GetRef();
            PassiveSkillUtility.OnBeforeSkill(this);
        }
        if (param.skillData is not { } skill)
        {
            ChangeAction(Action.Idle);
            return;
        }
        switch (step.GetState())
        {
            case 0:
                if (_self)
                    SkillStepSelf(step, skill);
                else
                    SkillStepMove(step, skill);
                break;
            case 1:
                SkillStepWait(step, skill, skillEffectPrefab, false);
                break;
            default:
                SkillStepExecute(step, skill);
                break;
        }
    }

    private void CountComboSkill()
    {
        param.execSkillCount++;
        if (param.skillData is { } skill)
            AddSkillLog(skill.skillName, SkillLogType.Skill);
    }

    /// <summary>The request handed to a skill effect: one per character, filled afresh for each use (the effect copies it).</summary>
    protected CreateSkillRequest SkillRequest(ISkillData? _skill, ICharacterParam? _target, ICharacterParam[]? _lane)
    {
        var request = m_SkillRequest ??= new CreateSkillRequest();
        request.parent = this;
        request.skillData = _skill;
        request.characterManager = parent as BattleCharacterManager;
        request.param = param;
        request.target = _target;
        request.targetLane = _lane;
        return request;
    }

    // The body's effect object and the charge effect, raised half a unit above the body.
    /// <summary>The approach's start: the before-skill line, the body's effect and the skill's charge shown above the character.</summary>
    protected void ShowSkillCharge()
    {
        anime?.voice?.PlayBeforeSkill();
        anime?.effectObject?.SetActive(true);
        if (skillInvokeEffectPrafab.entity is { } charge)
        {
            charge.Position = renderPosition + new System.Numerics.Vector3(0f, k_InvokeEffectRise, 0f);
            charge.SetActive(true);
        }
    }

    /// <summary>The shown charge keeps above the character as it moves.</summary>
    protected void FollowSkillCharge()
    {
        if (skillInvokeEffectPrafab.entity is { ActiveSelf: true } charge)
            charge.Position = renderPosition + new System.Numerics.Vector3(0f, k_InvokeEffectRise, 0f);
    }

    /// <summary>A line of this character for its side's skill log.</summary>
    private void AddSkillLog(string _log, SkillLogType _type) => (parent as BattleCharacterManager)?.controller?.AddLog(this, _log, _type);
}
