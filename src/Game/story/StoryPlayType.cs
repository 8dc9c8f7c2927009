namespace Game;

/// <summary>Which player plays a story.</summary>
public enum StoryPlayType
{
    Story = 1,
    DramaStory = 2,
}

/// <summary>Member names of <see cref="StoryPlayType"/>, exactly as written.</summary>
public abstract class StoryPlayTypeExtention : EnumNames<StoryPlayType>
{
    public const int StoryPlayTypeNum = 2;
}
