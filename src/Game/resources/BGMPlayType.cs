namespace Game;

/// <summary>How a music change sounds.</summary>
public enum BGMPlayType
{
    /// <summary>Stop the old music and start the new one at full volume.</summary>
    Default = 0,

    /// <summary>Fade the old music out while the new one fades in.</summary>
    CrossFade = 1,

    /// <summary>Stop the old music and fade the new one in.</summary>
    StopAndFade = 2,

    /// <summary>Fade the old music out and start the new one at full volume.</summary>
    FadeAndPlay = 3,
}
