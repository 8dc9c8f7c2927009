namespace Game;

/// <summary>The kinds of animation a character plays, each naming one motion of its body.</summary>
public enum CharacterAnimeType
{
    Idle = 0,
    Walk = 1,
    Move = 2,
    BackStep = 3,
    Attack = 4,
    PreSkill = 5,
    Skill = 6,
    Ultimate = 7,
    KnockBackBegin = 8,
    KnockBackLoop = 9,
    KnockBackEnd = 10,
    BlowDownBegin = 11,
    BlowDownLoop = 12,
    BlowDownEnd = 13,
    Appear = 14,
    Down = 15,
    Win = 16,
}

/// <summary>Member names of <see cref="CharacterAnimeType"/>, exactly as written.</summary>
public abstract class CharacterAnimeTypeExtention : EnumNames<CharacterAnimeType>
{
    public const int CharacterAnimeTypeNum = 17;
}
