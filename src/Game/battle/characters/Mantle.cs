using System.Globalization;
using System.Numerics;

namespace Game;

/// <summary>A ranged fighter whose skill takes it behind its target for a moment and back where it stood.</summary>
public sealed class Mantle : RangeCharacter
{
    public Mantle(IBehaviour? _parent, Engine.SceneObject? _trans, CharacterParam _param)
        : base(_parent, _trans, _param)
    {
    }

    /// <summary>Where the character reappears: behind the target.</summary>
    public Vector3 skillTargetPos { get; set; }

    /// <summary>Where it stood before, to return to.</summary>
    public Vector3 basePos { get; set; }

    // The move's steps, made once.
    private System.Action<Engine.TweenSequence, CharacterSequence, Engine.TweenClock>? _moveSteps;

    public override void OnSetup() => param.skillMoveSpd = 0.1f;

    /// <summary>The base wait step, with the skill's effect template loaded first when the step begins and it has none yet.</summary>
    public override void SkillStepWait(SubState _state, ISkillData _skill, ManagedPrefab<SkillEffect>? _template, bool _force)
    {
        // A template already made is kept: loading it again would replace its live effect.
        if (_state.GetChild().GetState() == 0 && _template is { go: null } && _template.resource == null && param.skillData is { } own)
            _template.LoadAsync(this, string.Format(CultureInfo.InvariantCulture, "Battle/EffectSkill/Prefabs/{0}", own.prefabName));
        base.SkillStepWait(_state, _skill, _template, _force);
    }

    public override void SkillStepExecute(SubState _state, ISkillData _skill)
    {
        if (!BeginSkillMove(_state, true, out var target))
            return;
        skillTargetPos = new Vector3(target.position.X - SideOf(target), target.position.Y, target.position.Z);
        PlaySkillSequence(_moveSteps ??= (s, c, clock) =>
        {
            s.AppendCallback(MantleMovePos);
            s.Append(OffsetX(clock, c, 0f, 0.9f));
            s.Append(OffsetX(clock, c, 0f, 0.9f));
            s.AppendCallback(() => position = basePos);
        });
    }

    /// <summary>Keeps where it stood, stands behind the target and faces it.</summary>
    public void MantleMovePos()
    {
        basePos = position;
        position = skillTargetPos;
        renderDir = GetDefaultDir() == Direction.Right ? Direction.Left : Direction.Right;
    }
}
