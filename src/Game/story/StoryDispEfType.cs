/*
 * Numbers the effects a text-story row can name, from 1 to 50 without gaps. Fades combine out or
 * in, black or white, and a direction or alpha. Each has a Bg counterpart 23 higher:
 * FadeOutBlackRight is 5 and BgFadeOutBlackRight is 28.
 */
namespace Game;

/// <summary>The screen effect of a text-story row.</summary>
public enum StoryDispEfType
{
    /// <summary>
    /// Numbering starts here at 1, so a field left at zero matches no member, not even this one.
    /// </summary>
    none = 1,
    FlashOnce = 2,
    FlashTwice = 3,
    FlashTwiceSlow = 4,
    FadeOutBlackRight = 5,
    FadeOutBlackLeft = 6,
    FadeOutBlackUp = 7,
    FadeOutBlackDown = 8,
    FadeInBlackRight = 9,
    FadeInBlackLeft = 10,
    FadeInBlackUp = 11,
    FadeInBlackDown = 12,
    FadeOutWhiteRight = 13,
    FadeOutWhiteLeft = 14,
    FadeOutWhiteUp = 15,
    FadeOutWhiteDown = 16,
    FadeInWhiteRight = 17,
    FadeInWhiteLeft = 18,
    FadeInWhiteUp = 19,
    FadeInWhiteDown = 20,
    FadeOutBlackAlpha = 21,
    FadeInBlackAlpha = 22,
    FadeOutWhiteAlpha = 23,
    FadeInWhiteAlpha = 24,
    Shake = 25,
    ShakeVertical = 26,
    ShakeHorizontal = 27,
    BgFadeOutBlackRight = 28,
    BgFadeOutBlackLeft = 29,
    BgFadeOutBlackUp = 30,
    BgFadeOutBlackDown = 31,
    BgFadeInBlackRight = 32,
    BgFadeInBlackLeft = 33,
    BgFadeInBlackUp = 34,
    BgFadeInBlackDown = 35,
    BgFadeOutWhiteRight = 36,
    BgFadeOutWhiteLeft = 37,
    BgFadeOutWhiteUp = 38,
    BgFadeOutWhiteDown = 39,
    BgFadeInWhiteRight = 40,
    BgFadeInWhiteLeft = 41,
    BgFadeInWhiteUp = 42,
    BgFadeInWhiteDown = 43,
    BgFadeOutBlackAlpha = 44,
    BgFadeInBlackAlpha = 45,
    BgFadeOutWhiteAlpha = 46,
    BgFadeInWhiteAlpha = 47,
    Illust = 48,
    ChangeIllust = 49,
    RemoveIllust = 50,
}

/// <summary>Member names of <see cref="StoryDispEfType"/>, exactly as written.</summary>
public abstract class StoryDispEfTypeExtention : EnumNames<StoryDispEfType>
{
    /// <summary>
    /// Both the member count and the highest value, because numbering starts at 1; a new member
    /// must raise it.
    /// </summary>
    public const int StoryDispEfTypeNum = 50;
}
