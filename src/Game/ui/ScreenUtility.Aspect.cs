namespace Game;

// The aspect test and the safe area, from the size kept at start-up.
public static partial class ScreenUtility
{
    public const float AspectRatio4x3 = 1.3333334f;

    public static float aspectRatio => height != 0 ? (float)width / height : 0f;

    /// <summary>True when the kept screen size is 4:3 within 0.01.</summary>
    public static bool Is4x3() => MathF.Abs(aspectRatio - AspectRatio4x3) < 0.01f;

    /// <summary>The screen's safe area in pixels; the desktop has no cut-outs, so it is the whole current screen.</summary>
    public static Rect GetSafeArea() =>
        s_screen is { } screen ? new Rect(0f, 0f, screen.Width, screen.Height) : new Rect(0f, 0f, width, height);

    /// <summary>The screen's current pixel size (not the kept one); the kept size before any screen is known.</summary>
    internal static (int Width, int Height) CurrentSize() => s_screen is { } screen ? (screen.Width, screen.Height) : (width, height);
}
