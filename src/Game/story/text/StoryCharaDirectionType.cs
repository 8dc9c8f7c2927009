namespace Game;

/// <summary>The facing a text row gives its character; 2 in a row means "as before".</summary>
public enum StoryCharaDirectionType
{
    Left = 0,
    Right = 1,
}

/// <summary>Member names of <see cref="StoryCharaDirectionType"/>.</summary>
public abstract class StoryCharaDirectionTypeExtention : EnumNames<StoryCharaDirectionType>;
