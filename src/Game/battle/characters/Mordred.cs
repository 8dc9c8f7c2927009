/*
 * Runs a fixed sequence of waits and height offsets once BeginSkillMove lets the pass through.
 */
namespace Game;

/// <summary>A fighter whose skill is a leap up and a slam down.</summary>
public sealed class Mordred : Character
{
    public Mordred(IBehaviour? _parent, Engine.SceneObject? _trans, CharacterParam _param)
        : base(_parent, _trans, _param)
    {
    }

    public override void OnSetup() => param.skillMoveSpd = KindSkillMoveSpd;

    public override void SkillStepExecute(SubState _state, ISkillData _skill)
    {
        if (!BeginSkillMove(_state, false, out var _))
            return;
        PlaySkillSequence((s, c, clock) =>
        {
            // The two height offsets, 1.5 and -1.5, sum to zero, so change them together; the
            // steps take 1 + 0.1 + 1.24 + 0.09 = 2.43 in all.
            s.AppendInterval(1f);
            s.Append(OffsetY(clock, c, 1.5f, 0.1f));
            s.AppendInterval(1.24f);
            s.Append(OffsetY(clock, c, -1.5f, 0.09f));
        });
    }
}
