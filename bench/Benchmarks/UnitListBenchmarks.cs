/*
 * Starts the game once without a display, fills it with 2,500 generated units, opens the unit list
 * and measures two things on that state. Setup leaves the host, the open window, a list of the
 * units and the sort settings in fields, and both benchmarks depend on them. ScrollFrame carries
 * the scroll position from one call to the next and steps the host, while Sort2500 hands the list
 * and settings to the game's sort without stepping a frame. Cleanup resets the game's static core
 * and removes the data folder.
 */
using BenchmarkDotNet.Attributes;
using Content;
using Content.MasterData;
using Engine;
using Engine.Desktop;
using Game;

namespace Benchmarks;

/// <summary>The unit box with 2,500 owned units: one frame while its grid scrolls, and one sort of all of them by power.</summary>
[MemoryDiagnoser]
public class UnitListBenchmarks
{
    private const int UnitCount = 2500;
    /// <summary>
    /// The GUID gives each instance its own folder, so runs side by side don't share saved data,
    /// and Cleanup can delete the whole folder.
    /// </summary>
    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "unit-list-bench-" + Guid.NewGuid().ToString("N"));
    private HeadlessHost _host = null!;
    private UnitListScrollWindow _window = null!;
    private List<IUnitData> _units = null!;
    private UnitSortData _settings = null!;
    private float _position;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var world = _host.World;
        var resources = GameContent.PrepareBuiltIn(world);
        var settings = GameSettings.FromValues(new Dictionary<string, string?>
        {
            ["Net:GameUrl"] = "http://127.0.0.1:9/",
            ["Net:AesKey"] = "0123456789abcdef0123456789abcdef",
            [GameStartup.AssetPasswordSetting] = "0123456789abcdef",
        });
        GameStartup.Start(world, new GameServices(
            settings, new DesktopAppInfo("unit-list-bench", _dataFolder), new FakeWebRequests(world.MainThread, _ => null), new DesktopUrlOpener(world.Log, _ => true), resources));
        // Steps frames until the title scene waits for a request; the bound keeps a start that
        // never gets there from looping forever.
        for (var i = 0; i < 2000 && !(world.Scenes.Active.Name == "Title" && Game.Core.sequenceManager.IsWaitRequest()); i++)
            _host.Step();
        world.Templates.Instantiate(Template.Create("ui_root", world.Templates.Registry).AsWindowCanvas().Build());
        Routines.RunToEnd(Game.Core.dataManager.InitializeDataManager(SampleMasterData.Create(), null));
        var master = SampleMasterData.Create();
        var kinds = SampleIds.PlayerUnits;
        var units = new UnitData[UnitCount];
        for (var i = 0; i < UnitCount; i++)
        {
            var kind = master.unitMDatas!.First(u => u.unitId == kinds[i % kinds.Length]);
            var pawn = master.pawnDatas!.First(p => p.pawnId == kind.defaultPawnId);
            // Levels stay within 1 and maxLv: with maxLv 10, i = 3 gives 1 + 21 % 10 = 2. Ids
            // start at 1, timestamps at 0.
            units[i] = new UnitData { id = i + 1, unitMId = kind.unitId, level = 1 + (i * 7 % kind.maxLv), pawnId = pawn.pawnId, pawnNum = pawn.pawnMinNum, timestamp = i };
        }
        Routines.RunToEnd(Game.Core.userDataManager.InitializeFromTitleConnectionData(new TitleConnection.Response.ConnectionUserData
        {
            userData = new UserData { userId = 1, pre = false },
            progressData = new StoryProgress { story = new StoryQuestProgress() },
            unitDatas = units,
            magicGemDatas = [],
        }, null));
        var list = (UnitListScrollController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitListWindow);
        list.Setup();
        // Comparing with true also keeps stepping while the window is still null.
        for (var i = 0; i < 600 && list.listWindow?.IsAnimeIdle() != true; i++)
            _host.Step();
        _window = list.listWindow ?? throw new InvalidOperationException("The unit list did not open.");
        _units = Game.Core.userDataManager.readonlyUnitDatas!.ToList();
        _settings = new UnitSortData { sortUnitDataType = UnitSortData.SortUnitDataType.Power };
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Game.Core.ResetForTests();
        if (Directory.Exists(_dataFolder))
            Directory.Delete(_dataFolder, recursive: true);
    }

    /// <summary>One frame with the grid moved on, so the pool recycles its items.</summary>
    [Benchmark]
    public void ScrollFrame()
    {
        // Starts at 0, so the first call jumps to 1; later calls go down by 0.01 and wrap to 1
        // from 0.02 or below.
        _position = _position <= 0.02f ? 1f : _position - 0.01f;
        _window.m_ScrollRect!.VerticalNormalizedPosition = _position;
        _host.Step();
    }

    /// <summary>
    /// Returning the list lets BenchmarkDotNet consume it, so the sort can't be optimised away.
    /// </summary>
    [Benchmark]
    public List<IUnitData> Sort2500() => UnitDataUtility.Sort(_units, _settings, [], true);
}
