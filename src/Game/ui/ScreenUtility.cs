namespace Game;

/// <summary>The screen size captured at start-up, and resolution requests.</summary>
public static partial class ScreenUtility
{
    private static ScreenInfo? s_screen;

    public static int width { get; set; }

    public static int height { get; set; }

    public static void Initialize(ScreenInfo screen)
    {
        s_screen = screen;
        width = screen.Width;
        height = screen.Height;
    }

    /// <summary>Asks the host for a resolution; the desktop window has no full-screen or refresh choice.</summary>
    public static void SetResolution(int _width, int _height, bool fullscreen, int preferredRefreshRate) =>
        s_screen?.SetResolution(_width, _height);
}
