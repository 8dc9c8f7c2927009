using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

// A window of the game's size that clears once, presents, says when (as the game logs its first frame) and ends.
using var floor = new FloorWindow();
floor.Run();

/// <summary>The least a window of the game does before its first frame is on screen.</summary>
internal sealed class FloorWindow : Game
{
    private bool _presented;

    public FloorWindow()
    {
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720 };
        IsMouseVisible = true;
        IsFixedTimeStep = false;
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (_presented)
            return;
        _presented = true;
        using var self = Process.GetCurrentProcess();
        var at = DateTime.UtcNow - self.StartTime.ToUniversalTime();
        Console.Error.WriteLine(string.Format(CultureInfo.InvariantCulture, "Start-up: first frame at {0:F3} s.", at.TotalSeconds));
        Exit();
    }
}
