/*
 * Drives the stage, music and illustration parts of a text story on the fixture's headless host.
 * The stage and music tests build StoryBGController and StoryBgm directly on a bare RootBehaviour,
 * while the other two go through Open, which returns a StoryWindow halted at its first row.
 * Loading and animation take frames, so each test first issues its request, then steps the host
 * until a done flag or state appears, and only then reads the result. Every such wait has a frame
 * limit, so a load that does not finish fails the test by name.
 */
using Engine;
using Game.Tests.UI;

namespace Game.Tests.Story;

/// <summary>What stands behind a text story and what is heard: stage backgrounds, plain colours, music and illustrations.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class StoryBackgroundTests : IDisposable
{
    private const string Stage = "stage_desert";
    private readonly UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void AStageIsLoadedOnceForItsNameHidesTheFlatPictureAndGivesTheCameraItsHeightOnce()
    {
        var node = _ui.World.CreateObject("story_bg").AddComponent<RootBehaviour>();
        var target = _ui.World.CreateObject("camera_target").AddComponent<BattleCameraTarget>();
        // The limit is 10 deep, so a height of 0.5 puts the target at Z 5 and a height of 0.2 puts
        // it at Z 2.
        target.m_CameraLimit = new Rect(0f, 0f, 10f, 10f);
        var stages = new StoryBGController(node, node.Owner);
        stages.Receive(target);
        // Collects each value sent to bgImageActive, so the length of the list counts the
        // notifications: one after the first Setup, two after the repeat.
        var flat = new List<bool>();
        stages.bgImageActive.Add(flat.Add);

        stages.Setup(Stage);
        // Set while the stage is still loading; the camera is checked only after isDone, so the
        // height must survive the load.
        stages.SetHeight(0.5f);
        Assert.False(stages.isDone);
        _ui.Host.StepUntil(() => stages.isDone, 300, "the stage");
        var shown = stages.bgObj;
        Assert.NotNull(shown);
        Assert.Same(node.Owner, shown.Parent);
        Assert.Equal([false], flat);
        Assert.Equal(5f, target.position.Z, 3);

        // The name already shown: no reload, the flat picture hidden again, done at once; an empty name changes nothing.
        stages.Setup(Stage);
        // Read before any frame is stepped, so it can hold only if Setup started no load.
        Assert.True(stages.isDone);
        stages.Setup("");
        Assert.True(stages.isDone);
        _ui.Host.Step(3);
        Assert.Same(shown, stages.bgObj);
        Assert.Equal([false, false], flat);

        // A height set while idle reaches the camera on the next frame, and only then.
        stages.SetHeight(0.2f);
        _ui.Host.Step();
        Assert.Equal(2f, target.position.Z, 3);
        // Moved by hand to tell one write from a write on every frame: if the height were applied
        // again, Z would go back to 2.
        target.position.Z = 7f;
        _ui.Host.Step();
        Assert.Equal(7f, target.position.Z, 3);

        // Another stage takes the place of the first, which is gone at once.
        stages.Setup("stage_meadow");
        _ui.Host.StepUntil(() => stages.isDone, 300, "the second stage");
        Assert.NotSame(shown, stages.bgObj);
        Assert.True(shown.IsDestroyed);
    }

    [Fact]
    public void TheMusicOfAStoryDoesNotRestartForTheNameItPlaysAndPlaysAgainAfterAStop()
    {
        var node = _ui.World.CreateObject("story_bgm").AddComponent<RootBehaviour>();
        // The list holds a duplicate and a name without a clip, and loading must still finish with
        // both in it.
        var music = new StoryBgm(node, ["title", "title", "no_such_music"]);
        _ui.Host.StepUntil(music.IsLoadingDoneAll, 300, "the music");
        var audio = Game.Core.audioManager;

        music.PlayBgm("title");
        // Starting a clip changes which source is in front, so comparing frontBGM before and after
        // a call shows whether anything was started.
        var front = audio.frontBGM;
        Assert.EndsWith("/title", audio.GetFrontAudioSource().Clip?.Name, StringComparison.Ordinal);
        music.PlayBgm("title");
        Assert.Equal(front, audio.frontBGM);
        Assert.Equal("title", music.nowPlayingBgmName);

        music.StopBgm();
        Assert.Equal("", music.nowPlayingBgmName);
        music.PlayBgm("title");
        // The stop emptied nowPlayingBgmName, so the same name counts as new and starts on the
        // other source.
        Assert.NotEqual(front, audio.frontBGM);
        Assert.EndsWith("/title", audio.GetFrontAudioSource().Clip?.Name, StringComparison.Ordinal);

        // A name whose clip is not there plays nothing.
        var playing = audio.frontBGM;
        music.PlayBgm("no_such_music");
        Assert.Equal(playing, audio.frontBGM);
    }

    [Fact]
    public void ARowOfBlackShowsBlackWithoutAPictureAndAStageRowPutsTheStageBehindTheCharacters()
    {
        // Row ids start at 1 but storyDataIdx starts at 0, so rows[2] is the row shown at index 1.
        // Rows gives the first row the background BlackBg.
        var rows = TextStoryTests.Rows(
            ("", "暗い。", true, 0, 1, 1),
            ("", "砂漠だ。", true, 0, 1, 1),
            ("", "まだ砂漠だ。", true, 0, 1, 1));
        ((StoryTextMData)rows[2]).bgAssetName = Stage;
        ((StoryTextMData)rows[3]).bgAssetName = Stage;
        var window = Open(rows);
        var view = window.m_StoryBgView!;
        Assert.True(view.m_BgImage!.Enabled);
        Assert.Null(view.m_BgImage.Sprite);
        Assert.Equal(Color.Black, view.m_BgImage.Color);

        _ui.Click(window.m_DisplayButton!.Owner);
        _ui.Host.StepUntil(() => window.storyDataIdx == 1 && view.bgController!.isDone, 600, "the stage row");
        var stage = view.bgController!.bgObj;
        Assert.Equal(Stage, view.bgController.nowBg);
        Assert.NotNull(stage);
        // The stage hangs under Story/bg_case when the active scene has one, and otherwise under
        // the view's own object.
        Assert.Same(_ui.World.Scenes.Active.Find("Story/bg_case") ?? view.Owner, stage.Parent);

        _ui.Click(window.m_DisplayButton!.Owner);
        _ui.Host.StepUntil(() => window.storyDataIdx == 2 && window.runState == 3, 600, "the next row on the same stage");
        Assert.Same(stage, view.bgController.bgObj);
    }

    [Theory]
    [InlineData(StoryDispEfType.Illust, StoryIllustView.FadeIn)]
    [InlineData(StoryDispEfType.ChangeIllust, StoryIllustView.CrossFade)]
    [InlineData(StoryDispEfType.RemoveIllust, StoryIllustView.FadeOut)]
    public void AnIllustrationStepLastsUntilItsAnimationHasPlayed(StoryDispEfType kind, string animation)
    {
        var window = Open(TextStoryTests.Rows(("", "はじまり。", true, 0, 1, 1)));
        var view = window.m_StoryIllustView!;
        var animator = view.m_Animator!;
        // No picture exists under this name, so the end of the step depends on the animation
        // alone.
        view.ExecCommand(new StoryTextMData { storyDispEfType = kind, illustAssetName = "no_such_illust" });
        _ui.Host.Step();
        Assert.False(view.IsCommandEnd());
        _ui.Host.StepUntil(() => animator.GetCurrentStateInfo(0).IsName(animation), 120, "the illustration's animation");
        Assert.False(view.IsCommandEnd(), "the step ended before its animation had played");
        _ui.Host.StepUntil(view.IsCommandEnd, 600, "the illustration step");
        Assert.True(animator.GetCurrentStateInfo(0).IsName(animation));
        // A normalized time of 1 is one full pass of the state, so the step may not end part way
        // through.
        Assert.True(animator.GetCurrentStateInfo(0).NormalizedTime >= 1f);
    }

    /// <summary>
    /// Opens a story without characters as story 900 and returns once runState is 3, the state in
    /// which a row has stopped for a tap. The extra frame lets that stop take effect before the
    /// caller reads the window.
    /// </summary>
    private StoryWindow Open(OrderedDictionary<int, IStoryTextMData> rows)
    {
        var controller = (StoryController)_ui.Windows.CreateWindowInstance(UIWindowType.Story);
        controller.Setup(rows, new Dictionary<int, IStoryCharacterMData>(), 900, SceneChangeLocater.TargetScene.Home, false, -1, false);
        _ui.Host.StepUntil(() => controller.storyWindow?.runState == 3, 600, "the first stop");
        _ui.Host.Step();
        return controller.storyWindow!;
    }
}
