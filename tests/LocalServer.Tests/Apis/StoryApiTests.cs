/*
 * Checks the "app/story" call against the sample master data. The server tests sign up a fresh
 * player, request stories, then read the player's state back through the title or event calls to
 * see what was recorded. The loopback fixture is shared by the class, so separate accounts keep
 * one test's records out of another's. The last test needs no server: it only checks that the
 * sample tables agree with each other.
 */
using Content.MasterData;
using Content.Story;
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.Apis;

/// <summary>"app/story": the rows and characters of a master story, the seen record once, and the refusal of unknown stories.</summary>
public sealed class StoryApiTests(LoopbackCalls loopback) : IClassFixture<LoopbackCalls>
{
    private const string UserPath = "app/title/data/user";

    [Fact]
    public async Task AStoryAnswersItsRowsAndCharactersAndIsRecordedOnceWhateverTheRetries()
    {
        var (_, token) = await loopback.Calls.SignUpAndLogInAsync();
        // Only a quest story fits here: its record is expected in the player's own list, while an
        // event's stories go to the event's records.
        var story = SampleMasterData.Create().storyMDatas!.First(s => s.storyType == StoryType.Quest && s.storyPlayType == StoryPlayType.Story);

        StoryDataResponse? first = null;
        // The story is requested twice by the same player. The first answer is kept, and the
        // second must carry the same text ids and texts in the same order.
        for (var i = 0; i < 2; i++)
        {
            var answer = await loopback.Calls.SendAsync(loopback.Calls.Call("app/story", token, new StoryDataRequest { storyId = story.storyMId }));
            Assert.Equal((200, "10000"), (answer.Code, answer.Header("X-APP-STATUS")));
            var record = loopback.Calls.Client.Unpack<StoryDataResponse>(answer.Body)!;
            first ??= record;
            Assert.Equal(first.storyTextMDatas!.Select(r => (r.storyTextMId, r.text)), record.storyTextMDatas!.Select(r => (r.storyTextMId, r.text)));
        }
        Assert.Equal(SampleStoryTexts.RowsOf(story.storyMId).Select(r => r.text), first!.storyTextMDatas!.Select(r => r.text));
        Assert.All(first.storyTextMDatas!, r => Assert.Equal(story.storyMId, r.storyMId));
        // Character 0 is dropped and repeats collapse in the set. Both sides are sorted, so order
        // is free, but a character listed twice in the answer would still fail.
        var shown = first.storyTextMDatas!.Select(r => r.characterId).Where(c => c != 0).ToHashSet();
        Assert.Equal(shown.Order(), first.storyCharacterMDatas!.Select(c => c.storyCharacterId).Order());

        var (_, state) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        // Fails on no entry as well as on two, so it proves both that the story was recorded and
        // that the second request added nothing.
        Assert.Single(state.browsedStoryMId!, b => b.storyMId == story.storyMId);
    }

    [Fact]
    public async Task AnEventsStoriesAreRecordedOnceInItsRecordsAndItsOpeningIsSeenAtTheNextStart()
    {
        var (_, token) = await loopback.Calls.SignUpAndLogInAsync();
        var (_, other) = await loopback.Calls.SignUpAndLogInAsync();
        int[] stories = [SampleEventData.OpeningStoryId, SampleEventData.OpeningStoryId + 1];
        // With opening id n, the calls go out as n, n + 1, n. The last one is the repeat that must
        // leave no second record.
        foreach (var id in stories.Append(SampleEventData.OpeningStoryId))
        {
            var answer = await loopback.Calls.SendAsync(loopback.Calls.Call("app/story", token, new StoryDataRequest { storyId = id }));
            Assert.Equal("10000", answer.Header("X-APP-STATUS"));
        }

        var (_, events) = await loopback.GetAsync<EventConnection.Response.ConnectionEventDatas>("app/title/data/event", token);
        Assert.True(events.eventDispInfos!.Single().isBrowsedOpening);
        var (_, top) = await loopback.GetAsync<EventConnection.Response.ConnectionEventTopData>($"app/event/event_{SampleEventData.EventId}/top", token);
        // The exact sequence is compared: n, n + 1, in the order first seen, without the repeated
        // n.
        Assert.Equal(stories, top.eventQuestUserData!.browsedStory!.Select(b => b.storyMId));
        // The player's own list holds quest stories only, and another player has seen nothing.
        var (_, state) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        Assert.DoesNotContain(state.browsedStoryMId ?? [], b => stories.Contains(b.storyMId));
        var (_, fresh) = await loopback.GetAsync<EventConnection.Response.ConnectionEventDatas>("app/title/data/event", other);
        Assert.False(fresh.eventDispInfos!.Single().isBrowsedOpening);
    }

    /// <summary>
    /// The ids lie at zero, below it and at the top of the int range. The refusal shows in the
    /// status header, and the state is read back afterwards.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public async Task AStoryOutsideTheMasterDataIsRefusedAndRecordsNothing(int storyId)
    {
        var (_, token) = await loopback.Calls.SignUpAndLogInAsync();
        var answer = await loopback.Calls.SendAsync(loopback.Calls.Call("app/story", token, new StoryDataRequest { storyId = storyId }));
        Assert.Equal("90000", answer.Header("X-APP-STATUS"));
        var (_, state) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>(UserPath, token);
        Assert.DoesNotContain(state.browsedStoryMId ?? [], b => b.storyMId == storyId);
    }

    [Fact]
    public void EveryStoryOfTheMasterDataHasTextRowsAndEveryDramaStoryHasItsScript()
    {
        var data = SampleMasterData.Create();
        var rows = SampleStoryTexts.All(data);
        Assert.All(data.storyMDatas!, s => Assert.NotEmpty(rows[s.storyMId]));
        // Folder and index are matched as a pair, so a script with the right index in another
        // folder does not count. A script that no story uses is not noticed.
        var scripts = SampleDramaScripts.All().Select(s => (s.Dir, s.Index)).ToHashSet();
        Assert.All(data.storyMDatas!.Where(s => s.storyPlayType == StoryPlayType.DramaStory), s => Assert.Contains((s.storyDirPath, s.storyIndex), scripts));
    }
}
