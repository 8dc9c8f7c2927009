namespace Game;

// The body's motions by animation type and its facing; the events it reports go to the attack and the skills.
public partial class Character : ICharacterAnimeOnAttack, ICharacterAnimeOnUseSkill, ICharacterAnimeOnComplete
{
    public void SetAnimation(CharacterAnimeType _type) => SetAnimation((int)_type);

    /// <summary>Plays the motion of the animation type with its loop and reset switches; the kinds replace the table.</summary>
    public virtual void SetAnimation(int _type)
    {
        if (anime == null)
            return;
        var (name, loop, reset) = (CharacterAnimeType)_type switch
        {
            CharacterAnimeType.Idle => ("unit_wait01", true, true),
            CharacterAnimeType.Walk => ("unit_walk", true, false),
            CharacterAnimeType.Move => ("unit_run", true, true),
            CharacterAnimeType.BackStep => ("unit_back_step", false, true),
            CharacterAnimeType.Attack => (UnitNewMotionExtention.GetName(param.attackPattern), false, true),
            CharacterAnimeType.PreSkill => ("unit_skill_before", false, false),
            CharacterAnimeType.Skill => ("unit_skill", false, true),
            CharacterAnimeType.Ultimate => ("unit_ultimate", false, true),
            CharacterAnimeType.KnockBackBegin => ("unit_knockback_begin", false, true),
            CharacterAnimeType.KnockBackLoop => ("unit_knockback_loop", true, true),
            CharacterAnimeType.KnockBackEnd => ("unit_knockback_end", false, false),
            CharacterAnimeType.BlowDownBegin => ("unit_dead_begin", false, true),
            CharacterAnimeType.BlowDownLoop => ("unit_dead_loop", true, false),
            CharacterAnimeType.BlowDownEnd => ("unit_dead_end", false, false),
            CharacterAnimeType.Appear => ("unit_appear", false, false),
            CharacterAnimeType.Down => ("unit_down", true, true),
            CharacterAnimeType.Win => ("unit_win", true, false),
            _ => ("", false, false),
        };
        if (name.Length > 0)
            anime.SetAnimation(name, loop, false, reset);
    }

    /// <summary>Turns the body: -1 for Left, +1 for Right.</summary>
    public override void SetAnimationDirX(Direction _dir) => anime?.SetDirX(_dir.GetValue());
}
