namespace Game;

/// <summary>A component that plays sounds of its list by name.</summary>
public interface ISoundComponent
{
    List<SoundData>? sounds { get; set; }

    void Play(string name);

    void PlayRandom();

    bool IsPlaying();

    void Stop();
}
