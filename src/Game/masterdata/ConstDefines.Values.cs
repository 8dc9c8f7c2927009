namespace Game;

// The fixed limits of the game and the two deployment addresses.
public static partial class ConstDefines
{
    public const int ScreenWidth = 1280;
    public const int ScreenHeight = 720;
    public const float MinAspectRatio = 1.3333334f;
    public const float MaxAspectRatio = 1.7777778f;
    public const float DefaultAspectRatio = 1.7777778f;

    /// <summary>Height-to-width ratio below which a screen counts as wide; single precision, not 0.5625.</summary>
    public const float BaseScreenRatio = 0.5622f;

    /// <summary>Seconds per frame at 60 frames per second.</summary>
    public const float FPS = 0.016666668f;

    public const int MaxPartyUnitNum = 5;
    public const int MaxPartyPositionNum = 12;
    public const int MaxUnitRare = 5;
    public const int MaxUnitAwake = 4;
    public const int NeedRebirthExp = 200;
    public const int MaxPawnNum = 8;
    public const int MaxEquipMagicGem = 4;
    public const int MaxMagicGemRare = 5;
    public const int MaxMagicGemGrade = 5;
    public const int MaxMagicGemRefine = 3;
    public const int MaxMagicGemBonus = 1;
    public const int GachaPointMax = 20000;
    public const int PointGachaMultiMin = 2;
    public const int PointGachaMultiMax = 10;
    public const int GachaTicketGaugeMax = 10;
    public const int ExchangeMaxNum = 999;
    public const int HealAmount = 100;

    public const bool IS_DEBUG = false;
    public const bool IS_DEBUG_BATTLE = false;

    private static string? s_gameUrl;
    private static string? s_googleStoreUrl;

    /// <summary>The game server's base address, ending in "/"; a setting that start-up sets.</summary>
    public static string GameUrl
    {
        get => s_gameUrl ?? throw new InvalidOperationException($"{nameof(ConstDefines)}.{nameof(GameUrl)} is read before start-up set it from the settings.");
        set => s_gameUrl = CheckAddress(value, nameof(GameUrl), requireSlash: true);
    }

    /// <summary>The app's page in the store, opened by the review prompt; a setting that start-up sets.</summary>
    public static string GoogleStoreURL
    {
        get => s_googleStoreUrl ?? throw new InvalidOperationException($"{nameof(ConstDefines)}.{nameof(GoogleStoreURL)} is read before start-up set it from the settings.");
        set => s_googleStoreUrl = CheckAddress(value, nameof(GoogleStoreURL), requireSlash: false);
    }

    /// <summary>Whether start-up was given the store page.</summary>
    public static bool HasGoogleStoreURL => s_googleStoreUrl != null;

    /// <summary>Seconds for a number of frames at 60 frames per second.</summary>
    public static float FrameToFPS(int frame) => frame * FPS;

    // Plain http is only for a server on this machine.
    private static string CheckAddress(string value, string name, bool requireSlash)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (!Uri.TryCreate(value, UriKind.Absolute, out var uri)
            || !(uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback)))
            throw new ArgumentException($"{name} must be an https address (http only for loopback).", nameof(value));
        if (requireSlash && !value.EndsWith('/'))
            throw new ArgumentException($"{name} must end with \"/\".", nameof(value));
        return value;
    }
}
