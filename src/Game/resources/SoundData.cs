namespace Game;

/// <summary>A sound clip under the name it is played by.</summary>
public sealed class SoundData
{
    public string m_AudioName = "";

    public AudioClip? m_Clip;
}
