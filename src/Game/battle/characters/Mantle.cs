using System.Globalization;
using System.Numerics;

namespace Game;

/// <summary>A ranged fighter whose skill takes it behind its target for a moment and back where it stood.</summary>
public sealed class Mantle : RangeCharacter
{
    public Mantle(IBehaviour? _parent, Engine.SceneObject? _trans, CharacterParam _param)
        : base(_parent, _trans, _param)
    {
    }

    /// <summary>Where the character reappears: behind the target.</summary>
    public Vector3 skillTargetPos { get; set; }

    /// <summary>Where it stood before, to return to.</summary>
    public Vector3 basePos { get; set; }

    public override void OnSetup() => param.skillMoveSpd = 0.1f;

    /// <summary>Aims and charges while its effect template loads, sets it up, then waits for the charge's end or the skill's delay.</summary>
    public override void SkillStepWait(SubState _state, ISkillData _skill, ManagedPrefab<SkillEffect>? _template, bool _force)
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
                // A template already made is kept: loading it again would replace its live effect.
                if (_template is { go: null } && param.skillData is { } own)
                    _template.LoadAsync(this, string.Format(CultureInfo.InvariantCulture, "Battle/EffectSkill/Prefabs/{0}", own.prefabName));
            }
            if (_template != null && !_template.IsLoadingDone())
                return;
            child.Next(true);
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

    public override void SkillStepExecute(SubState _state, ISkillData _skill)
    {
        if (!_state.IsOnEnter())
        {
            SkillMoveEnd();
            return;
        }
        AddActionFlag(ActionFlag.FixDir);
        SetAnimation(CharacterAnimeType.Skill);
        if (param.skillTarget.GetTarget() is not { } target)
        {
            ChangeAction(Action.Idle);
            return;
        }
        skillTargetPos = new Vector3(target.position.X - SideOf(target), target.position.Y, target.position.Z);
        PlaySkillSequence((s, c, clock) =>
        {
            s.AppendCallback(MantleMovePos);
            s.Append(OffsetX(clock, c, 0f, 0.9f));
            s.Append(OffsetX(clock, c, 0f, 0.9f));
            s.AppendCallback(() => position = basePos);
        });
    }

    /// <summary>Keeps where it stood, stands behind the target and faces it.</summary>
    public void MantleMovePos()
    {
        basePos = position;
        position = skillTargetPos;
        renderDir = GetDefaultDir() == Direction.Right ? Direction.Left : Direction.Right;
    }
}
