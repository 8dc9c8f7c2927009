using System.Numerics;

namespace Game;

/// <summary>A fighter whose skill makes it vanish and reappear in front of or behind its target.</summary>
public sealed class Fast : Character
{
    public Fast(IBehaviour? _parent, Engine.SceneObject? _trans, CharacterParam _param)
        : base(_parent, _trans, _param)
    {
    }

    /// <summary>Where the character reappears.</summary>
    public Vector3 skillTargetPos { get; set; }

    // The vanishing's steps, made again only for another motion setting.
    private System.Action<Engine.TweenSequence, CharacterSequence, Engine.TweenClock>? _vanishSteps;
    private FastSkillParam? _vanishFor;
    private float _vanishTime;

    public override void OnSetup() => param.skillMoveSpd = 0.1f;

    public override void SkillStepExecute(SubState _state, ISkillData _skill)
    {
        if (!_state.IsOnEnter())
        {
            SkillMoveEnd();
            return;
        }
        AddActionFlag(ActionFlag.FixDir);
        SetAnimation(CharacterAnimeType.Skill);
        if (param.skillTarget.GetTarget() is not { } target || target.IsDead())
        {
            ChangeAction(Action.Idle);
            return;
        }
        var fast = anime?.fastSkillParam ?? new FastSkillParam();
        var s = SideOf(target);
        var side = fast.fastSkillMove == FastSkillParam.FastSkillMove.TargetFront ? s : -s;
        skillTargetPos = new Vector3(target.position.X + side, target.position.Y, target.position.Z);
        Vanish(fast);
    }

    // Its own method: a closure made in the step itself would be made on every pass of the step, not only the first.
    private void Vanish(FastSkillParam _fast)
    {
        if (_vanishSteps == null || !ReferenceEquals(_vanishFor, _fast) || _vanishTime != _fast.skillTime)
        {
            (_vanishFor, _vanishTime) = (_fast, _fast.skillTime);
            _vanishSteps = VanishSteps(_fast);
        }
        PlaySkillSequence(_vanishSteps);
    }

    // Its own method: the closure is then made only when the steps are.
    private System.Action<Engine.TweenSequence, CharacterSequence, Engine.TweenClock> VanishSteps(FastSkillParam _fast) => (seq, c, clock) =>
    {
        seq.AppendCallback(() => SkillMove(_fast.fastSkillMove));
        seq.Append(OffsetX(clock, c, 0f, _fast.skillTime));
        seq.AppendCallback(() => dir = renderDir);
    };

    /// <summary>The jump to <see cref="skillTargetPos"/>, the skill's effect with it, facing by where it reappeared.</summary>
    public void SkillMove() => SkillMove((anime?.fastSkillParam ?? new FastSkillParam()).fastSkillMove);

    private void SkillMove(FastSkillParam.FastSkillMove _move)
    {
        position = skillTargetPos;
        var own = GetDefaultDir();
        if (skillEffectPrefab?.go is { } effect)
        {
            effect.Position = skillTargetPos;
            var turned = (own == Direction.Right) == (_move == FastSkillParam.FastSkillMove.TargetBack);
            effect.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turned ? MathF.PI : 0f);
        }
        renderDir = own.SkillMoveDir(_move);
    }
}
