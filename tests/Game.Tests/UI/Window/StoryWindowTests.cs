using Content;
using Content.Story;
using Engine;
using Engine.Tests.Desktop.Window;
using Game.Tests.Story;

namespace Game.Tests.UI.Window;

/// <summary>
/// The story players in a real window, in the Story scene's layout: a drama story's frame with its stage seen by the stage
/// camera, figures and talk window, and a text story with its log open over it. Checked by pixels of the saved frame.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class StoryWindowTests(WindowFixture fixture) : WindowGameTest("story")
{
    private const int CaptureFrame = 600;

    [WindowFact]
    public async Task ADramaFrameShowsTheStageTheSpeakersAndTheTalkWindowWithItsLine()
    {
        DStory? story = null;
        // The Story scene's stage object and stage cameras (its flat picture put away, as the scene does for a drama); the
        // talk window draws over what the stage camera shows.
        var world = Open(
            w => story = DStory.CreateDStory(Game.Core.sequenceManager.currentScene!, w.Scenes.Active.Find("Story"), SampleDramaScripts.OpeningDir, 0, false, false),
            first: w =>
            {
                w.Templates.InstantiateRoots(StoryScenes.Story(w.Templates.Registry), w.Scenes.Active);
                w.Scenes.Active.Find("bg_canvas")!.SetActive(false);
            });

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        Assert.True(story?.container.tapWait == true, $"the first line is not up: {story?.error} log: {LastLog}");
        // The sky of the stage above the speakers, the guide's body on the right anchor, the hero's on the left.
        Assert.True(frame.IsNear(640, 60, new Color(0.45f, 0.7f, 0.95f), 16), $"sky reads {frame.At(640, 60)}");
        // The near hill, left of and below the middle, as the stage camera zoomed in shows it.
        Assert.True(frame.IsNear(560, 450, StoryAssets.Hill, 16), $"hill reads {frame.At(560, 450)}");
        Assert.True(frame.IsNear(1020, 430, new Color(0.75f, 0.25f, 0.55f), 20), $"guide reads {frame.At(1020, 430)}");
        Assert.True(frame.IsNear(260, 430, new Color(0.2f, 0.45f, 0.85f), 20), $"hero reads {frame.At(260, 430)}");
        // The talk panel: dark, with the orange name plate and white text on it.
        Assert.True(frame.MeanLevel(new Rect(100f, 640f, 60f, 40f)) < 60, $"panel level {frame.MeanLevel(new Rect(100f, 640f, 60f, 40f))}");
        Assert.True(frame.IsNear(150, 477, DramaTemplates.NamePlate, 20), $"name plate reads {frame.At(150, 477)}");
        var ink = frame.Count(new Rect(90f, 520f, 900f, 60f), (x, y) => frame.IsNear(x, y, Color.White, 60));
        Assert.True(ink > 150, $"the line has {ink} white pixels");
    }

    [WindowFact]
    public async Task ATextStoryShowsItsLogOverTheStoryWithTheLinesSoFar()
    {
        StoryController? controller = null;
        var world = Open(w =>
        {
            controller = (StoryController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.Story);
            var rows = TextStoryTests.Rows(
                ("案内人", "ようこそ、風の大地へ。", false, 1, 14, 1),
                ("主人公", "ここはどこだろう。", true, 0, 1, 1));
            controller.Setup(rows, new Dictionary<int, IStoryCharacterMData> { [1] = new StoryCharacterMData { storyCharacterId = 1, assetName = "story_guide" } }, 900, SceneChangeLocater.TargetScene.Home, false, -1, false);
        }, () => controller?.storyWindow?.runState == 3 && controller.storyLogWindowController == null && controller.uiResult == StoryController.UIResult.None,
        () => controller!.storyWindow!.OnPressLogButton(),
        // In the Story scene, whose flat picture (black here) must stay under the story's window.
        first: w => w.Templates.InstantiateRoots(StoryScenes.Story(w.Templates.Registry), w.Scenes.Active));

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        var log = controller?.storyLogWindowController;
        Assert.True(log?.logWindow?.IsAnimeIdle() == true, $"the log is not open: log: {LastLog}");
        Assert.Equal(2, log!.logWindow!.m_StoryLogScrollView!.items.Count);
        // The log's dark face, its gold names and white lines, the latest line first.
        Assert.True(frame.IsNear(140, 100, new Color(0.1f, 0.1f, 0.16f), 16), $"log face reads {frame.At(140, 100)}");
        var gold = frame.Count(new Rect(120f, 130f, 300f, 40f), (x, y) => frame.IsNear(x, y, new Color(0.95f, 0.8f, 0.45f), 50));
        Assert.True(gold > 40, $"the first name has {gold} gold pixels");
        var white = frame.Count(new Rect(120f, 170f, 700f, 60f), (x, y) => frame.IsNear(x, y, Color.White, 60));
        Assert.True(white > 100, $"the first line has {white} white pixels");
        // The story behind shows darkened round the log.
        Assert.True(frame.MeanLevel(new Rect(10f, 300f, 40f, 40f)) < 90, "the story behind is not dimmed");
    }

    /// <summary>
    /// The game settled in the title; then the first set-up, a bare window canvas over it and the start, and the next
    /// step once its condition holds.
    /// </summary>
    private World Open(Action<World> start, Func<bool>? when = null, Action? then = null, Action<World>? first = null) =>
        StartGame(null, (() => true, () =>
        {
            var world = Game.Core.main.World;
            first?.Invoke(world);
            world.Templates.Instantiate(WindowGame.WindowCanvas(world.Templates.Registry));
            start(world);
        }), (() => when?.Invoke() == true, () => then?.Invoke()));
}
