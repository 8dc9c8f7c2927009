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

    public override void SetAnimation(int _type)
    {
        if (anime == null)
            return;
        switch ((CharacterAnimeType)_type)
        {
            case CharacterAnimeType.Idle:
                anime.SetAnimation("unit_wait01", false, false, true);
                break;
            case CharacterAnimeType.Walk:
                anime.SetAnimation("unit_skill_2", true, false, false);
                break;
            case CharacterAnimeType.Move:
                anime.SetAnimation("unit_skill_2", true, false, true);
                break;
            case CharacterAnimeType.PreSkill:
                anime.SetAnimation("unit_skill_3", true, false, false);
                break;
            case CharacterAnimeType.Skill:
                anime.SetAnimation("unit_skill_4", false, false, false);
                break;
            default:
                base.SetAnimation(_type);
                break;
        }
    }
}
