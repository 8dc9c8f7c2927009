namespace Game;

/// <summary>A ranged fighter whose skill loops for five seconds of execute time, then closes with its second motion.</summary>
public sealed class Milika : RangeCharacter
{
    private float _motionTime;
    // Made once: a method group made into a delegate on each pass would be a new one every frame.
    private System.Action? _poseEnd;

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
        param.skillMoveSpd = KindSkillMoveSpd;
        _motionTime = 5f;
    }

    public override void SkillStepExecute(SubState _state, ISkillData _skill)
    {
        if (TimedSkillPose(_state, ref _motionTime, 5f, _poseEnd ??= EndPose))
            return;
        if (OnCompleteAnimeThisPass())
            ChangeAction(Action.Idle);
    }

    /// <summary>The closing motion, once.</summary>
    public void SkillActionEnd(SubState _state) => EndPose();

    private void EndPose() => anime?.SetAnimation("unit_skill_2", false, false, true);
}
