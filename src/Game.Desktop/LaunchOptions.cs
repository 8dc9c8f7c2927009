namespace Game.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public bool ShowHelp { get; init; }

    /// <summary>Run this many frames without a window, then exit.</summary>
    public int? HeadlessFrames { get; init; }

    /// <summary>In a headless run, take the player's taps and back key from standard input.</summary>
    public bool StdinInput { get; init; }

    /// <summary>Save this frame of the window as PNG, then exit.</summary>
    public FrameCapture? Screenshot { get; init; }

    /// <summary>A game server to play against instead of the built-in one.</summary>
    public Uri? Server { get; init; }

    /// <summary>Where and after which frame a screenshot is taken.</summary>
    public sealed record FrameCapture(string Path, int AfterFrame);
}
