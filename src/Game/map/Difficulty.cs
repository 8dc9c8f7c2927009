namespace Game;

/// <summary>Story or hard mode of a stage.</summary>
public enum Difficulty
{
    Default = 1,
    Hard = 2,
}

/// <summary>Member names of <see cref="Difficulty"/>, exactly as written.</summary>
public abstract class DifficultyExtention : EnumNames<Difficulty>
{
    public const int DifficultyNum = 2;
}
