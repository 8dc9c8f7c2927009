namespace Game;

/// <summary>The side of the marked control a tapping finger stands on, pointing in at it.</summary>
public enum TutorialPointerSide
{
    Below = 0,
    Above = 1,
    Right = 2,
    Left = 3,
}
