namespace Game;

/// <summary>A fighter whose skill is a pose held for two seconds of execute time.</summary>
public sealed class MeleeIdol : Character
{
    private float _motionTime;
    // Made once: a method group made into a delegate on each pass would be a new one every frame.
    private System.Action? _poseEnd;

    public MeleeIdol(IBehaviour? _parent, Engine.SceneObject? _trans, CharacterParam _param)
        : base(_parent, _trans, _param)
    {
    }

    /// <summary>Seconds left of the pose; the rest carries over from skill to skill.</summary>
    public float motionTime
    {
        get => _motionTime;
        set => _motionTime = value;
    }

    public override void OnSetup()
    {
        param.skillMoveSpd = KindSkillMoveSpd;
        _motionTime = 2f;
    }

    public override void SkillStepExecute(SubState _state, ISkillData _skill) =>
        TimedSkillPose(_state, ref _motionTime, 2f, _poseEnd ??= ActionEnd);
}
