namespace Game;

/// <summary>Receives a body's events other than "attack".</summary>
public interface ICharacterAnimeOnUseSkill
{
    void OnUseSkillAnime(string _event);
}
