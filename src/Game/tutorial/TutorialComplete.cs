namespace Game;

/// <summary>When a <see cref="TutorialMediator"/> sends its command.</summary>
public enum TutorialComplete
{
    OnEnable = 1,
    OnDisable = 2,
    Exec = 3,
}

/// <summary>Member names of <see cref="TutorialComplete"/>, exactly as written.</summary>
public abstract class TutorialCompleteExtention : EnumNames<TutorialComplete>
{
    public const int TutorialCompleteNum = 3;
}
