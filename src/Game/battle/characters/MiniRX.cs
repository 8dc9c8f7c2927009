namespace Game;

/// <summary>
/// A summoned caster that cannot be targeted or hurt: it never walks or attacks, casts its skill each time its
/// idle motion has played through, and leaves once the battle stops being ready.
/// </summary>
public class MiniRX : RangeCharacter
{
    public MiniRX(IBehaviour? _parent, Engine.SceneObject? _trans, CharacterParam _param)
        : base(_parent, _trans, _param)
    {
    }

    public override void OnSetup()
    {
        param.skillMoveSpd = 0.05f;
        AddCharaFlag(CharaFlag.Hide | CharaFlag.Invincible);
    }

    public override void Idle(SubState _state)
    {
        if (_state.IsOnEnter())
        {
            moveSpd = 0f;
            SetAnimation(CharacterAnimeType.Idle);
        }
        if (massAi is not { } mass || !mass.HasFlag(MassAI.AIFlag.BattleReady))
        {
            RemoveSelf();
            return;
        }
        if (OnCompleteAnimeThisPass())
            ExecSkill();
    }

    /// <summary>No message and no skill on finding an enemy.</summary>
    public override void OnFindEnemy(Character _enemy)
    {
    }

    /// <summary>One animation of the kind: its motion, whether it loops, whether it restarts the pose.</summary>
    protected readonly record struct Motion(string name, bool loop, bool initMotion);

    /// <summary>The kind's own motion for an animation type; none leaves the type to the base character.</summary>
    protected virtual Motion? MotionOf(CharacterAnimeType _type) => _type switch
    {
        CharacterAnimeType.Idle => new("unit_wait01", false, true),
        CharacterAnimeType.Walk => new("unit_skill_2", true, false),
        CharacterAnimeType.Move => new("unit_skill_2", true, true),
        CharacterAnimeType.PreSkill => new("unit_skill_3", true, false),
        CharacterAnimeType.Skill => new("unit_skill_4", false, false),
        _ => null,
    };

    public sealed override void SetAnimation(int _type)
    {
        if (anime == null)
            return;
        if (MotionOf((CharacterAnimeType)_type) is { } m)
            anime.SetAnimation(m.name, m.loop, false, m.initMotion);
        else
            base.SetAnimation(_type);
    }
}
