namespace Game;

/// <summary>Raised by the evolution effect at the frame where its cover is fully opaque.</summary>
public sealed class OnOpenAlphaMaxEvent : Signal
{
}
