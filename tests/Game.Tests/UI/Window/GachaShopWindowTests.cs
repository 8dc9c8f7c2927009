/*
 * Opens the gacha list, a roll, its results and the shop, one per test, and judges each by its
 * controller's state and by the colours of one captured frame. A test passes its opening code to
 * Start, which loads the sample master data and then runs that code in a single start step. The
 * controller is kept in a local, so a window that did not open is caught before the pixels are
 * read. Grant supplies the received units for the roll and the results. Where a shape is thin or
 * its exact place does not matter, pixels of its colour are counted over an area instead of being
 * read at one point.
 */
using Content;
using Content.MasterData;
using Engine;
using Engine.Tests.Desktop.Window;

namespace Game.Tests.UI.Window;

/// <summary>
/// The gacha selection, a roll, its results and the shop in a real window, each built from the sample data
/// over the title, checked by pixels of the saved frame.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class GachaShopWindowTests(WindowFixture fixture) : WindowGameTest("gacha")
{
    /// <summary>
    /// The picture shows one moment, so the roll's doors and waiting papers must be on show at this
    /// frame; another value could catch a different stage.
    /// </summary>
    private const int CaptureFrame = 360;

    /// <summary>
    /// Expected for both the select strip and the header bar of the gacha list.
    /// </summary>
    private static readonly Color StripColor = new(0.16f, 0.12f, 0.24f);
    /// <summary>
    /// Expected for both the gacha list's page and the backdrop of the results.
    /// </summary>
    private static readonly Color PageColor = new(0.28f, 0.22f, 0.4f);
    private static readonly Color NormalDoor = new(0.55f, 0.55f, 0.6f);
    private static readonly Color ShopBackdrop = new(0.93f, 0.88f, 0.78f);
    // The shopkeeper is the guide's story figure, drawn over her card in its body colour.
    private static readonly Color Keeper = global::Content.Story.DramaTemplates.Figures.Single(f => f.Name == global::Content.Story.SampleDramaScripts.GuideFigure).Body;

    [WindowFact]
    public async Task TheGachaListShowsItsSelectButtonsThePageAndItsExecuteButtons()
    {
        GachaController? gacha = null;
        var world = Start(() =>
        {
            gacha = (GachaController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.Gacha);
            gacha.Setup(GachaScene.ToTable([.. SampleGacha.All.Select(SampleGacha.Record)]), Game.Core.userDataManager.userData, new GachaTicketData());
        });

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        // The list is given all the sample gachas and should open on the rare one. A null anywhere
        // along the chain compares unequal to the length, so a missing page fails here too.
        Assert.True(gacha?.selectController?.displayWindow?.execButtons.Count == SampleGacha.Rare.Buttons.Length, "the rare gacha's page is not open");
        Assert.True(frame.IsNear(140, 650, StripColor, 12), $"the select strip reads {frame.At(140, 650)}");
        Assert.True(frame.IsNear(1180, 470, PageColor, 12), $"the page reads {frame.At(1180, 470)}");
        // The area holds 840 × 80 = 67,200 pixels, so the limit of 8000 asks for about an eighth
        // of it in the button colour, wherever the buttons stand inside.
        var buttons = frame.Count(new Rect(360f, 560f, 840f, 80f), (x, y) => frame.IsNear(x, y, UiLook.Decide, 20));
        Assert.True(buttons > 8000, $"the execute buttons have {buttons} pixels of their colour");
        // Only a frame is drawn in this colour, so 400 of the area's 7200 pixels are enough.
        var selected = frame.Count(new Rect(20f, 140f, 240f, 30f), (x, y) => frame.IsNear(x, y, new Color(1f, 0.85f, 0.2f), 20));
        Assert.True(selected > 400, $"the selected button's frame has {selected} pixels");
        Assert.True(frame.IsNear(300, 85, StripColor, 12), $"the header bar reads {frame.At(300, 85)}");
    }

    [WindowFact]
    public async Task ARollShowsTheDoorsOfItsBestRarityAndItsPapers()
    {
        GachaRollController? roll = null;
        var world = Start(() =>
        {
            roll = (GachaRollController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.GachaRoll);
            roll.Setup(new GachaRollResponse { gachaGetDatas = Grant(101, 103, 105) }, GachaType.Rare);
        });

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        var window = roll?.window.entity;
        // The roll is of the rare type, yet the doors follow the units granted, and these three
        // give the normal door.
        Assert.True(window != null && window.doorRankType == GachaDoorRankType.Normal, "the roll with the normal door is not shown");
        // The two door samples lie 240 pixels either side of the middle of the 1280-wide window,
        // at 400 and 880.
        Assert.True(frame.IsNear(400, 150, NormalDoor, 12), $"the left door reads {frame.At(400, 150)}");
        Assert.True(frame.IsNear(880, 150, NormalDoor, 12), $"the right door reads {frame.At(880, 150)}");
        Assert.True(frame.MeanLevel(new Rect(1000f, 20f, 260f, 60f)) < 30, "the night behind the doors is not dark");
        // Three papers of rank 2 wait at the first three slots; the other seven slots stay hidden.
        var paper = new Color(0.55f, 0.75f, 0.55f);
        // Slot centres run from 145 to 1135 in steps of 110, so three papers should be found at
        // 145, 255 and 365.
        var papers = Enumerable.Range(0, 10).Count(i => frame.IsNear(145 + 110 * i, 360, paper, 12));
        Assert.Equal(3, papers);
    }

    [WindowFact]
    public async Task TheResultsShowOneIconPerEntryAndTheTicketGauge()
    {
        GachaResultController? result = null;
        var world = Start(() =>
        {
            result = (GachaResultController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.GachaResult);
            var gacha = SampleGacha.Record(SampleGacha.Rare);
            result.Setup(Grant(101, 103, 105, 107), new GachaRollData(gacha, GachaCostType.Coin, 3, 4, 200));
        });

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        // Four units were granted, so four icons are expected; a window that did not open gives
        // null and fails as well.
        Assert.Equal(4, result?.resultWindow?.iconList.Count);
        Assert.True(frame.IsNear(40, 40, PageColor, 14), $"the results' backdrop reads {frame.At(40, 40)}");
        var title = frame.Count(new Rect(440f, 100f, 400f, 60f), (x, y) => frame.IsNear(x, y, new Color(1f, 0.82f, 0.25f), 30));
        Assert.True(title > 300, $"the title has {title} gold pixels");
        // The gauge stands at 3 of 10: its fill covers the left three tenths.
        var fill = new Color(0.35f, 0.75f, 1f);
        // The left area holds 80 × 20 = 1600 pixels and must be at least three quarters filled.
        // The right one holds 3000 and must be almost free of the colour, so a full gauge fails.
        // The gap from 646 to 700 leaves room for the fill's edge.
        var left = frame.Count(new Rect(566f, 590f, 80f, 20f), (x, y) => frame.IsNear(x, y, fill, 30));
        var right = frame.Count(new Rect(700f, 590f, 150f, 20f), (x, y) => frame.IsNear(x, y, fill, 30));
        Assert.True(left > 1200 && right < 50, $"the gauge's fill has {left} pixels on the left and {right} on the right");
    }

    [WindowFact]
    public async Task TheShopShowsItsKeeperTheFiveMenusAndTheHeader()
    {
        ShopController? shop = null;
        var world = Start(() =>
        {
            shop = (ShopController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.ShopWindow);
            shop.Setup();
        });

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        // The shop's menu is a window of its own under the shop controller, so its entity is
        // checked and not just the shop's.
        Assert.NotNull(shop?.mainMenu?.window.entity);
        Assert.True(frame.IsNear(30, 700, ShopBackdrop, 10), $"the backdrop reads {frame.At(30, 700)}");
        Assert.True(frame.IsNear(170, 420, Keeper, 10), $"the keeper reads {frame.At(170, 420)}");
        // Each menu button above its outlined label.
        Assert.True(frame.IsNear(590, 200, UiLook.Decide, 14), $"the coin menu reads {frame.At(590, 200)}");
        // The menus form two columns, at 590 and 1010, and rows 150 apart from 200. Five menus
        // leave the place at (1010, 500) empty, and the first differs from these four in colour.
        foreach (var (x, y) in new[] { (1010, 200), (590, 350), (1010, 350), (590, 500) })
            Assert.True(frame.IsNear(x, y, UiLook.PanelEdge, 14), $"a menu button reads {frame.At(x, y)}");
    }

    /// <summary>
    /// Builds one received unit per id, in the order given, with the first marked as new.
    /// Grant(101, 103) gives unit 101 as New with id 1000 and sortId 0, then 103 as Get with id
    /// 1001 and sortId 1.
    /// </summary>
    private static ReceiveItemsData Grant(params int[] units) => new()
    {
        receiveUnitData = [.. units.Select((id, i) => new ReceiveUnitData
        {
            unitData = new UnitData { id = 1000 + i, unitMId = id, level = 1, magicGemsIds = [] },
            baseId = id,
            receiveUnitType = i == 0 ? ReceiveUnitType.New : ReceiveUnitType.Get,
            sortId = i,
        })],
    };

    // These pictures were taken without a window canvas: each window is its own root canvas.
    private World Start(Action open) => StartGame(null, (() => true, () =>
    {
        // Loaded before open runs, because the windows are built from the sample records.
        LoadSampleMasterData();
        open();
    }));
}
