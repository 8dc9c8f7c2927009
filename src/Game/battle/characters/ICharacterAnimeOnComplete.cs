namespace Game;

/// <summary>Receives the end of a body's non-looping motions.</summary>
public interface ICharacterAnimeOnComplete
{
    void OnCompleteAnime();
}
