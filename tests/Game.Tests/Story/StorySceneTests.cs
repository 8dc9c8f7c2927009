/*
 * Plays a refused story request from start to finish. The story's parameters are put on the
 * cacheManager blackboard, a StoryScene sends its request, and FakeGameServer answers with an
 * error status. The scene must then show a dialog, clear the parameters, and ask the sequencer for
 * the title once the dialog is confirmed.
 */
using Game.Tests.UI;

namespace Game.Tests.Story;

/// <summary>The story scene's fetch of its rows, over a request queue whose answers the test gives.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class StorySceneTests : IDisposable
{
    private readonly UiGameFixture _ui = new();
    private readonly FakeGameServer _server;

    public StorySceneTests() => _server = new FakeGameServer(_ui);

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData(ResponseStatus.SERVER_ERROR)]
    [InlineData(ResponseStatus.ERROR_UNHANDLE)]
    public void AStoryTheServerWillNotGiveGoesBackToTheTitleAndLeavesNothingOfItOnTheBlackboard(ResponseStatus status)
    {
        var cache = Game.Core.cacheManager;
        cache.Set(CacheKey.StoryMId, 10000101);
        cache.Set(CacheKey.StoryOverScene, (int)SceneChangeLocater.TargetScene.Battle);
        cache.Set(CacheKey.StoryEventId, 7);
        cache.Set(CacheKey.QuestNameToBattleFromStory, "草原の戦い");
        var story = new StoryScene(_ui.Sequencer, null);
        // Set before the answer is given, so that the failure is reported to this scene.
        Game.Core.httpManager.errorHandler = story;
        var (request, operation) = _server.Next("app/story");
        Assert.Equal(10000101, FakeGameServer.Decode<StoryDataRequest>(request).storyId);
        FakeGameServer.Answer(operation, new StoryDataResponse(), status);

        _ui.Host.StepUntil(() => story.dialog?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, 120, "the error dialog");
        // The state and the keys are checked before OK is pressed, so the clean-up may not wait
        // for the player.
        Assert.True(story.state.IsState((int)SceneState.State.ErrorTitleBack));
        foreach (var key in new[] { CacheKey.StoryMId, CacheKey.StoryOverScene, CacheKey.StoryEventId, CacheKey.QuestNameToBattleFromStory })
            Assert.False(cache.ContainsKey(key), $"{key} is left for the next story");
        story.dialog!.OnPressOk();
        _ui.Host.StepUntil(() => _ui.Sequencer.changeRequest != null, 60, "the change to the title");
        Assert.Equal(SceneType.Title, _ui.Sequencer.changeRequest!.sceneType);
        // No story object was created from the failed answer.
        Assert.Null(story.story);
    }
}
