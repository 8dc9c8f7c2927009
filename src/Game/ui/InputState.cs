namespace Game;

/// <summary>The phase of one touch as the game reads it.</summary>
public enum InputState
{
    None = 0,
    Begin = 1,
    Press = 2,
    End = 3,
}
