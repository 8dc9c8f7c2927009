namespace Game;

/// <summary>The facing of a character.</summary>
public enum Direction
{
    Left = 0,
    Right = 1,
}
