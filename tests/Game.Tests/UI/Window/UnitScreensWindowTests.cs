/*
 * Opens the unit list and three tabs of the unit detail for a sample player and checks fixed
 * pixels and pixel counts in the saved frames. The tab tests share CaptureDetail, which opens the
 * detail on unit 1, switches the tab once the window is idle and captures under the calling test's
 * name. LoadPlayer supplies the player and must run before the windows are set up; the party
 * stage's test uses it too.
 */
using Content;
using Content.MasterData;
using Engine;
using Engine.Tests.Desktop.Window;
using Game.Tests.MasterData;
using Response = Game.TitleConnection.Response;

namespace Game.Tests.UI.Window;

/// <summary>The unit box and the unit detail's tabs in a real window, checked by pixels of the saved frame.</summary>
[Collection(WindowCollection.Name)]
public sealed class UnitScreensWindowTests(WindowFixture fixture) : WindowGameTest("unit")
{
    /// <summary>
    /// Has to leave enough frames for the title to settle, the window to open and, in the detail
    /// tests, the tab to change.
    /// </summary>
    private const int CaptureFrame = 420;
    private static readonly Color Bar = new(0.1f, 0.12f, 0.18f);
    private static readonly Color Grid = new(0.2f, 0.22f, 0.3f);
    private static readonly Color Sub = new(0.95f, 0.93f, 0.87f);

    [WindowFact]
    public async Task TheUnitListShowsItsBarAndOneCellPerUnit()
    {
        UnitListScrollController? list = null;
        var world = StartGame(WindowGame.WindowCanvas, (() => true, () =>
        {
            LoadPlayer();
            list = (UnitListScrollController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitListWindow);
            list.Setup();
        }));

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        // Fails first if the list is missing or still moving, as the pixel positions below hold
        // for the window at rest.
        Assert.True(list?.listWindow?.IsAnimeIdle() == true, $"the list is not open: {LastLog}");
        Assert.True(frame.IsNear(310, 20, Bar, 12), $"the bar reads {frame.At(310, 20)}");
        Assert.True(frame.IsNear(140, 690, Grid, 12), $"the grid reads {frame.At(140, 690)}");
        // Four units fill the first four cells of the first row; the fifth cell is bare grid.
        for (var cell = 0; cell < 4; cell++)
            Assert.True(NotGrid(frame, Cell(cell)) > 4000, $"cell {cell} looks empty");
        // A cell's box has 112 × 112 = 12544 pixels: a filled one must differ from the grid in
        // over 4000, while this one may differ in fewer than 200.
        Assert.True(NotGrid(frame, Cell(4)) < 200, "the fifth cell is drawn");
    }

    [WindowFact]
    public async Task TheDetailInfoTabShowsTheHeaderThePanelAndTheLevelUpButton() => await CaptureDetail(UnitDetailMode.Info);

    [WindowFact]
    public async Task TheDetailEvoTabShowsItsPanel() => await CaptureDetail(UnitDetailMode.Evo);

    [WindowFact]
    public async Task TheDetailPawnTabShowsItsPanel() => await CaptureDetail(UnitDetailMode.Pawn);

    /// <summary>
    /// The name is filled in from the calling test and passed on to CaptureAsync. Left out there,
    /// it would become "CaptureDetail" for all three tabs, and their frames would overwrite one
    /// another.
    /// </summary>
    private async Task CaptureDetail(UnitDetailMode mode, [System.Runtime.CompilerServices.CallerMemberName] string name = "")
    {
        UnitDetailController? detail = null;
        // The tab changes in a second step, because the window must first reach its idle state
        // after Setup.
        var world = StartGame(
            WindowGame.WindowCanvas,
            (() => true, () =>
            {
                LoadPlayer();
                detail = (UnitDetailController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitDetail);
                detail.Setup(Game.Core.userDataManager.GetUnitData(1)!, null);
            }),
            (() => detail!.IsState(UnitDetailController.State.Idle), () => detail!.OnChangeUnitDetailMode(mode)));

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame, name));

        // Holds only if the second step ran, so a window that never became idle is reported here
        // with the log.
        Assert.True(detail?.unitDetailMode == mode, $"the {mode} tab is not shown: {LastLog}");
        Assert.True(frame.IsNear(640, 10, Bar, 12), $"the header reads {frame.At(640, 10)}");
        Assert.True(frame.IsNear(470, 640, Sub, 12), $"the tab panel reads {frame.At(470, 640)}");
        // The panel carries its texts and controls: dark ink and coloured buttons on the light face.
        var panel = new Rect(470f, 180f, 740f, 460f);
        Assert.True(frame.Count(panel, (x, y) => frame.MeanLevel(new Rect(x, y, 1, 1)) < 120) > 300, "the tab panel has no ink");
        // The level-up button is looked for on the Info tab alone; the other tabs get just the
        // shared checks.
        if (mode == UnitDetailMode.Info)
            Assert.True(frame.IsNear(1040, 290, UiLook.Decide, 16), $"the level-up button reads {frame.At(1040, 290)}");
    }

    /// <summary>
    /// Cells repeat every 152 pixels from x = 150, and the box is inset by 10 to stay off the
    /// edges: index 0 starts at (160, 118), index 4 at (768, 118).
    /// </summary>
    private static Rect Cell(int index) => new(150f + 152f * index + 10f, 108f + 10f, 112f, 112f);

    private static int NotGrid(FrameImage frame, Rect box) => frame.Count(box, (x, y) => !frame.IsNear(x, y, Grid, 12));

    /// <summary>A player of four units of different kinds, the screens' help pages seen.</summary>
    internal static void LoadPlayer()
    {
        LoadSampleMasterData();
        // Used here to look up the pawn that belongs to each unit kind.
        var master = SampleMasterData.Create();
        // Gives the unit its kind's default pawn at that pawn's minimum number; First throws if
        // the sample data lacks the kind or the pawn.
        UnitData Unit(int id, int kind, int level)
        {
            var pawn = master.pawnDatas!.First(p => p.pawnId == master.unitMDatas!.First(u => u.unitId == kind).defaultPawnId);
            return new UnitData { id = id, unitMId = kind, level = level, pawnId = pawn.pawnId, pawnNum = pawn.pawnMinNum };
        }
        // Run to its end here, so callers can fetch units by id, such as GetUnitData(1), straight
        // after LoadPlayer returns.
        MasterDataSamples.RunToEnd(Game.Core.userDataManager.InitializeFromTitleConnectionData(new Response.ConnectionUserData
        {
            userData = new UserData { userId = 1, pre = false, manaPoint = 5000 },
            progressData = new StoryProgress { story = new StoryQuestProgress() },
            unitDatas = [Unit(1, 101, 12), Unit(2, 103, 30), Unit(3, 105, 5), Unit(4, 107, 20)],
            magicGemDatas = [],
        }, null));
        // The tabs' one-time help pages count as seen, so the frames show the tabs themselves.
        Game.Core.tutorialManager.userData.subTutorialFlag = ~0;
    }
}
