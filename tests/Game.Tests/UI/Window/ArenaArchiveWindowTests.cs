/*
 * Opens arena and archive screens in a real window and judges them by the colours at chosen pixels
 * of one captured frame. Each test passes Start a callback that creates and sets up its
 * controller, then awaits the capture and loads the saved image. The controller is kept in a
 * captured local, so the test can first confirm that its window loaded and only then read pixels.
 * Sample positions and colours are tied to the screens' layout, so moving or recolouring a panel
 * means changing them here.
 */
using Content;
using Content.MasterData;
using Engine;
using Engine.Tests.Desktop.Window;

namespace Game.Tests.UI.Window;

/// <summary>The arena top, an arena result and the archive top in a real window, from sample records, checked by pixels of the saved frame.</summary>
[Collection(WindowCollection.Name)]
public sealed class ArenaArchiveWindowTests(WindowFixture fixture) : WindowGameTest("arena")
{
    /// <summary>
    /// The frame that is saved; loading and any opening animation must be over by then, or the
    /// pixels show a half-built screen.
    /// </summary>
    private const int CaptureFrame = 360;

    private static readonly Color Arena = new(0.32f, 0.12f, 0.12f);
    private static readonly Color Card = new(1f, 0.97f, 0.9f);
    private static readonly Color Sand = new(0.86f, 0.72f, 0.48f);
    private static readonly Color Win = new(0.95f, 0.75f, 0.2f);
    private static readonly Color Library = new(0.2f, 0.16f, 0.12f);

    [WindowFact]
    public async Task TheArenaTopShowsTheStandingCardAndTheSearchButton()
    {
        // The local starts as null because the callback fills it in; if the callback never ran,
        // the check after the capture fails and prints the last log line.
        ArenaTopController? top = null;
        var world = Start(() =>
        {
            top = (ArenaTopController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArenaTopWindow);
            top.Setup(new ArenaData { arenaId = 1, nowRank = 3, nowPoint = 1030, nowBattleCount = 4, nowWinCount = 3 });
        });

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        Assert.True(top?.window.entity != null, $"the top is not open: {LastLog}");
        // IsNear takes a pixel, the expected colour and a tolerance, and the message prints the
        // colour found, which helps tell a moved panel from a changed shade.
        Assert.True(frame.IsNear(30, 300, Arena, 10), $"the backdrop reads {frame.At(30, 300)}");
        Assert.True(frame.IsNear(75, 400, Card, 10), $"the standing card reads {frame.At(75, 400)}");
        Assert.True(frame.IsNear(1230, 690, Sand, 10), $"the floor reads {frame.At(1230, 690)}");
        Assert.True(frame.IsNear(840, 280, UiLook.Decide, 14), $"the search button reads {frame.At(840, 280)}");
    }

    [WindowFact]
    public async Task AWonArenaBattleShowsItsBannerAndFiguresOnceTheyAreGiven()
    {
        ArenaBattleResultController? result = null;
        var world = Start(() =>
        {
            result = (ArenaBattleResultController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArenaResult);
            result.Setup();
            result.SetResultData(new ArenaBattleResultData { arenaPoint = 1030, sabunArenaPoint = 30, manaPoint = 200, medalNum = 10 });
        });

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        Assert.True(result?.window.entity != null, $"the result is not open: {LastLog}");
        // The text must be the gain of 30, not the new total of 1030 supplied beside it.
        Assert.Equal("30", result!.window.entity!.m_SabunArenaPoint!.Text);
        Assert.True(frame.IsNear(30, 130, Win, 10), $"the win banner reads {frame.At(30, 130)}");
        Assert.True(frame.IsNear(340, 380, Card, 10), $"the figures' panel reads {frame.At(340, 380)}");
        Assert.True(frame.IsNear(640, 610, UiLook.Decide, 14), $"the next button reads {frame.At(640, 610)}");
    }

