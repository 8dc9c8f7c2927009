/*
 * Drives the event banner list from opening to a final choice. Six banners go into Setup, and the
 * test checks which remain, the event id each carries and the band on its row. It then ends one
 * listed banner and clicks it, which must open a note instead of selecting, and after closing the
 * note picks a banner that is still running.
 */
using Game.Tests.UnitScreens;

namespace Game.Tests.Event;

/// <summary>The home's event banner list on its built-in templates, driven by pointer input: which banners it lists, the band, and a choice that has ended meanwhile.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class EventBannerListTests : IDisposable
{
    private readonly UnitScreenFixture _fx = new([]);

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// Start and end are offsets in seconds from the current time, so -100 has already begun and
    /// 600 is still to come.
    /// </summary>
    private static BannerData Banner(int id, BannerType type, int fromNow, int toNow, string param = "7") => new()
    {
        id = id, bannerType = type, bannerAssetName = "banner_" + id, param = param,
        startTime = TimeData.CreateTimeDataWithAddSec(fromNow), endTime = TimeData.CreateTimeDataWithAddSec(toNow),
    };

    [Fact]
    public void OnlyRunningEventMapAndUnitBannersAreListedAndAChoiceThatEndedMeanwhileShowsTheEventOverNote()
    {
        var map = Banner(3, BannerType.SCENE_CHANGE_MAP, -100, 3600, "12");
        var banners = new IBannerData[]
        {
            Banner(1, BannerType.SCENE_CHANGE_GACHA, -100, 3600),
            Banner(2, BannerType.SCENE_CHANGE_EVENT, -100, 3600),
            map,
            Banner(4, BannerType.SCENE_CHANGE_UNIT, 600, 3600),
            Banner(5, BannerType.SCENE_CHANGE_UNIT, -100, 3600, "x"),
            Banner(6, BannerType.INFORMATION, -100, 3600),
        };
        var list = (EventBannerListController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.EventBannerList);
        list.Setup(banners);
        _fx.Ui.StepUntilIdle(list);
        var window = list.window.entity!;
        _fx.Host.StepUntil(() => window.IsAnimeIdle(), 120, "the list to open");
        // Banners 1 and 6 drop out by their type and 4 because it starts in 600 seconds.
        Assert.Equal([2, 3, 5], list.entries.Select(e => e.bannerData.id));
        // The event id is read from param: the default "7", then "12", while the non-numeric "x"
        // gives 0.
        Assert.Equal([7, 12, 0], list.entries.Select(e => e.eventId));
        Assert.False(window.m_NoEventObj!.ActiveSelf);
        var rows = window.scrollContent.Owner.GetComponentsInChildren<EventBannerListScrollItem>();
        // The event banner's event is not running here: its quests count as ended.
        Assert.Equal([true, false, false], rows.OrderBy(r => r.data!.bannerData.id).Select(r => r.m_BandObject!.ActiveSelf));

        // The list was set up with this same record, so the click sees the new end time without
        // another Setup.
        map.endTime = TimeData.CreateTimeDataWithAddSec(-10);
        _fx.Ui.Click(rows.Single(r => r.data!.bannerData.id == 3).Owner);
        Assert.False(list.IsSelected());
        var note = Game.Core.uiWindowManager.controllerList!.OfType<CommonDialogController>().Single();
        _fx.Ui.StepUntilShown(note);
        Assert.Equal(MiscText.GetText(EventTextType.EventEnd), note.window.entity!.m_MainText!.Text);
        _fx.Ui.Click(note.window.entity.m_DecideButton!.Owner);
        // The note has to be gone before the next click, which goes to the list beneath it.
        _fx.Host.StepUntil(() => note.IsKilled(), 120, "the note to close");

        _fx.Ui.Click(rows.Single(r => r.data!.bannerData.id == 5).Owner);
        Assert.Equal((UISelectController<EventBannerListWindow>.UIResult.Select, 5), (list.uiResult, list.selectEventBannerData!.bannerData.id));
    }
}
