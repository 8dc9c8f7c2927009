using Content.MasterData;
using Engine;
using Game.Tests.MasterData;

namespace Game.Tests.UI.Window;

/// <summary>
/// A window test's own data folder and game log over the game as the executable starts it; the game's statics are
/// reset after each test, since the next one starts a fresh world in the same process.
/// </summary>
public abstract class WindowGameTest(string name) : IDisposable
{
    protected List<string> Log { get; } = [];

    protected string DataFolder { get; } = Path.Combine(Path.GetTempPath(), name + "-window-" + Guid.NewGuid().ToString("N"));

    /// <summary>The game log's last lines, for a failure's message.</summary>
    protected string LastLog => string.Join(" | ", Log.TakeLast(5));

    public void Dispose()
    {
        Game.Core.ResetForTests();
        TimeData.ResetClock();
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>The game settled in the title with the given canvas (none: the windows' own), then each step in its turn.</summary>
    protected World StartGame(Func<ComponentRegistry, TemplateDocument>? canvas, params (Func<bool> When, Action Do)[] steps) =>
        WindowGame.Start(DataFolder, Log, canvas, steps);

    /// <summary>The game settled in the title with a bare window canvas, its master tables built from the samples, then the step.</summary>
    protected World StartWithSampleData(Action open) => StartGame(WindowGame.WindowCanvas, (() => true, () =>
    {
        LoadSampleMasterData();
        open();
    }));

    /// <summary>Builds the master tables from the samples at once.</summary>
    protected static void LoadSampleMasterData() =>
        MasterDataSamples.RunToEnd(Game.Core.dataManager.InitializeDataManager(SampleMasterData.Create(), null));
}
