namespace Game;

/// <summary>Receives a body's "attack" events.</summary>
public interface ICharacterAnimeOnAttack
{
    void OnAttackAnime(string _event);
}
