namespace Game;

/// <summary>A quest story or an event story.</summary>
public enum StoryType
{
    Quest = 1,
    Event = 2,
}

/// <summary>Member names of <see cref="StoryType"/>, exactly as written.</summary>
public abstract class StoryTypeExtention : EnumNames<StoryType>
{
    public const int StoryTypeNum = 2;
}
