namespace Game;

/// <summary>A sound of a timed script: its name and when it plays, in seconds after the start.</summary>
public sealed class SoundEvent
{
    public string m_Name = "";

    public float m_Time;
}
