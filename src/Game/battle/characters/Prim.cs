namespace Game;

/// <summary>A ranged fighter whose skill is a hop back and a long retreat from its target.</summary>
public sealed class Prim : RangeCharacter
{
    public Prim(IBehaviour? _parent, Engine.SceneObject? _trans, CharacterParam _param)
        : base(_parent, _trans, _param)
    {
    }

    public override void OnSetup() => param.skillMoveSpd = 0.1f;

    public override void SkillStepExecute(SubState _state, ISkillData _skill)
    {
        if (!BeginSkillMove(_state, false, out var target))
            return;
        Retreat(Normalised(TowardAlongFacing(target)));
    }

    // Its own method: a closure made in the step itself would be made on every pass of the step, not only the first.
    private void Retreat(System.Numerics.Vector3 _toward) =>
        PlaySkillSequence(static (s, c, clock) =>
        {
            s.AppendInterval(0.4f);
            s.Append(AimedOffset(clock, c, -0.2f, 0.2f));
            s.Append(AimedOffset(clock, c, -1.5f, 1f, Engine.Ease.OutExpo));
        }, _toward);
}
