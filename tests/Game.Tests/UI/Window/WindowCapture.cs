using System.Runtime.CompilerServices;
using Engine;
using Engine.Desktop;
using Engine.Tests.Desktop.Window;

namespace Game.Tests.UI.Window;

/// <summary>
/// Runs a world in a real window until a frame, saves it to the test output's "frames" folder and closes the window.
/// The frames follow the game (<see cref="WindowFrames"/>): the one saved shows what that frame means on any machine.
/// </summary>
internal static class WindowCapture
{
    public static Task<string> CaptureAsync(WindowFixture fixture, World world, int afterFrame, [CallerMemberName] string name = "")
    {
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "frames")).FullName;
        var path = Path.Combine(folder, name + ".png");
        return fixture.Run(() =>
        {
            var saved = false;
            using var frames = WindowFrames.FollowTheGame(world);
            using var host = new DesktopHost(world);
            host.FrameDrawn += h =>
            {
                if (saved || h.World.Time.FrameCount < afterFrame)
                    return;
                h.SaveFrame(path);
                saved = true;
                h.Close();
            };
            host.Run();
            return saved ? path : throw new InvalidOperationException($"The window closed before frame {afterFrame} was drawn.");
        });
    }
}
