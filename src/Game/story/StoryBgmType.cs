namespace Game;

/// <summary>What a text-story row does with the music.</summary>
public enum StoryBgmType
{
    none = 1,
    Play = 2,
    Stop = 3,
    FadeIn = 4,
    FadeOut = 5,
}

/// <summary>Member names of <see cref="StoryBgmType"/>, exactly as written.</summary>
public abstract class StoryBgmTypeExtention : EnumNames<StoryBgmType>
{
    public const int StoryBgmTypeNum = 5;
}
