/*
 * Lists the effects a row can give its character, numbered from 1, with none as 1 rather than 0.
 */
namespace Game;

/// <summary>The character effect of a text row.</summary>
public enum StoryCharaEfType
{
    none = 1, NormalTalk = 2, Surprise = 3, Hatena = 4, Ase = 5, Shock = 6, Happy = 7, Blue = 8, MoveFast = 9, MoveNormal = 10,
    /// <summary>
    /// The slides run in threes, fast, normal, slow: 13 to 15 enter from the left and 16 to 18
    /// leave by it.
    /// </summary>
    MoveSlow = 11, MoveWarp = 12, SlideInLeftFast = 13, SlideInLeftNormal = 14, SlideInLeftSlow = 15, SlideOutLeftFast = 16,
    SlideOutLeftNormal = 17, SlideOutLeftSlow = 18, SlideInRightFast = 19, SlideInRightNormal = 20, SlideInRightSlow = 21,
    SlideOutRightFast = 22, SlideOutRightNormal = 23, SlideOutRightSlow = 24, Down = 25, Up = 26, KnockDown = 27, GetupStag = 28,
    /// <summary>
    /// These values can't be cast to CharacterAnimationType by an offset: Jump is 32 against 8, but
    /// RunAround is 33 against 10.
    /// </summary>
    ShakeVertical = 29, ShakeHorizontal = 30, ShakeRandom = 31, Jump = 32, RunAround = 33, Bounce = 34, Remove = 35, FadeIn = 36,
    FadeOut = 37, FadeInAlpha = 38, FadeOutAlpha = 39,
}

/// <summary>Member names of <see cref="StoryCharaEfType"/>, exactly as written.</summary>
public abstract class StoryCharaEfTypeExtention : EnumNames<StoryCharaEfType>;
