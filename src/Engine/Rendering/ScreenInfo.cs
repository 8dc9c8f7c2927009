namespace Engine;

/// <summary>The size and density of the window the world draws into.</summary>
public sealed class ScreenInfo
{
    public int Width { get; internal set; } = 1280;

    public int Height { get; internal set; } = 720;

    public float Dpi { get; internal set; } = 96f;

    /// <summary>Asked for by the game; the host applies it to the window at the next frame.</summary>
    public (int Width, int Height)? RequestedResolution { get; private set; }

    public void SetResolution(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"A resolution needs a positive size, not {width}×{height}.");
        RequestedResolution = (width, height);
    }

    /// <summary>The host reports the size it now draws at.</summary>
    public void Resize(int width, int height, float? dpi = null)
    {
        Width = width;
        Height = height;
        if (dpi is { } d)
            Dpi = d;
        RequestedResolution = null;
    }
}
