using System.Numerics;

namespace Game;

/// <summary>A fighter whose skill is a hop and a dive at its target, then a small step back.</summary>
public sealed class Bell : Character
{
    public Bell(IBehaviour? _parent, Engine.SceneObject? _trans, CharacterParam _param)
        : base(_parent, _trans, _param)
    {
    }

    /// <summary>The dive direction.</summary>
    public Vector3 SkillGoalPosition { get; set; }

    // The dive's steps, made once: each use only aims them.
    private System.Action<Engine.TweenSequence, CharacterSequence, Engine.TweenClock>? _diveSteps;

    public override void OnSetup() => param.skillMoveSpd = 0.1f;

    /// <summary>Only the entering pass acts; the dive's end leads on by itself.</summary>
    public override void SkillStepExecute(SubState _state, ISkillData _skill)
    {
        if (!_state.IsOnEnter())
            return;
        SetAnimation(CharacterAnimeType.Skill);
        if (param.skillTarget.GetTarget() is not { } target)
        {
            ChangeAction(Action.Idle);
            return;
        }
        SkillGoalPosition = new Vector3(MathF.Abs(target.position.X - position.X), target.position.Y - position.Y - 1f, target.position.Z - position.Z);
        Dive(Normalised(SkillGoalPosition));
    }

    // Its own method: a closure made in the step itself would be made on every pass of the step, not only the first.
    private void Dive(Vector3 _dive) =>
        PlaySkillSequence(_diveSteps ??= (s, c, clock) =>
        {
            s.Append(OffsetY(clock, c, 0.5f, 0.05f));
            s.Append(AimedOffset(clock, c, 1f, 1f, Engine.Ease.InOutBack));
            s.AppendCallback(BackStepCheck);
        }, _dive);

    /// <summary>The step back, a tween of the position of its own, then <see cref="IdleCheck"/>.</summary>
    public void BackStepCheck()
    {
        if (killed || parent is not BattleCharacterManager manager)
            return;
        SetAnimation(CharacterAnimeType.BackStep);
        var tween = manager.tweenClock.Animate(() => position, v => position = v, position + Normalised(SkillGoalPosition) * -0.01f, 0.2f);
        tween.OnComplete = IdleCheck;
        tween.Play();
    }

    /// <summary>The charge hidden; the user leaves with a consuming skill, else goes back to Idle.</summary>
    public void IdleCheck()
    {
        if (!killed)
            EndSkillPose();
    }
}
