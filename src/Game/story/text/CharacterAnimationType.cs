/*
 * Pairs each motion with the animator state that plays it. The enum value is the index into the
 * name table, and the looked-up name is hashed for the animator, where the same hash serves as
 * state and trigger.
 */
namespace Game;

/// <summary>The motions of a story figure's motion layer.</summary>
public enum CharacterAnimationType
{
    Default = 0,
    Down = 1,
    Up = 2,
    KnockDown = 3,
    GetupStag = 4,
    ShakeVertical = 5,
    ShakeHorizontal = 6,
    ShakeRandom = 7,
    Jump = 8,
    Bounce = 9,
    RunAround = 10,
    HatenaMotion = 11,
    AseMotion = 12,
    HappyMotion = 13,
    BlueMotion = 14,
    FadeInAlpha = 15,
    FadeOutAlpha = 16,
}

/// <summary>The animator state (and trigger) of each motion.</summary>
public static class CharacterAnimationTypeExtention
{
    /// <summary>
    /// Order must follow the enum values, so a new motion needs its name at the matching index.
    /// HatenaMotion, 11, gives "story_chara_questionmotion".
    /// </summary>
    private static readonly string[] s_names =
    [
        "default", "story_chara_down", "story_chara_up", "story_chara_knockdown", "story_chara_getupstag",
        "story_chara_shakevertical", "story_chara_shakehorizontal", "story_chara_shakerandom", "story_chara_jump",
        "story_chara_bounce_loop", "story_chara_runaround_loop", "story_chara_questionmotion", "story_chara_asemotion",
        "story_chara_happymotion", "story_chara_bluemotion", "story_chara_fade_in_alpha", "story_chara_fade_out_alpha",
    ];

    public static IReadOnlyList<string> stateNames => s_names;

    public static string GetStateName(CharacterAnimationType type)
    {
        // A value past the table, such as 17, throws instead of playing a wrong motion.
        var i = (int)type;
        return i >= 0 && i < s_names.Length ? s_names[i] : throw new ArgumentException("Enum 追加忘れ", nameof(type));
    }

    /// <summary>The animator hash of the motion's state name.</summary>
    public static int AnimHash(CharacterAnimationType type) => AnimatorHash.Of(GetStateName(type));
}
