namespace Game;

/// <summary>A fighter whose skill is four quick lunges and recoils, turning about after each.</summary>
public sealed class Chloe : Character
{
    public Chloe(IBehaviour? _parent, Engine.SceneObject? _trans, CharacterParam _param)
        : base(_parent, _trans, _param)
    {
    }

    public override void OnSetup() => param.skillMoveSpd = KindSkillMoveSpd;

    public override void SkillStepExecute(SubState _state, ISkillData _skill)
    {
        if (!BeginSkillMove(_state, true, out var target))
            return;
        Lunges(Normalised(new System.Numerics.Vector3(MathF.Abs(position.X - target.position.X), position.Y - target.position.Y, position.Z - target.position.Z)));
    }

    // Its own method: a closure made in the step itself would be made on every pass of the step, not only the first.
    private void Lunges(System.Numerics.Vector3 _away) =>
        PlaySkillSequence((s, c, clock) =>
        {
            s.AppendInterval(0.6f);
            for (var i = 0; i < 4; i++)
            {
                if (i > 0)
                    s.AppendInterval(0.3f);
                s.Append(Offset(clock, c, i % 2 == 0 ? 2f * _away : -0.5f * _away, 0.05f));
                s.AppendCallback(ChloeDir);
            }
        });

    /// <summary>Turns the drawn facing about.</summary>
    public void ChloeDir() => renderDir = renderDir.Opposite();
}
