using System.Numerics;

namespace Game;

/// <summary>
/// A summoned healer: it appears with its own motion, walks to its target (behind it at a random depth), casts,
/// and leaves by itself after its fourth cast.
/// </summary>
public sealed class Pumpkin : MiniRX
{
    public const int k_MaxHeal = 4;
    private const float k_TargetOffset = 0.8f, k_DepthSpread = 2f;

    public Pumpkin(IBehaviour? _parent, Engine.SceneObject? _trans, CharacterParam _param)
        : base(_parent, _trans, _param)
    {
        stageGrid = (_parent as BattleCharacterManager)?.collisionGrid;
    }

    /// <summary>Skills executed so far.</summary>
    public int HealCount { get; set; }

    /// <summary>The depth of its approach behind a target, drawn per skill.</summary>
    public float randomPos { get; set; }

    /// <summary>The manager's collision grid, taken at construction.</summary>
    public StageGrid? stageGrid { get; private set; }

    protected override Motion? MotionOf(CharacterAnimeType _type) => _type switch
    {
        CharacterAnimeType.Idle => new("unit_wait01", false, true),
        CharacterAnimeType.Walk => new("unit_walk", true, false),
        CharacterAnimeType.Move => new("unit_run", true, true),
        CharacterAnimeType.Attack => new(UnitNewMotionExtention.GetName(param.attackPattern), false, true),
        CharacterAnimeType.PreSkill => new("unit_wait01", true, false),
        CharacterAnimeType.Skill => new("unit_wait02", false, true),
        CharacterAnimeType.Appear => new("unit_appear", false, false),
        _ => null,
    };

    public override void Appear(SubState _state) => AppearInMotion(_state);

    /// <summary>The walk to the front of the target, or behind it at the drawn depth.</summary>
    public override void SkillStepMove(SubState _state, ISkillData _skill)
    {
        if (param.skillTarget.GetTarget() is not { } target || target.IsDead())
        {
            _state.Next(true);
            return;
        }
        var entered = _state.IsOnEnter();
        if (!SkillMoveGoesOn(_state, _skill, entered))
            return;
        if (entered)
            randomPos = DrawDepth(target.position.Z);
        var s = SideOf(target);
        SkillWalkTo(_state, _skill.skillMove == SkillMove.TargetBack
            ? new Vector3(target.position.X - k_TargetOffset * s, target.position.Y, randomPos)
            : new Vector3(target.position.X + k_TargetOffset * s, target.position.Y, target.position.Z));
    }

    /// <summary>One cast; the fourth is its last.</summary>
    public override void SkillStepExecute(SubState _state, ISkillData _skill)
    {
        if (_state.IsOnEnter())
        {
            HealCount++;
            SetAnimation(CharacterAnimeType.Skill);
        }
        if (!AnimePlayed())
            return;
        skillInvokeEffectPrafab.entity?.SetActive(false);
        if (HealCount >= k_MaxHeal)
            RemoveSelf();
        else
            ChangeAction(Action.Idle);
    }

    /// <summary>A depth within two units of the target's, kept on the stage.</summary>
    private float DrawDepth(float _targetZ)
    {
        stageGrid ??= (parent as BattleCharacterManager)?.collisionGrid;
        var low = _targetZ - k_DepthSpread;
        var high = _targetZ + k_DepthSpread;
        if (stageGrid is { } grid)
        {
            low = MathF.Max(low, grid.stageRect.YMin);
            high = MathF.Min(high, grid.stageRect.YMax);
        }
        return BattleRandom.Range(low, high);
    }
}
