namespace Game;

/// <summary>A fighter whose skill is four quick lunges and recoils, turning about after each.</summary>
public sealed class Chloe : Character
{
    public Chloe(IBehaviour? _parent, Engine.SceneObject? _trans, CharacterParam _param)
        : base(_parent, _trans, _param)
    {
    }

    // The lunges' steps, made once: each use only aims them.
    private System.Action<Engine.TweenSequence, CharacterSequence, Engine.TweenClock>? _lungeSteps;

    public override void OnSetup() => param.skillMoveSpd = 0.1f;

    public override void SkillStepExecute(SubState _state, ISkillData _skill)
    {
        if (!BeginSkillMove(_state, true, out var target))
            return;
        Lunges(Normalised(new System.Numerics.Vector3(MathF.Abs(position.X - target.position.X), position.Y - target.position.Y, position.Z - target.position.Z)));
    }

    // Its own method: a closure made in the step itself would be made on every pass of the step, not only the first.
    private void Lunges(System.Numerics.Vector3 _away) =>
        PlaySkillSequence(_lungeSteps ??= (s, c, clock) =>
        {
            s.AppendInterval(0.6f);
            for (var i = 0; i < 4; i++)
            {
                if (i > 0)
                    s.AppendInterval(0.3f);
                s.Append(AimedOffset(clock, c, i % 2 == 0 ? 2f : -0.5f, 0.05f));
                s.AppendCallback(ChloeDir);
            }
        }, _away);

    /// <summary>Turns the drawn facing about.</summary>
    public void ChloeDir() => renderDir = renderDir.Opposite();
}
