namespace Game;

/// <summary>Who is lit on a text row; −1 in a row means "as before".</summary>
public enum StoryCharacterActiveState
{
    Inactive = 0,
    Active = 1,
    ActiveSelfOnly = 2,
}

/// <summary>Member names of <see cref="StoryCharacterActiveState"/>.</summary>
public abstract class StoryCharacterActiveStateExtention : EnumNames<StoryCharacterActiveState>;
