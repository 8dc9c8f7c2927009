namespace Game;

/// <summary>The fades of the text story's faders.</summary>
public enum FadeType
{
    FadeInDown = 0,
    FadeInLeft = 1,
    FadeInRight = 2,
    FadeInUp = 3,
    FadeOutDown = 4,
    FadeOutLeft = 5,
    FadeOutRight = 6,
    FadeOutUp = 7,
    FadeInAlpha = 8,
    FadeOutAlpha = 9,
}

/// <summary>The animator state (and trigger) of each fade.</summary>
public static class FadeTypeExtention
{
    private static readonly string[] s_names =
    [
        "story_fade_in_down", "story_fade_in_left", "story_fade_in_right", "story_fade_in_up", "story_fade_out_down",
        "story_fade_out_left", "story_fade_out_right", "story_fade_out_up", "story_fade_in_alpha", "story_fade_out_alpha",
    ];

    public static IReadOnlyList<string> stateNames => s_names;

    public static string GetStateName(FadeType type)
    {
        var i = (int)type;
        return i >= 0 && i < s_names.Length ? s_names[i] : throw new ArgumentException("Enum 追加忘れ", nameof(type));
    }

    public static int AnimHash(FadeType type) => AnimatorHash.Of(GetStateName(type));
}

/// <summary>The flashes of the text story.</summary>
public enum FlushType
{
    Once = 0,
    Twice = 1,
    TwiceSlow = 2,
}

/// <summary>The animator state (and trigger) of each flash.</summary>
public static class FlushTypeExtention
{
    private static readonly string[] s_names = ["story_flush_once", "story_flush_twice", "story_flush_twice_slow"];

    public static IReadOnlyList<string> stateNames => s_names;

    public static int AnimHash(FlushType type)
    {
        var i = (int)type;
        return i >= 0 && i < s_names.Length ? AnimatorHash.Of(s_names[i]) : throw new ArgumentException("Enum 追加忘れ", nameof(type));
    }
}

/// <summary>The shakes of the story display.</summary>
public enum ShakeType
{
    Horizontal = 0,
    Vertical = 1,
    Random = 2,
}
