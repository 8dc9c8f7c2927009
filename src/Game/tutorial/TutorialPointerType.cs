namespace Game;

/// <summary>The finger layouts: the tapping finger, and the second one used for the battle's special move.</summary>
public enum TutorialPointerType
{
    Tap = 0,
    Up = 1,
}
