namespace Engine.Desktop;

/// <summary>How the desktop window starts.</summary>
public sealed record DesktopHostOptions
{
    /// <summary>The game's resolution, and the window's first size when no placement is remembered.</summary>
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>The player may drag the window's edges; the picture is scaled into whatever size it gets.</summary>
    public bool Resizable { get; init; } = true;

    /// <summary>A file where the window's place, size and full-screen state are kept between runs; null keeps none.</summary>
    public string? PlacementPath { get; init; }

    public string Title { get; init; } = "";

    /// <summary>A font file (.ttf, .otf or .ttc) for all text; empty finds a system font with Japanese glyphs.</summary>
    public string? FontPath { get; init; }
}
