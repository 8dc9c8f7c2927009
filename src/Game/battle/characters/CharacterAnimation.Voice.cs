namespace Game;

// The voice player of the look.
public partial class CharacterAnimation
{
    private CharacterVoiceComponent? m_Voice;

    /// <summary>The voice component of the look; none when it has none.</summary>
    public CharacterVoiceComponent? voice => m_Voice ??= Owner?.GetComponentInChildren<CharacterVoiceComponent>();
}
