/*
 * Opens the event top in a running game and compares single pixels of one captured frame with
 * expected colours. The start callback fills the event managers first and creates the window last,
 * keeping the controller in a local. The assertions use that local to tell a window that did not
 * open from one drawn in the wrong colours.
 */
using Content;
using Content.MasterData;
using Engine;
using Engine.Tests.Desktop.Window;

namespace Game.Tests.UI.Window;

/// <summary>The sample event's top screen in a real window, from the sample records, checked by pixels of the saved frame.</summary>
[Collection(WindowCollection.Name)]
public sealed class EventWindowTests(WindowFixture fixture) : WindowGameTest("event")
{
    private const int CaptureFrame = 360;

    /// <summary>
    /// Channels run from 0 to 1 here while the frame reads 0 to 255, so Night is about (31, 36, 77)
    /// there.
    /// </summary>
    private static readonly Color Night = new(0.12f, 0.14f, 0.3f);
    private static readonly Color Art = new(0.3f, 0.28f, 0.55f);
    private static readonly Color Moon = new(0.98f, 0.93f, 0.62f);

    [WindowFact]
    public async Task TheEventTopShowsItsKeyArtAndTheFiveButtons()
    {
        EventTopController? top = null;
        var world = StartWithSampleData(() =>
        {
            // One moment, nine hours (32,400 seconds) before the game's clock, dates both the
            // events and their master data, so the two agree.
            var now = DateTimeOffset.FromUnixTimeSeconds(TimeData.NowUnixTime() - 9 * 3600);
            var events = SampleEventData.Create(now);
            Game.Core.dataManager.InitializeEventDataManager(events);
            Game.Core.eventDataManager.InitializeEventDataManager(events);
            Game.Core.eventDataManager.SetEventMData(SampleEventData.CreateMData(now));
            Game.Core.eventDataManager.SetEventUserData(SampleEventData.EventId, new EventQuestUserData { progress = new EventProgress() });
            // The current event is named before the window is created, and it is the same id that
            // the user data was stored under.
            Game.Core.eventDataManager.currentEventId = SampleEventData.EventId;
            top = (EventTopController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.EventTopQuestWindow);
            top.Setup(Game.Core.eventDataManager.GetEventMData(-1)!);
        });

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        Assert.True(top?.window.entity != null, $"the top is not open: {LastLog}");
        Assert.True(frame.IsNear(30, 700, Night, 10), $"the backdrop reads {frame.At(30, 700)}");
        Assert.True(frame.IsNear(120, 560, Art, 10), $"the key art reads {frame.At(120, 560)}");
        Assert.True(frame.IsNear(700, 380, Moon, 10), $"the moon reads {frame.At(700, 380)}");
        Assert.True(frame.IsNear(1060, 185, UiLook.Decide, 14), $"the quest button reads {frame.At(1060, 185)}");
        // The five buttons share one column 105 pixels apart: the quest button at 185, then 290,
        // 395, 500 and 605.
        foreach (var y in new[] { 290, 395, 500, 605 })
            Assert.True(frame.IsNear(1060, y, UiLook.PanelEdge, 14), $"a button at {y} reads {frame.At(1060, y)}");
    }
}
