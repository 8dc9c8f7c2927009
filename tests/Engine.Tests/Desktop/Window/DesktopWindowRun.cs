using System.Runtime.CompilerServices;
using Engine.Desktop;

namespace Engine.Tests.Desktop.Window;

/// <summary>
/// Runs a world in a real window until a frame, saves that frame and closes the window. The frames follow the
/// game (<see cref="WindowFrames"/>), so the one saved shows what that frame means however busy the machine is.
/// Frames are kept in the test output's "frames" folder, named after the test, to look at when a check fails.
/// </summary>
internal static class DesktopWindowRun
{
    public sealed record Result(string FramePath, int DrawCalls, int SavedAtFrame, DrawCommand[] Commands, int Batches, int MaterialTexturesMade);

    // eachFrame runs on the window thread after each drawn frame, before the capture.
    public static Task<Result> CaptureAsync(
        WindowFixture fixture, World world, int afterFrame, Action<DesktopHost>? eachFrame = null, [CallerMemberName] string name = "")
    {
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "frames")).FullName;
        var path = Path.Combine(folder, name + ".png");
        return fixture.Run(() =>
        {
            Result? result = null;
            using var frames = WindowFrames.FollowTheGame(world);
            using var host = new DesktopHost(world);
            host.FrameDrawn += h =>
            {
                eachFrame?.Invoke(h);
                if (result != null || h.World.Time.FrameCount < afterFrame)
                    return;
                h.SaveFrame(path);
                result = new Result(path, h.DrawCalls, h.World.Time.FrameCount, [.. h.DrawList.Commands], h.DrawList.CountBatches(), h.MaterialTexturesMade);
                h.Close();
            };
            host.Run();
            return result ?? throw new InvalidOperationException($"The window closed before frame {afterFrame} was drawn.");
        });
    }
}
