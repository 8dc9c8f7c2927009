using Engine.Tests.Desktop.Window;

namespace Game.Tests.App;

/// <summary>The executable of this build opening its window on the test display, as a player starts it.</summary>
[Collection(WindowCollection.Name)]
public sealed class ExecutableWindowStartupTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("executable-window-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [WindowFact]
    public void TheWindowOpensWhileTheGameIsBuiltAndGoesOnToTheTapScreen()
    {
        var shot = Path.Combine(_root, "frame.png");

        // A frame well past the tap screen is saved, then the game ends.
        var (code, errors) = ExecutableStartupTests.Run(_root, ["--screenshot", shot, "--after", "540"]);

        Assert.True(code == 0, errors);
        var phases = ExecutableStartupTests.Phases(errors);
        Assert.All(["window", "first frame", "game started", "server ready", "tap screen"], p => Assert.Contains(p, phases));
        Assert.True(new FileInfo(shot).Length > 0);
    }
}
