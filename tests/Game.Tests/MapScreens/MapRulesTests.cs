/*
 * Checks which story and announcement the map picks from a player's progress, and where an opened
 * icon is placed. The constructor prepares the time manager, the sequence manager and the master
 * data; Load then puts in a player's progress as if it came from the title connection. The rules
 * are static calls that read this state from Game.Core, so a test must call Load before asking for
 * a story or an announcement. The icon's place depends on the screen size passed in alone.
 */
using Content.MasterData;
using Game.Tests.MasterData;
using Game.Tests.PlayerData;
using Response = Game.TitleConnection.Response;

namespace Game.Tests.MapScreens;

/// <summary>
/// The map's choices that follow from the player's progress: which area story plays on a visit, which new
/// place is announced first, and where an opened icon stands beside the selection windows.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class MapRulesTests : IDisposable
{
    private readonly PlayerPrefsFixture _prefs = new();

    public MapRulesTests()
    {
        var vm = _prefs.Core.Vm;
        _prefs.Core.World.CreateObject("GameTimeManager").AddComponent<GameTimeManager>().Init(vm);
        var sequencer = _prefs.Core.World.CreateObject("SequenceManager").AddComponent<SequenceManager>();
        sequencer.Init(vm);
        sequencer.state.SetState((int)SequenceManager.State.WaitRequest, false);
        // Runs the loading routine to its end here, so the master data is in place before a test
        // loads its player.
        MasterDataSamples.RunToEnd(vm.dataManager.InitializeDataManager(SampleMasterData.Create(), null));
    }

    public void Dispose() => _prefs.Dispose();

    /// <summary>
    /// With area 1 cleared, its unseen after-story comes first; once seen, area 2's opening
    /// follows. With nothing cleared, area 1's opening plays. With area 3 cleared and its
    /// after-story seen, nothing is left, which the last row writes as 0 and false.
    /// </summary>
    [Theory]
    [InlineData(1, new int[0], 1, false)]
    [InlineData(1, new[] { 1 }, 2, true)]
    [InlineData(0, new int[0], 1, true)]
    [InlineData(3, new[] { 3 }, 0, false)]
    public void TheClearedAreasAfterStoryPlaysBeforeTheNextAreasOpening(int clearedArea, int[] afterStoriesSeen, int areaId, bool before)
    {
        // Every opening up to the cleared area has been seen; of the after-stories only the listed ones.
        var seen = SampleWorld.Areas.Where(a => a <= clearedArea).Select(SampleWorld.AreaBeforeStory)
            .Concat(afterStoriesSeen.Select(SampleWorld.AreaAfterStory));
        Load(clearedArea, seen);

        var story = MapEventData.Choose();

        Assert.Equal((areaId, before), story is null ? (0, false) : (story.areaId, story.before));
        if (story != null)
            Assert.Equal(before ? SampleWorld.AreaBeforeStory(areaId) : SampleWorld.AreaAfterStory(areaId), story.GetStoryId());
    }

    [Fact]
    public void NewPlacesAreAnnouncedPalaceArenaTowerEachOnce()
    {
        Load(SampleWorld.AreaCount, []);
        var order = new List<int>();
        // A negative id means nothing is left to announce. Each id must be saved before the next
        // query, or the same place would come again; the cap of 5 ends the loop if saving has no
        // effect.
        for (var id = MapController.GetContentOpenViewId(); id >= 0 && order.Count < 5; id = MapController.GetContentOpenViewId())
        {
            order.Add(id);
            Game.Core.userDataManager.SaveContentOpenView(id);
        }

        Assert.Equal([(int)AreaIconType.PalaceQuest, (int)AreaIconType.Arena, (int)AreaIconType.TowerQuest], order);
    }

    /// <summary>
    /// The expected values lie on one line, x = 1.8 * width / height - 0.8: 1280 by 720 gives 3.2 -
    /// 0.8 = 2.4. The height offset stays at 0.3 for these shapes.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1.6f)]
    [InlineData(1280, 720, 2.4f)]
    [InlineData(1440, 720, 2.8f)]
    public void AnOpenedIconStandsBesideTheWindowsByTheScreensShape(int width, int height, float x)
    {
        var offset = MapController.CalcAreaIconClickPos(width, height);
        Assert.Equal(x, offset.X, 3);
        Assert.Equal(0.3f, offset.Y, 3);
    }

    /// <summary>
    /// Replaces the player's data through the same entry the title connection's answer takes, with
    /// only the cleared area and the seen stories varying between tests.
    /// </summary>
    private void Load(int clearedArea, IEnumerable<int> seenStories)
    {
        var answer = new Response.ConnectionUserData
        {
            userData = new UserData { userId = 1, pre = false, countryLevel = 3, act = 30, actMax = 30 },
            progressData = new StoryProgress { story = new StoryQuestProgress { clearedAreaId = clearedArea } },
            unitDatas = [],
            browsedStoryMId = [.. seenStories.Select(s => new BrowsedStoryData { storyMId = s })],
        };
        MasterDataSamples.RunToEnd(_prefs.Core.Vm.userDataManager.InitializeFromTitleConnectionData(answer, null));
    }
}
