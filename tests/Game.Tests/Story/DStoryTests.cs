using System.Numerics;
using Content;
using Content.Story;
using Content.Tutorial;
using Engine;
using Game.Tests.UI;

namespace Game.Tests.Story;

/// <summary>The drama-story player on the headless host, driven through the talk window by pointer.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class DStoryTests : IDisposable
{
    private readonly UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void TheOpeningPlaysLineByLineOnTapsAndCompletes()
    {
        var story = Start(SampleDramaScripts.OpeningDir, 0);
        var talk = StepUntilLine(story);
        Assert.Equal("案内人", talk.characterName!.Text);
        Assert.Contains("ようこそ", talk.serif!.Text, StringComparison.Ordinal);
        // It plays before the player has a name: it names nobody (no "ようこそ、。").
        Assert.DoesNotContain("、。", talk.serif.Text, StringComparison.Ordinal);
        Assert.True(story.talkWindow!.windowView!.skipUI!.ActiveSelf, "the script enabled the skip button");
        Assert.NotNull(story.container.stage?.stageObj);
        Assert.True(story.container.characterList.ContainsKey("hero"));

        var lines = new List<string> { talk.serif.Text };
        for (var i = 0; i < 10 && !story.IsComplete(); i++)
        {
            Tap(story);
            _ui.Host.StepUntil(() => story.IsComplete() || (talk.serif.Text.Length > 0 && talk.serif.Text != lines[^1] && story.container.tapWait), 600, "the next line");
            if (!story.IsComplete())
                lines.Add(talk.serif.Text);
        }
        Assert.True(story.IsComplete());
        Assert.Null(story.error);
        Assert.Equal(4, lines.Count);
        story.Close();
        _ui.Host.Step();
        Assert.DoesNotContain(_ui.Windows.controllerList, c => c is DStoryUIController && !c.IsKilled());
    }

    [Theory]
    [InlineData(SceneType.Story)]
    [InlineData(SceneType.TutorialStory)]
    public void TheStageCameraShowsTheStageWhereTheCameraCommandsPutItAndATurnMovesWhatIsDrawn(SceneType scene)
    {
        var registry = _ui.World.Templates.Registry;
        // The test's window canvas stays (the windows open in it), without its full-screen backdrop.
        _ui.Canvas!.Owner.Find("backdrop")!.SetActive(false);
        _ui.World.Templates.InstantiateRoots(scene == SceneType.Story ? StoryScenes.Story(registry) : TutorialScenes.Build(scene, registry), _ui.World.Scenes.Active);
        // The Story scene puts its flat picture (the text story's) away for a drama.
        if (scene == SceneType.Story)
            _ui.World.Scenes.Active.Find("bg_canvas")!.SetActive(false);
        var story = DStory.CreateDStory(_ui.Sequencer.currentScene!, _ui.World.Scenes.Active.Find("Story"), SampleDramaScripts.OpeningDir, 0, talkOnly: false, download: false);
        StepUntilLine(story);
        var camera = _ui.World.Scenes.Active.Find(StoryScenes.StageCameraPath)!.GetComponent<Camera>()!;
        Assert.Same(BattleCameraTarget.instance, story.container.stage!.cameraTarget);
        // The system camera only draws the screens over the stage: it clears nothing the stage camera drew.
        Assert.Equal((CameraClear.Nothing, 0), (Game.Core.main.systemCamera!.Clear, Game.Core.main.systemCamera.CullingMask));

        // The opening zooms in to 0.2 on "center": the stage's middle is on the screen's middle, its hill drawn at that zoom.
        var pixelsPerUnit = _ui.World.Screen.Height / (2f * camera.OrthographicSize);
        Assert.Equal(3.2f - 2.4f * 0.2f, camera.OrthographicSize, 3);
        var hill = Hill();
        Assert.Equal(900f / StoryAssets.UnitsPerWorld * pixelsPerUnit, hill.Width, 1);
        Assert.Equal(_ui.World.Screen.Width / 2f + (-250f / StoryAssets.UnitsPerWorld * pixelsPerUnit), hill.Center.X, 1);

        // The camera turns toward the hero before the hero's line: everything on the stage is drawn that far the other way.
        var hero = Hero(story, camera);
        Tap(story);
        _ui.Host.StepUntil(() => story.container.tapWait && story.talkWindow!.windowView!.talkWindow!.characterName!.Text != "案内人", 600, "the hero's line");
        var shift = -SampleDramaScripts.OpeningCameraTurn.X * pixelsPerUnit;
        Assert.Equal(hill.Center.X + shift, Hill().Center.X, 1);
        Assert.Equal(hero.X + shift, Hero(story, camera).X, 1);
        Assert.Equal(hill.Center.Y, Hill().Center.Y, 1);
    }

    // The widest quad in the hills' colour (the stage's near hill), as drawn this frame; nothing opaque covers the screen over it.
    private Rect Hill()
    {
        _ui.Host.Step();
        var commands = _ui.Host.DrawList.Commands.ToArray();
        var hills = Enumerable.Range(0, commands.Length).Where(i => commands[i].Kind == DrawKind.Quad && Near(commands[i].Color, StoryAssets.Hill)).ToList();
        Assert.NotEmpty(hills);
        var screen = new Rect(0f, 0f, _ui.World.Screen.Width, _ui.World.Screen.Height);
        var cover = commands.Skip(hills[^1] + 1).Where(c => c.Kind == DrawKind.Quad && c.Color.A > 0.5f && Covers(Bounds(c), screen)).ToList();
        Assert.True(cover.Count == 0, $"the stage is covered by {string.Join(", ", cover.Select(c => c.Color))}");
        return hills.Select(i => Bounds(commands[i])).MaxBy(q => q.Width);
    }

    private static bool Covers(Rect a, Rect b) => a.X <= b.X && a.Y <= b.Y && a.X + a.Width >= b.X + b.Width && a.Y + a.Height >= b.Y + b.Height;

    // Where the stage camera shows the hero on the stage.
    private static Vector3 Hero(DStory story, Camera camera) => camera.WorldToScreenPoint(story.container.characterList["hero"].unitAnimation.go!.Position);

    private static bool Near(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.01f;

    private static Rect Bounds(DrawCommand c)
    {
        var minX = MathF.Min(MathF.Min(c.TopLeft.X, c.TopRight.X), MathF.Min(c.BottomLeft.X, c.BottomRight.X));
        var maxX = MathF.Max(MathF.Max(c.TopLeft.X, c.TopRight.X), MathF.Max(c.BottomLeft.X, c.BottomRight.X));
        var minY = MathF.Min(MathF.Min(c.TopLeft.Y, c.TopRight.Y), MathF.Min(c.BottomLeft.Y, c.BottomRight.Y));
        var maxY = MathF.Max(MathF.Max(c.TopLeft.Y, c.TopRight.Y), MathF.Max(c.BottomLeft.Y, c.BottomRight.Y));
        return new Rect(minX, minY, maxX - minX, maxY - minY);
    }

    [Fact]
    public void ATalkFigureIsPlacedAtItsAnchorAsLaidOutNowNotAsTheLastDrawnFrameLeftIt()
    {
        var story = Start(SampleDramaScripts.OpeningDir, 0);
        StepUntilLine(story);
        // A layout changed since the last drawn frame, as when several game steps run between two drawn frames on a
        // busy machine and the window was made in one of them.
        var anchor = story.talkWindow!.windowView!.characterLayerAnchorList.First(a => a.anchorId == 2).Owner;
        var stale = anchor.Position;
        anchor.GetComponent<UiRect>()!.AnchoredPosition += new Vector2(-300f, 0f);

        var placed = story.talkWindow.GetAnchorPos(2);

        _ui.Host.Step();
        Assert.NotEqual(stale, placed);
        Assert.Equal(anchor.Position, placed);
    }

    [Fact]
    public void SkipAskedAndAnsweredYesEndsTheStory()
    {
        var story = Start(SampleDramaScripts.AreaDir, 1);
        StepUntilLine(story);
        _ui.Click(story.talkWindow!.windowView!.skipUI!);
        _ui.Host.StepUntil(() => story.container.skipDialog?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, 120, "the skip question");
        var dialog = story.container.skipDialog!;
        _ui.StepUntilIdle(dialog);
        dialog.OnPressYes();
        _ui.Host.StepUntil(story.IsComplete, 60, "the skip");
        Assert.Null(story.error);
    }

    [Fact]
    public void AScriptThatCannotBeReadEndsThePlayWithAnError()
    {
        var story = Start("DStory/Missing/", 0);
        _ui.Host.StepUntil(story.IsComplete, 120, "the play to end");
        Assert.NotNull(story.error);
    }

    private DStory Start(string dir, int index)
    {
        var canvas = _ui.World.Templates.Instantiate(Template.Create("Story", _ui.World.Templates.Registry).Build());
        return DStory.CreateDStory(_ui.Sequencer.currentScene!, canvas, dir, index, talkOnly: false, download: false);
    }

    private DStoryUITalkWindow StepUntilLine(DStory story)
    {
        _ui.Host.StepUntil(() => story.container.tapWait || story.IsComplete(), 900, "the first line");
        Assert.False(story.IsComplete(), story.error);
        return story.talkWindow!.windowView!.talkWindow!;
    }

    private void Tap(DStory story) => _ui.Click(story.talkWindow!.windowView!.m_NextButton!.Owner);
}
