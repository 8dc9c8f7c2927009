using Content.MasterData;
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

/// <summary>
/// The stories as a player meets them on the map: the first area's prologue (a drama) on the map's first visit,
/// skipped; a stage's opening before its first quest's battle, tapped through line by line, and its closing after
/// its last quest's win, skipped; the server and the client record each as seen once, so none plays again. The
/// prologue plays on its area's stage under the scene's "Story" object; the opening stands on its place's backdrop.
/// </summary>
[Collection(ClientCollection.Name)]
public sealed class StoryRoadTests(FirstRoadFixture fixture) : IClassFixture<FirstRoadFixture>
{
    private static readonly int Opening = SampleWorld.StageBeforeStory(101);
    private static readonly int Closing = SampleWorld.StageAfterStory(101);
    private static readonly int Prologue = SampleWorld.AreaBeforeStory(1);

    [Fact]
    public void AStagesOpeningPlaysBeforeItsFirstBattleAndItsClosingAfterItsLastWinEachRecordedSeenOnce()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("story-road"));
        var road = QuestRoad.Start(client, fixture.Server);
        road.StrongParty();
        road.Store.Unseen(road.AccountId, Opening);
        road.Store.Unseen(road.AccountId, Prologue);
        new TitleRoad(client).LoadUserData();

        // The map's first visit plays the first area's prologue (a drama), skipped; the map does not offer it again.
        Game.Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Map, new SceneChangeRequest());
        client.StepUntil(() => Game.Core.sequenceManager.currentScene is StoryScene { data.storyMId: var id, dramaStory: { } d } && id == Prologue && d.container.tapWait, "the area's prologue", 30);
        var drama = ((StoryScene)Game.Core.sequenceManager.currentScene!).dramaStory!;
        Assert.Null(drama.error);
        Assert.Same(client.World.Scenes.Active.Find("Story"), drama.refTransform);
        // Its camera commands reach the scene's camera target, and the text story's flat picture does not cover its stage.
        Assert.False(client.World.Scenes.Active.Find("bg_canvas")!.ActiveSelf, "the flat picture covers the drama's stage");
        Assert.NotNull(BattleCameraTarget.instance);
        Assert.Same(BattleCameraTarget.instance, drama.container.stage?.cameraTarget);
        AssertTheBackdropIsSeen(client, Prologue);
        client.TapUntil(
            () => DStory.entity?.talkWindow?.windowView?.skipUI is { ActiveInHierarchy: true } skip ? skip.GetComponent<ButtonEx>() : null,
            () => DStory.entity?.container.skipDialog != null, "the prologue's skip", 30);
        road.Press<CommonDialogWindow>(() => DStory.entity?.container.skipDialog, w => w.m_DecideButton, "yes to the skip");
        road.WaitMap();
        Assert.True(Game.Core.userDataManager.readOnlyBrowsedStoryDatas!.ContainsKey(Prologue));
        Assert.Null(road.Map.mapEventData);
        Assert.Contains(Prologue, road.Store.SeenStories(road.AccountId));

        // The first quest: its stage's opening comes between the party step and the fight.
        road.PressMapIcon(AreaIconType.Quest, 1, "the world map");
        PressQuestUpToGo(road, questRow: 0);
        var story = WaitStory(client, Opening);
        Assert.Equal(Opening, road.Store.SeenStories(road.AccountId).Single(s => s == Opening));
        AssertTheStageStandsBehind(client, story, Content.Story.StoryBackdrops.Sample[Opening].Key);
        var lines = new HashSet<string>(StringComparer.Ordinal);
        client.TapUntil(() => story.story?.storyWindow?.m_DisplayButton, () =>
        {
            if (story.story?.storyWindow?.m_StoryTextView?.m_Text?.Text is { Length: > 0 } line)
                lines.Add(line);
            return Game.Core.sequenceManager.currentScene is not StoryScene;
        }, "the opening tapped to its end", 60);
        Assert.True(lines.Count > 2, $"the opening was played line by line, {lines.Count} lines seen");
        road.WaitFight();
        road.WinFight();
        road.CloseResultAndFollow();

        // The stage's last quest: its closing comes after the win, before the map.
        road.Store.ClearedStory(road.AccountId, 0, 0, 1012);
        new TitleRoad(client).LoadUserData();
        road.Map.selection?.Kill();
        road.GoToMap();
        road.PressMapIcon(AreaIconType.Quest, 1, "the world map again");
        PressQuestUpToGo(road, questRow: 2);
        road.WaitFight();
        road.WinFight();
        var win = () => road.Battle.battleAction as BattleWinState;
        road.PressResultNext(win);
        road.Press<BattleFollowWindow>(() => win()?.battleFollow, w => w.m_CloseButton, "the follow window");
        story = WaitStory(client, Closing);
        client.TapUntil(() => story.story?.storyWindow?.m_SkipButton, () => story.story?.commonDialogController != null, "the closing's skip");
        road.Press<CommonDialogWindow>(() => story.story?.commonDialogController, w => w.m_DecideButton, "yes to the skip");
        road.WaitMap();

        // Each once on the server and in the client; a second start of the first quest goes straight to its fight.
        Assert.Equal([Opening, Closing], road.Store.SeenStories(road.AccountId).Where(s => s is >= 20000 and < 30000).Order());
        Assert.True(Game.Core.userDataManager.readOnlyBrowsedStoryDatas!.ContainsKey(Closing));
        road.Map.selection?.Kill();
        road.GoToMap();
        road.PressMapIcon(AreaIconType.Quest, 1, "the world map once more");
        PressQuestUpToGo(road, questRow: 0);
        road.WaitFight();
    }

    // The opening names its place's backdrop as its stage: the stage stands under the scene's background case, seen
    // through the scene's cameras, whose target the stage controller holds, and the flat picture no longer covers it.
    private static void AssertTheStageStandsBehind(ClientRun client, StoryScene story, string stage)
    {
        var view = story.story!.storyWindow!.m_StoryBgView!;
        client.StepUntil(() => view.bgController?.bgObj != null, $"the stage {stage}", 30);
        var controller = view.bgController!;
        Assert.Equal(stage, controller.nowBg);
        Assert.Same(client.World.Scenes.Active.Find("Story/bg_case"), controller.bgObj!.Parent);
        Assert.NotNull(controller.bgObj.GetComponentInChildren<Engine.Image>()?.Sprite);
        Assert.Same(BattleCameraTarget.instance, controller.cameraTarget);
        Assert.NotNull(controller.cameraTarget);
        var picture = client.World.Scenes.Active.Find("bg_canvas/bg_case")!.GetComponent<Engine.Image>()!;
        Assert.False(picture.Enabled, "the flat picture still covers the stage");
        AssertTheBackdropIsSeen(client, Opening);
    }

    // The stage cameras draw the backdrop of the story's place, and nothing drawn after it covers the whole screen (the
    // screens' camera, which the map shared until it went, must not wipe the stage).
    private static void AssertTheBackdropIsSeen(ClientRun client, int storyId)
    {
        var picture = Content.Story.StoryBackdrops.Sample[storyId].Key + ".png";
        client.StepUntil(() => client.Host.DrawList.Commands.Any(c => c.Texture?.Name.EndsWith(picture, StringComparison.Ordinal) == true), $"the backdrop {picture}", 30);
        var commands = client.Host.DrawList.Commands.ToList();
        var drawn = commands.FindLastIndex(c => c.Texture?.Name.EndsWith(picture, StringComparison.Ordinal) == true);
        var screen = client.World.Screen;
        Assert.DoesNotContain(commands.Skip(drawn + 1), c => c.Kind == Engine.DrawKind.Quad && c.Texture == null && c.Color.A > 0.99f
            && c.TopLeft.X <= 0f && c.TopLeft.Y <= 0f && c.BottomRight.X >= screen.Width && c.BottomRight.Y >= screen.Height);
    }

    private static void PressQuestUpToGo(QuestRoad road, int questRow)
    {
        var flow = () => road.Map.selection;
        var stage = QuestRoad.FirstAreaStage(0);
        road.PressStage(stage.id, "the stage list");
        road.PressQuest(Game.Core.dataManager.cacheQuestDatas![stage][questRow].id, "the quest list");
        road.PressLastSupporter(flow);
        road.Press<PartySelectWindow>(() => flow()?.partyEdit?.partySelectController, w => w.m_GoButton, "the party step");
    }

    private static StoryScene WaitStory(ClientRun client, int storyId)
    {
        client.StepUntil(() => Game.Core.sequenceManager.currentScene is StoryScene { data: { } d, story: { } s } && d.storyMId == storyId && s.storyWindow != null && Game.Core.sequenceManager.IsWaitRequest(), $"the story {storyId}", 30);
        return (StoryScene)Game.Core.sequenceManager.currentScene!;
    }
}
