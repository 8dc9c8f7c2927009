namespace Engine.Desktop;

/// <summary>How the desktop window starts.</summary>
public sealed record DesktopHostOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public string Title { get; init; } = "";

    /// <summary>A font file (.ttf, .otf or .ttc) for all text; empty finds a system font with Japanese glyphs.</summary>
    public string? FontPath { get; init; }
}
