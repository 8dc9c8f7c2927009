/*
 * Tests the two commands that record a story as seen, using the global Game.Core state that a
 * GameFixture has brought as far as the title. The constructor gives one event an opening story
 * and an empty seen map, and each test runs commands and reads the records back. Whether a story
 * can still be recorded is asked through Validate, which turns false once it is in the list.
 */
using Game.Tests.App;

namespace Game.Tests.Story;

/// <summary>The seen-story records: the player's list once per story, an event's opening as its flag, other event stories in its map.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class BrowseStoryCommandTests : IDisposable
{
    private const int EventId = 7;
    private const int Opening = 30001;

    private readonly GameFixture _game = new();

    public BrowseStoryCommandTests()
    {
        _game.StepUntilIn("Title");
        Game.Core.dataManager.eventContentsMDatas = new Dictionary<int, IEventContentsMData> { [EventId] = new EventContentsMData { openingStoryId = Opening } };
        Game.Core.eventDataManager.SetEventUserData(EventId, new EventQuestUserData { browsedStory = [] });
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AStoryIsRecordedOnceInThePlayersList()
    {
        new BrowseStoryCommand(20011).Exec();
        var again = new BrowseStoryCommand(20011);
        // Validate only reports the repeat; Exec is called anyway to show that it refuses by
        // itself and leaves executed false.
        Assert.False(again.Validate());
        again.Exec();
        Assert.False(again.executed);
        Assert.True(new BrowseStoryCommand(20012).Validate());
    }

    [Theory]
    [InlineData(EventId)]
    [InlineData(-1)]
    public void AnEventsOpeningIsItsFlagAndItsOtherStoriesGoInItsMap(int asked)
    {
        // With -1 the command has no event of its own to go by and must use this current one, so
        // both cases are checked against event 7.
        Game.Core.eventDataManager.currentEventId = EventId;
        var opening = new BrowseEventStoryCommand(Opening, asked);
        Assert.True(opening.isOpening);
        opening.Exec();
        Assert.True(Game.Core.eventDataManager.IsBrowsedEventOpening(EventId));
        Assert.False(EventUtility.IsBrowsedEventStory(EventId, Opening));

        new BrowseEventStoryCommand(30002, asked).Exec();
        // The repeat must not add a second entry; Assert.Single below counts the map's entries for
        // this story.
        new BrowseEventStoryCommand(30002, asked).Exec();
        Assert.True(EventUtility.IsBrowsedEventStory(EventId, 30002));
        Assert.Single(Game.Core.eventDataManager.GetReadOnlyBrowsedEventStoryDatas(EventId)!, b => b.Value.storyMId == 30002);
    }

    [Fact]
    public void AnEventWithoutPlayerDataOrContentsRecordsNoOtherStory()
    {
        // Event 99 has neither contents nor user data, so the story cannot count as an opening and
        // there is no map to record it in.
        var command = new BrowseEventStoryCommand(30002, 99);
        Assert.False(command.isOpening);
        Assert.False(command.Validate());
    }
}
