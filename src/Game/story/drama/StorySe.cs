namespace Game;

/// <summary>A declaration of the drama player's sound effects; play uses none of it.</summary>
public sealed class StorySe
{
}