    [WindowFact]
    public async Task TheArchiveTopShowsItsThreeBooks()
    {
        ArchiveTopController? top = null;
        var world = Start(() =>
        {
            top = (ArchiveTopController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArchiveTopWindow);
            top.Setup(new ArchiveSceneDataResponse());
        });

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        Assert.True(top?.window.entity != null, $"the archive is not open: {LastLog}");
        Assert.True(frame.IsNear(30, 600, Library, 10), $"the backdrop reads {frame.At(30, 600)}");
        // The books are sampled along one row, 340 pixels apart around the middle one at x 640,
        // each with its own cover colour, so a swapped order fails as well as a missing book.
        var covers = new[] { (300, new Color(0.7f, 0.2f, 0.2f)), (640, new Color(0.2f, 0.45f, 0.7f)), (980, new Color(0.3f, 0.6f, 0.3f)) };
        foreach (var (x, color) in covers)
            Assert.True(frame.IsNear(x, 280, color, 12), $"the book at {x} reads {frame.At(x, 280)}");
    }

    [WindowFact]
    public async Task TheUnitBookShowsTheChosenUnitsMotionBesideTheIconList()
    {
        ArchiveUnitController? book = null;
        var world = Start(() =>
        {
            book = (ArchiveUnitController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArchiveUnitWindow);
            // The two records differ in holdType: 101 with 2 is the unit whose motion is shown,
            // and 103 with 1 is the one expected to appear as a hidden face.
            book.Setup([new ArchiveUnitData { unitMId = 101, holdType = 2 }, new ArchiveUnitData { unitMId = 103, holdType = 1 }]);
        });
        // The motion view, as the tab would show it, once the page is up.
        world.Routines.Start(ShowMotions(() => book?.window.entity?.archiveUnitLeft));

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        Assert.True(book?.window.entity != null, $"the book is not open: {LastLog}");
        Assert.True(frame.IsNear(8, 400, Library, 10), $"the backdrop reads {frame.At(8, 400)}");
        // The sum comes to x 45, the figure printed in the message.
        Assert.True(frame.IsNear(640 - 315 - 280, 420, new Color(0.98f, 0.95f, 0.86f), 12), $"the left page reads {frame.At(45, 420)}");
        Assert.True(frame.IsNear(100, 490, new Color(0.78f, 0.86f, 0.92f), 12), $"the stage reads {frame.At(100, 490)}");
        // Somewhere on the stage the figure is drawn in the unit's colours.
        var drawn = Enumerable.Range(0, 40).Count(i => !frame.IsNear(225 + 5 * i, 400, new Color(0.78f, 0.86f, 0.92f), 12)) > 3;
        // Forty points are read along y 400, from x 225 to 420 in steps of 5, and at least four
        // must differ from the stage colour. Counting across a row avoids relying on one pixel,
        // since the figure's pose in the captured frame may vary.
        Assert.True(drawn, "no figure on the stage");
        // The never-held unit's hidden face, second in the first row of the list.
        Assert.True(frame.IsNear(955 - 290 + 4 + 112 + 56, 270 + 10, new Color(0.08f, 0.08f, 0.12f), 14), $"the hidden face reads {frame.At(893, 280)}");
    }

    /// <summary>
    /// The page is passed as a function because it does not exist yet when the routine starts, and
    /// each pass has to look again.
    /// </summary>
    private static System.Collections.IEnumerator ShowMotions(Func<ArchiveUnitWindowLeft?> page)
    {
        // Waits a frame at a time while the page is missing or has no unit selected; pressing the
        // tab sooner would leave it without a unit to show.
        while (page() is not { selectUnitMData: not null })
            yield return null;
        page()!.OnPressMotionTab(true);
    }

    /// <summary>
    /// Clears the help data and then opens the screen within one callback, so the controller is
    /// created and set up with the data already gone.
    /// </summary>
    private World Start(Action open) => StartWithSampleData(() =>
    {
        // The arena's first-visit help is not part of these pictures.
        Game.Core.dataManager.subTutorialDatas = null;
        open();
    });
}
