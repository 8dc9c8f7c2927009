namespace Game;

/// <summary>A press of the drama talk window, without arguments.</summary>
public sealed class OnPressStorySkip : Signal
{
}
