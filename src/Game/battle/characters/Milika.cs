namespace Game;

/// <summary>A ranged fighter whose skill loops for five seconds of execute time, then closes with its second motion.</summary>
public sealed class Milika : RangeCharacter
{
    private float _motionTime;

    public Milika(IBehaviour? _parent, Engine.SceneObject? _trans, CharacterParam _param)
        : base(_parent, _trans, _param)
    {
    }

    /// <summary>Seconds left of the skill loop; the rest carries over from skill to skill.</summary>
    public float motionTime
    {
        get => _motionTime;
        set => _motionTime = value;
    }

    public override void OnSetup()
    {
        param.skillMoveSpd = 0.1f;
        _motionTime = 5f;
    }

    public override void SkillStepExecute(SubState _state, ISkillData _skill)
    {
        var step = _state;
        if (TimedSkillPose(_state, ref _motionTime, 5f, () => SkillActionEnd(step)))
            return;
        if (OnCompleteAnimeThisPass())
            ChangeAction(Action.Idle);
    }

    /// <summary>The closing motion, once.</summary>
    public void SkillActionEnd(SubState _state) => anime?.SetAnimation("unit_skill_2", false, false, true);
}
