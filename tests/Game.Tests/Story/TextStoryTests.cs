/*
 * Plays text stories through the real StoryController and StoryWindow, with taps simulated by the
 * fixture. Rows builds the script and Open starts it, returning at the first stop; a test then
 * clicks, steps the host until runState is 3 at the expected storyDataIdx, and reads the window's
 * views. Both conditions matter, because runState can still be 3 from the row before. Whether a
 * story was recorded as browsed is asked through BrowsedDirect, which looks at user data first and
 * then at the browse command.
 */
using Content;
using Engine;
using Game.Tests.UI;

namespace Game.Tests.Story;

/// <summary>The text-story window on the headless host: rows advanced by taps, the log, skip, and the browse record.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class TextStoryTests : IDisposable
{
    private readonly UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Builds story 900 from short tuples, with ids counted from 1, so row id n is shown at
    /// storyDataIdx n - 1. Only the first row names a background, and later rows leave it empty.
    /// Rows are mutable StoryTextMData, which tests cast to when they need another field.
    /// </summary>
    internal static OrderedDictionary<int, IStoryTextMData> Rows(params (string Name, string Text, bool Wait, int Chara, int Ef, int Disp)[] rows)
    {
        var map = new OrderedDictionary<int, IStoryTextMData>();
        var id = 1;
        foreach (var (name, text, wait, chara, ef, disp) in rows)
        {
            // A row without a character gets position 0, others 1 + id % 4: id 1 stands at 2, id 2
            // at 3, id 3 at 4 and id 4 at 1. The -1 values leave expression and active state
            // unset.
            map.Add(id, new StoryTextMData
            {
                storyTextMId = id, storyMId = 900, wait = wait, name = name, text = text, characterId = chara, pos = chara == 0 ? 0 : 1 + id % 4,
                storyCharaEfType = ef, storyDispEfType = (StoryDispEfType)disp, storyCharaDirectionType = 2, storyCharacterExpression = -1,
                storyCharacterActiveState = -1, bgAssetName = id == 1 ? "BlackBg" : "", bgmAssetName = "", illustAssetName = "", voiceCharaId = "", voiceName = "", seAssetName = "",
            });
            id++;
        }
        return map;
    }

    /// <summary>
    /// Starts a story whose only known character is number 1, and returns once the first row has
    /// stopped for a tap. The default return scene is Home; a replay test passes Archive instead.
    /// </summary>
    private (StoryController Controller, StoryWindow Window) Open(OrderedDictionary<int, IStoryTextMData> rows, SceneChangeLocater.TargetScene target = SceneChangeLocater.TargetScene.Home)
    {
        var controller = (StoryController)_ui.Windows.CreateWindowInstance(UIWindowType.Story);
        var characters = new Dictionary<int, IStoryCharacterMData> { [1] = new StoryCharacterMData { storyCharacterId = 1, assetName = "story_hero" } };
        controller.Setup(rows, characters, 900, target, false, -1, false);
        _ui.Host.StepUntil(() => controller.storyWindow?.runState == 3, 600, "the first stop");
        _ui.Host.Step();
        return (controller, controller.storyWindow!);
    }

    [Fact]
    public void TapsAdvanceTheRowsAndTheLogShowsTheLinesLatestFirst()
    {
        // The second row does not wait, so a single tap leads from index 0 straight to index 2.
        var (controller, window) = Open(Rows(
            ("案内人", "はじめまして、##NAME##。", true, 1, 14, 1),
            ("", "##NONE##", false, 0, 1, 1),
            ("", "風が吹いている。", true, 1, 3, 2),
            ("案内人", "さあ、行こう。", true, 0, 1, 1)));
        var text = window.m_StoryTextView!;
        Assert.Contains("はじめまして", text.m_Text!.Text, StringComparison.Ordinal);
        Assert.True(window.m_StoryTextView!.m_NameObj!.ActiveSelf);
        Assert.True(window.Cursor!.ActiveSelf);
        Assert.NotEmpty(window.m_StoryCharacterView!.characterObjList);

        _ui.Click(window.m_DisplayButton!.Owner);
        _ui.Host.StepUntil(() => window.runState == 3 && window.storyDataIdx == 2, 600, "the third row's stop");
        _ui.Host.Step();
        Assert.Equal("風が吹いている。", text.m_Text!.Text);
        Assert.False(text.m_NameObj!.ActiveSelf);

        _ui.Click(window.m_LogButton!.Owner);
        _ui.Host.StepUntil(() => controller.storyLogWindowController?.logWindow?.m_StoryLogScrollView?.items.Count > 0, 300, "the log");
        var log = controller.storyLogWindowController!;
        var lines = log.logWindow!.m_StoryLogScrollView!.items;
        // The latest line comes first, the ##NONE## row is left out, and ##NAME## has been
        // replaced by an empty name.
        Assert.Equal(["風が吹いている。", "はじめまして、。"], lines.Select(l => l.m_Text!.Text));
        Assert.Equal("案内人", lines[1].m_CharaName!.Text);

        // The log is closed only after its opening has settled, and must be gone before the story
        // takes the next tap.
        _ui.StepUntilIdle(log);
        _ui.Click(log.logWindow.m_CloseButton!.Owner);
        _ui.Host.StepUntil(() => log.IsKilled(), 300, "the log to close");
        _ui.Click(window.m_DisplayButton!.Owner);
        _ui.Host.StepUntil(() => window.runState == 3 && window.storyDataIdx == 3, 600, "the last row");
        _ui.Click(window.m_DisplayButton!.Owner);
        _ui.Host.StepUntil(() => controller.IsKilled(), 600, "the story to end");
        // When the browsed data is not loaded at all, the null falls through to BrowsedDirect.
        Assert.True(Game.Core.userDataManager.readOnlyBrowsedStoryDatas?.ContainsKey(900) ?? BrowsedDirect(900));
    }

    // A story's black end waits for a tap: over the fade that covers the text box and its cursor, the prompt shows,
    // drawn above the fade and fading in and out, until the tap ends the story.
    [Fact]
    public void AWaitUnderAFadeOutShowsTheTapPromptAboveTheFadeUntilTheTap()
    {
        // The last row has no words but still waits, which leaves a stop with the screen covered.
        var (controller, window) = Open(Rows(("案内人", "一行目", true, 1, 14, 1), ("", "##NONE##", true, 0, 1, (int)StoryDispEfType.FadeOutBlackAlpha)));
        var prompt = window.m_TapPrompt!;
        Assert.Equal((true, false), (window.Cursor!.ActiveSelf, prompt.Owner.ActiveSelf));

        _ui.Click(window.m_DisplayButton!.Owner);
        _ui.Host.StepUntil(() => window.runState == 3 && window.storyDataIdx == 1, 600, "the black end");
        _ui.Host.Step();
        // ActiveInHierarchy also requires each parent of the prompt to be active, so a prompt
        // inside a hidden object would fail.
        Assert.Equal((false, true), (window.Cursor.ActiveSelf, prompt.Owner.ActiveInHierarchy));
        var commands = _ui.Host.DrawList.Commands.ToList();
        // Commands later in the list are drawn on top. The first prompt text is compared with the
        // last fade command, and fade >= 0 rules out a pass when no fade was drawn.
        var words = commands.FindIndex(c => c.Kind == DrawKind.Text && c.Text == TapPrompt.Text);
        var fade = commands.FindLastIndex(c => c.Source == window.m_StoryDisplayEffectView!.m_StoryDispFader!.Owner);
        Assert.True(words > fade && fade >= 0, $"the prompt (command {words}) is drawn under the fade (command {fade})");
        // Six samples, eight frames apart; a spread above 0.3 shows that the alpha is moving.
        var alphas = Enumerable.Range(0, 6).Select(_ =>
        {
            _ui.Host.Step(8);
            return prompt.GetComponent<UiGroup>()!.Alpha;
        }).ToList();
        Assert.True(alphas.Max() - alphas.Min() > 0.3f, $"the prompt stands still: {string.Join(", ", alphas)}");

        _ui.Click(window.m_DisplayButton.Owner);
        _ui.Host.StepUntil(controller.IsKilled, 600, "the story to end");
    }

    // A row's expression shows on the figure's face: its skeleton plays the expression, whose eyes and mouth it wears,
    // and a figure first shown without one looks idle.
    [Theory]
    [InlineData(StoryCharacterExpression.Laugh, "closed", "smile")]
    [InlineData(StoryCharacterExpression.Amaze, "wide", "open")]
    [InlineData(StoryCharacterExpression.Special_03, "closed", "open")]
    public void ARowsExpressionShowsOnTheFiguresFace(StoryCharacterExpression expression, string eyes, string mouth)
    {
        var rows = Rows(("案内人", "こんにちは。", true, 1, 1, 1), ("案内人", "まあ！", true, 1, 1, 1));
        var second = (StoryTextMData)rows[2];
        second.storyCharacterExpression = (int)expression;
        // Rows would place ids 1 and 2 at positions 2 and 3; sharing one position keeps the same
        // figure on its spot.
        second.pos = rows[1].pos;
        var (_, window) = Open(rows);
        var figure = Assert.Single(window.m_StoryCharacterView!.characterObjList);
        _ui.Host.StepUntil(() => figure.isSkeletonReady, 300, "the figure's skeleton");
        Assert.Equal(("open", "flat"), Face(figure));

        _ui.Click(window.m_DisplayButton!.Owner);
        _ui.Host.StepUntil(() => window.runState == 3 && window.storyDataIdx == 1, 600, "the second row's stop");
        _ui.Host.Step();
        // Taken from the list again, because the row may have replaced the figure held from
        // before.
        figure = window.m_StoryCharacterView.characterObjList[^1];
        _ui.Host.StepUntil(() => figure.isSkeletonReady, 300, "the speaking figure's skeleton");
        Assert.Equal(ExpressionExtention.GetAnimName(expression), figure.skeletonAnimation!.State!.GetCurrent(0)?.Name);
        Assert.Equal((eyes, mouth), Face(figure));
        Assert.True(figure.skeletonAnimation.DrawInCanvas);
    }

    /// <summary>
    /// Reads the names of the pictures worn in the left eye and mouth slots; null means that the
    /// slot is missing or empty.
    /// </summary>
    private static (string? Eyes, string? Mouth) Face(StoryCharacterObj figure)
    {
        var skeleton = figure.skeletonAnimation!.Skeleton!;
        return (skeleton.FindSlot("eye_l")?.Attachment?.Name, skeleton.FindSlot("mouth")?.Attachment?.Name);
    }

    // A fade-out of the whole display clears the stage once it covers the screen and keeps the log shut until a
    // fade-in; a fade of the background alone does neither.
    [Fact]
    public void ADisplayFadeOutClearsTheStageAndShutsTheLogUntilAFadeInButABackgroundFadeDoesNeither()
    {
        var (controller, window) = Open(Rows(
            ("案内人", "一行目", true, 1, 14, 1),
            ("案内人", "暗転", true, 1, 14, (int)StoryDispEfType.FadeOutBlackAlpha),
            ("案内人", "背景だけ", true, 1, 14, (int)StoryDispEfType.BgFadeOutBlackAlpha),
            ("", "明転", true, 0, 1, (int)StoryDispEfType.FadeInBlackAlpha)));
        var effects = window.m_StoryDisplayEffectView!;
        var stage = window.m_StoryCharacterView!;
        Assert.NotEmpty(stage.characterObjList);

        // Taps once and waits for the given row to stop; the index keeps the stop of the previous
        // row from being accepted.
        void Next(int row)
        {
            _ui.Click(window.m_DisplayButton!.Owner);
            _ui.Host.StepUntil(() => window.runState == 3 && window.storyDataIdx == row, 600, $"row {row}'s stop");
            _ui.Host.Step();
        }

        // Presses the log button and reports whether a log controller exists two frames later. The
        // case expected to open comes last, as the log then stays open.
        bool LogOpens()
        {
            _ui.Click(window.m_LogButton!.Owner);
            _ui.Host.Step(2);
            return controller.storyLogWindowController != null;
        }

        // The figure brought with the fade-out is gone once the fade covers the screen.
        Next(1);
        Assert.True(effects.isFade);
        Assert.Empty(stage.characterObjList);
        Assert.False(LogOpens());

        // The figure this row brings stays: a reset would have cleared it once the fade ended.
        Next(2);
        // Still set from the row before: the background fade neither starts a display fade nor
        // ends one.
        Assert.True(effects.isFade);
        Assert.NotEmpty(stage.characterObjList);
        Assert.False(LogOpens());

        Next(3);
        Assert.False(effects.isFade);
        Assert.True(LogOpens());
    }

    [Fact]
    public void SkipAnsweredNoGoesOnAndYesEndsTheStory()
    {
        var (controller, window) = Open(Rows(("", "一行目", true, 0, 1, 1), ("", "二行目", true, 0, 1, 1)));
        _ui.Click(window.m_SkipButton!.Owner);
        _ui.Host.StepUntil(() => controller.commonDialogController != null, 60, "the skip question");
        var dialog = controller.commonDialogController!;
        // The question is answered only once it is idle, after its opening.
        _ui.StepUntilIdle(dialog);
        dialog.OnPressNo();
        // The controller must also have dropped its reference, or the next wait would find the old
        // dialog and return at once.
        _ui.Host.StepUntil(() => dialog.IsKilled() && controller.commonDialogController == null, 300, "the question to close");
        Assert.Equal("一行目", window.m_StoryTextView!.m_Text!.Text);

        _ui.Click(window.m_SkipButton!.Owner);
        _ui.Host.StepUntil(() => controller.commonDialogController != null, 60, "the skip question again");
        dialog = controller.commonDialogController!;
        _ui.StepUntilIdle(dialog);
        dialog.OnPressYes();
        _ui.Host.StepUntil(() => controller.IsKilled(), 600, "the story to close");
    }

    [Fact]
    public void AReplayFromTheArchiveRecordsNothingAndAMissingReturnSceneRecordsNothingEither()
    {
        // Stopped at its first row with Archive as the return scene, the story must have left no
        // record.
        Open(Rows(("", "一行目", true, 0, 1, 1)), SceneChangeLocater.TargetScene.Archive);
        Assert.False(BrowsedDirect(900));
        var controller = (StoryController)_ui.Windows.CreateWindowInstance(UIWindowType.Story);
        // A value of -1 is refused by Setup with an exception; story 901 is used so that its
        // record is separate from that of 900.
        Assert.Throws<InvalidOperationException>(() => controller.Setup(Rows(("", "x", true, 0, 1, 1)), new Dictionary<int, IStoryCharacterMData>(), 901, (SceneChangeLocater.TargetScene)(-1), false, -1, false));
        Assert.False(BrowsedDirect(901));
    }

    /// <summary>
    /// Looks in the loaded user data first; null data or a missing id leads on to the check through
    /// the command.
    /// </summary>
    private static bool BrowsedDirect(int id) => Game.Core.userDataManager.readOnlyBrowsedStoryDatas?.ContainsKey(id) == true || BrowsedInEntity(id);

    /// <summary>
    /// Reads a refused BrowseStoryCommand as a story already browsed. The command is only validated
    /// here, so asking records nothing.
    /// </summary>
    private static bool BrowsedInEntity(int id)
    {
        var probe = new BrowseStoryCommand(id);
        return !probe.Validate();
    }
}
