using System.Numerics;

namespace Game;

// What the kinds' scripted skill movements share: a fresh skill sequence, and the common end of the execute step.
public partial class Character
{
    /// <summary>The approach speed of the skill of every kind with a scripted skill movement, set up by each.</summary>
    protected const float KindSkillMoveSpd = 0.1f;

    /// <summary>The skill sequence now built; none before a kind builds one.</summary>
    public CharacterSequence? skillSequence => m_Sequences[(int)SequenceType.Skill];

    /// <summary>
    /// Plays the skill sequence of these steps from its start, its tweens made by <see cref="AimedOffset"/> going to the
    /// aim given (folding its offsets into the position when it ends or is cut short). The sequence is built when the
    /// steps differ from the last ones (a kind passes the same steps each time), and an unfinished one is dropped first.
    /// </summary>
    protected void PlaySkillSequence(Action<TweenSequence, CharacterSequence, TweenClock> _steps, Vector3 _aim = default)
    {
        if (parent is not BattleCharacterManager)
            return;
        var skill = m_Sequences[(int)SequenceType.Skill];
        if (ReferenceEquals(activeSequence, skill))
            activeSequence = null;
        if (skill == null || !ReferenceEquals(skill.steps, _steps))
        {
            skill?.Clear();
            skill = m_Sequences[(int)SequenceType.Skill] = Sequence(true, OnCompleteSequence).WithSteps(_steps);
        }
        else
        {
            skill.sequence.Pause();
        }
        skill.Aim(_aim);
        PlaySequence(SequenceType.Skill);
    }

    /// <summary>
    /// The execute step's start the scripted movements share: past the entry, the end once the motion has played; on
    /// entry <see cref="EnterSkillMove"/>. True with the target on entry.
    /// </summary>
    protected bool BeginSkillMove(SubState _state, bool _fixDir, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Character? _target)
    {
        if (_state.IsOnEnter())
            return EnterSkillMove(_fixDir, out _target);
        _target = null;
        SkillMoveEnd();
        return false;
    }

    /// <summary>The entry of a scripted movement: the skill animation and the skill target, or Idle when it is gone. True with the target.</summary>
    protected bool EnterSkillMove(bool _fixDir, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Character? _target)
    {
        if (_fixDir)
            AddActionFlag(ActionFlag.FixDir);
        SetAnimation(CharacterAnimeType.Skill);
        _target = param.skillTarget.GetTarget();
        if (_target != null)
            return true;
        ChangeAction(Action.Idle);
        return false;
    }

    /// <summary>The end of the execute step once the motion has played: the charge hidden, then the user leaves or goes back to Idle.</summary>
    protected void SkillMoveEnd()
    {
        if (AnimePlayed())
            EndSkillPose();
    }

    /// <summary>The charge hidden; a consuming skill removes its user, any other ends in Idle. True when the user left.</summary>
    protected bool EndSkillPose()
    {
        skillInvokeEffectPrafab.entity?.SetActive(false);
        if (param.skillData is { isInvokeAndDead: true })
        {
            RemoveSelf();
            return true;
        }
        ChangeAction(Action.Idle);
        return false;
    }

    /// <summary>+1 when the target stands on the player's side (default facing Right), -1 for an enemy.</summary>
    protected static float SideOf(Character _target) => _target.GetDefaultDir().GetValue();

    /// <summary>The target minus the own position, its x taken as a distance along the facing.</summary>
    protected Vector3 TowardAlongFacing(Character _target) =>
        new(MathF.Abs(_target.position.X - position.X), _target.position.Y - position.Y, _target.position.Z - position.Z);

    protected static Vector3 Normalised(Vector3 _v) => _v == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(_v);

    /// <summary>An offset tween of the sequence, all three components to <paramref name="_scale"/> times the aim of each use, or one.</summary>
    protected static Tween AimedOffset(TweenClock _clock, CharacterSequence _c, float _scale, float _time, Ease _ease = Ease.Default) =>
        Eased(_c.ToAim(_clock.Animate(() => _c.offsetPos, v => _c.offsetPos = v, Vector3.Zero, _time), _scale), _ease);

    protected static Tween OffsetX(TweenClock _clock, CharacterSequence _c, float _to, float _time) =>
        _clock.Animate(() => _c.offsetPos.X, x => _c.offsetPos = _c.offsetPos with { X = x }, _to, _time);

    protected static Tween OffsetY(TweenClock _clock, CharacterSequence _c, float _to, float _time) =>
        _clock.Animate(() => _c.offsetPos.Y, y => _c.offsetPos = _c.offsetPos with { Y = y }, _to, _time);

    private static EasedTween Eased(EasedTween _tween, Ease _ease)
    {
        _tween.Ease = _ease;
        return _tween;
    }

    /// <summary>
    /// A timed skill pose: "unit_skill" looping while <paramref name="_motionTime"/> counts down over execute steps
    /// only; each time it runs out (refilled by <paramref name="_refill"/>) the pose ends: true then.
    /// A consuming skill removes its user at that point; otherwise <paramref name="_end"/> finishes the pose.
    /// </summary>
    protected bool TimedSkillPose(SubState _state, ref float _motionTime, float _refill, System.Action _end)
    {
        _motionTime -= deltaTime;
        if (_state.IsOnEnter())
        {
            anime?.SetAnimation("unit_skill", true, false, true);
            if (param.skillTarget.GetTarget() == null)
            {
                ChangeAction(Action.Idle);
                return false;
            }
        }
        if (_motionTime > 0f)
            return false;
        while (_motionTime <= 0f)
            _motionTime += _refill > 0f ? _refill : 1f;
        skillInvokeEffectPrafab.entity?.SetActive(false);
        if (param.skillData is { isInvokeAndDead: true })
            RemoveSelf();
        else
            _end();
        return true;
    }
}
