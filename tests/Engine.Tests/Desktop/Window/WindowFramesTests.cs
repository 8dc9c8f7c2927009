namespace Engine.Tests.Desktop.Window;

/// <summary>A window test reads the frame it means: what a frame handed to a worker is drawn by its next frames, however long the worker takes.</summary>
[Collection(WindowCollection.Name)]
public class WindowFramesTests(WindowFixture fixture)
{
    [WindowFact]
    public async Task AFrameAfterASlowLoadShowsWhatTheLoadBrought()
    {
        var world = new World();
        var shown = Color.Blue;
        world.CreateObject("paint").AddComponent<PaintComponent>().Paint = list => list.ClearColor = shown;
        // The first frame starts a load slower than the frames before the capture, as on a busy machine.
        void StartLoad()
        {
            world.FrameEnded -= StartLoad;
            world.MainThread.RunOnWorker(() =>
            {
                Thread.Sleep(500);
                return Color.Red;
            }, loaded => shown = loaded);
        }
        world.FrameEnded += StartLoad;

        var run = await DesktopWindowRun.CaptureAsync(fixture, world, afterFrame: 3);

        Assert.True(FrameImage.Load(run.FramePath).IsNear(640, 360, Color.Red, 10), $"frame {run.SavedAtFrame} was drawn before the load it follows was in");
    }
}
