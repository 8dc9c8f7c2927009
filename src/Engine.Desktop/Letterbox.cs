using System.Numerics;

namespace Engine.Desktop;

/// <summary>
/// Where the game's picture lies in a window of another size: scaled to fit whole, kept at its own aspect,
/// centred, with bars on the two sides that are left over. Pointer positions are mapped back through it.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height, float Scale)
{
    /// <summary>The picture fills the window pixel for pixel: nothing to scale or offset.</summary>
    public bool IsIdentity => X == 0 && Y == 0 && Scale == 1f;

    /// <summary>The largest centred rectangle of the game's aspect that fits the window.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight, int gameWidth, int gameHeight)
    {
        if (gameWidth <= 0 || gameHeight <= 0)
            throw new ArgumentOutOfRangeException(nameof(gameWidth), $"The game's picture needs a positive size, not {gameWidth}×{gameHeight}.");
        // A minimised window reports no size; keep the mapping usable rather than dividing by nothing.
        if (windowWidth <= 0 || windowHeight <= 0)
            return new Letterbox(0, 0, gameWidth, gameHeight, 1f);
        var scale = MathF.Min((float)windowWidth / gameWidth, (float)windowHeight / gameHeight);
        var width = Math.Clamp((int)MathF.Round(gameWidth * scale), 1, windowWidth);
        var height = Math.Clamp((int)MathF.Round(gameHeight * scale), 1, windowHeight);
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, scale);
    }

    /// <summary>A point of the window in the game's coordinates; points on the bars fall outside the picture.</summary>
    public Vector2 ToGame(Vector2 windowPoint) => new((windowPoint.X - X) / Scale, (windowPoint.Y - Y) / Scale);

    /// <summary>A point of the game's picture in window pixels.</summary>
    public Vector2 ToWindow(Vector2 gamePoint) => new(X + gamePoint.X * Scale, Y + gamePoint.Y * Scale);
}
