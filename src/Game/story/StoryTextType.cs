namespace Game;

/// <summary>Text ids of the Story text sheet; binders store the member names, so the names are data.</summary>
public enum StoryTextType
{
    None = 0,
    IsSkipStory = 1,
    Log = 2,
}

/// <summary>Member names of <see cref="StoryTextType"/>, exactly as written.</summary>
public abstract class StoryTextTypeExtention : EnumNames<StoryTextType>
{
    public const int StoryTextTypeNum = 3;
}
