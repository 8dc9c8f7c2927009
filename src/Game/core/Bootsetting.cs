namespace Game;

/// <summary>Debug-only boot settings; every switch reads false in the game.</summary>
public sealed class Bootsetting
{
}
