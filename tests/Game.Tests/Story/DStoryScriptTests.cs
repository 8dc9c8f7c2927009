/*
 * Plays short drama scripts, built command by command with DramaScriptWriter, through the real
 * DStory player on a headless host. Play writes a script to bytes, lays them over the built-in
 * resources and starts the story; the test then steps the host until the player's container shows
 * the state it wants. Most scripts end with the guide's line from Talk, so tapWait turning true
 * means that everything before that line has been played. Two tests need no script: one checks
 * route stepping on a bare object, the other the list of windows a script may wait on.
 */
using System.Numerics;
using Content.Story;
using Content;
using Engine;
using Game.Tests.UI;
using T = Game.StoryCommand.Type;

namespace Game.Tests.Story;

/// <summary>
/// The drama-story player on scripts written for the case: refused commands, the end-of-file command, the
/// windows a script waits on and the game clock of its waits. The scripts are served beside the opening's,
/// so its stage and figures are there to use.
/// </summary>
[Collection(Core.CoreCollection.Name)]
public sealed class DStoryScriptTests : IDisposable
{
    /// <summary>
    /// Number of the script and message files that Play adds to the opening's directory;
    /// CreateDStory is given the same number to find them.
    /// </summary>
    private const int Index = 90;
    private const string Line = "台詞はここにある。";
    private readonly UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Each script holds only the opening command and the one to be refused; the test appends the
    /// line and the end.
    /// </summary>
    public static TheoryData<string, DramaScriptWriter> RefusedCommands => new()
    {
        // A template name a script may not load: refused once the talker's voice, anchor, face and facing are read.
        { "SetTalk", Script().Command(T.SetTalk, "x", "../bad", 1, 0, 0, 1f) },
        { "SetChara", Script().Command(T.SetChara, "x", "../bad", new Vector3(1f, 0f, 0f)) },
        { "SetObjectOnAnchor", Script().Command(T.SetObjectOnAnchor, "x", "../bad", "center") },
        // The camera before any stage: refused once its position or size is read.
        { "SetCamera", Script().Command(T.SetCamera, new Vector3(1f, 0f, 0f)) },
        { "CameraSize", Script().Command(T.CameraSize, 2f) },
        { "SetCharaOnAnchor", Script().Command(T.SetCharaOnAnchor, "x", SampleDramaScripts.StageHero, "center") },
    };

    [Theory]
    [MemberData(nameof(RefusedCommands))]
    public void ACommandRefusedPartWayIsDroppedWholeAndTheNextCommandPlays(string command, DramaScriptWriter script)
    {
        var story = Play(Talk(script).Command(T.EndStory));
        // Also stops when the play ends, so that a misread script fails on the next assert with
        // its byte position and not on a step limit.
        _ui.Host.StepUntil(() => story.container.tapWait || story.IsComplete(), 600, "the line after " + command);
        Assert.False(story.IsComplete(), $"the play ended at byte {story.reader!.position} of {story.reader.length}");
        Assert.Null(story.error);
        // The exact line shows that the refused command's arguments were all consumed: had some
        // been left unread, the next command would have been read from the wrong byte.
        Assert.Equal(Line, story.talkWindow!.windowView!.talkWindow!.serif!.Text);
    }

    [Fact]
    public void AfterTheEndOfFileCommandThePlayerWaitsForASkipAndReadsNothingMore()
    {
        var story = Play(Talk(Script().Command(T.ActiveSkip)).Command(T.EOF).Command(T.EndStory));
        _ui.Host.StepUntil(() => story.container.tapWait, 600, "the line");
        Tap(story);
        _ui.Host.StepUntil(() => story.reader!.eof || story.IsComplete(), 120, "the end-of-file command");
        // An EndStory follows EOF in the script, so an unchanged position and an unfinished play
        // after 120 more steps show that it was not read.
        var end = story.reader!.position;
        _ui.Host.Step(120);
        Assert.False(story.IsComplete(), "EOF ended the play");
        Assert.Equal(end, story.reader.position);

        _ui.Click(story.talkWindow!.windowView!.skipUI!);
        // The question has to reach Idle, its opening over, before Yes is pressed.
        _ui.Host.StepUntil(() => story.container.skipDialog?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, 120, "the skip question");
        story.container.skipDialog!.OnPressYes();
        _ui.Host.StepUntil(story.IsComplete, 60, "the skip");
        Assert.Null(story.error);
    }

    [Fact]
    public void AScriptWaitsOnTheTapScreenUntilItIsTappedAndRefusesAWindowThatDoesNotWait()
    {
        // The first WaitUI names a window that does not wait for a story and must be dropped; the
        // second is the one that holds the script.
        var story = Play(Talk(Script().Command(T.WaitUI, "CommonDialogOk", 0f).Command(T.WaitUI, "TapScreen", 0f)).Command(T.EndStory));
        _ui.Host.StepUntil(() => story.container.waitUI != null, 120, "the tap screen");
        var tapScreen = Assert.IsType<TapScreenController>(story.container.waitUI);
        Assert.DoesNotContain(_ui.Windows.controllerList, c => c is CommonDialogController && !c.IsKilled());
        // The controller exists before its window does, and the click below needs the window's
        // button.
        _ui.Host.StepUntil(() => tapScreen.window.entity != null, 120, "the tap screen's window");
        _ui.Host.Step(30);
        Assert.False(story.container.tapWait, "the script read on past the window it waits on");

        _ui.Click(tapScreen.window.entity!.m_ScreenButton!.Owner);
        _ui.Host.StepUntil(() => story.container.tapWait, 600, "the line after the tap");
        Assert.Null(story.container.waitUI);
        // The closing may still be under way when the line appears, so either state counts as
        // gone.
        Assert.True(tapScreen.IsKilled() || tapScreen.IsUpdateState(UIWindowController.UpdateState.Close));
    }

    [Fact]
    public void AFigureOnARouteStepsToItsPointsInOrderAndAStepPastTheLastIsDroppedWhileThePlayGoesOn()
    {
        var warnings = new List<string>();
        // The earlier sink is kept and called from the new one, so log lines still reach it while
        // the test collects them.
        var sink = _ui.World.Log.Sink;
        _ui.World.Log.Sink = (level, line) =>
        {
            warnings.Add(line);
            sink?.Invoke(level, line);
        };
        var script = Script()
            .Command(T.SetStage, SampleDramaScripts.StageName)
            .Command(T.SetCharaOnRoute, "walker", SampleDramaScripts.StageHero, "walk")
            .Command(T.Wait);
        var story = Play(Talk(script
            .Command(T.MoveCharaNextRoute, "walker", 0f)
            .Command(T.MoveCharaNextRoute, "walker", 0f)
            .Command(T.MoveCharaNextRoute, "walker", 0f)).Command(T.EndStory));
        _ui.Host.StepUntil(() => story.container.characterList.ContainsKey("walker"), 600, "the walker");
        var walker = story.container.characterList["walker"];
        var route = story.container.stage!.FindRoute("walk")!.routePoints.Select(p => p.routePoint).ToList();
        Assert.Equal(3, route.Count);
        // Being set on a route puts the figure on point 0 before any step is taken.
        Assert.Equal((0, route[0]), (walker.targetRoutePointId, walker.position));

        _ui.Host.StepUntil(() => story.container.tapWait || story.IsComplete(), 600, "the line after the walk");

        Assert.Null(story.error);
        Assert.Equal(Line, story.talkWindow!.windowView!.talkWindow!.serif!.Text);
        // Three points allow two steps; the third is refused with the index already moved on.
        Assert.Equal((3, route[2]), (walker.targetRoutePointId, walker.position));
        // Exactly one of the three moves may be refused, and its log line has to carry both the
        // command and the reason.
        Assert.Single(warnings, w => w.Contains("MoveCharaNextRoute", StringComparison.Ordinal) && w.Contains("次のルートはありません", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ARouteOfNPointsAllowsNMinusOneStepsThenFailsWithTheIndexMovedOn(int points)
    {
        // Every point differs, such as (0, 0, 0), (1, 0, -1) and (2, 0, -2), so a wrong index
        // cannot pass as the right one.
        var route = Enumerable.Range(0, points).Select(i => new Vector3(i, 0f, -i)).ToList();
        var walker = new Routable { routePoints = route };

        // With three points the loop takes steps 1 and 2, and the call after it throws with the
        // index at 3. With one point the loop does not run, and the first call throws with the
        // index at 1.
        for (var step = 1; step < points; step++)
        {
            Assert.Equal(route[step], walker.GetNextRoutePoint());
            Assert.Equal(route[step], walker.GetRoutePoint());
        }
        var past = Assert.ThrowsAny<ArgumentException>(() => walker.GetNextRoutePoint());

        Assert.StartsWith("次のルートはありません", past.Message, StringComparison.Ordinal);
        Assert.Equal(points, walker.targetRoutePointId);
    }

    /// <summary>
    /// Holds just the index and the points, so the stepping is tested without a figure or a stage.
    /// The index starts at 0, the default of int.
    /// </summary>
    private sealed class Routable : IStoryObjectRoutable
    {
        public int targetRoutePointId { get; set; }

        public List<Vector3>? routePoints { get; set; }
    }

    [Fact]
    public void TheWindowsAScriptMayWaitOnAreEveryWindowThatWaitsForAStory()
    {
        // Each listed type is made through the window system and closed at once, and the class
        // actually created is what gets compared.
        var made = DStory.waitableWindowTypes.Select(type =>
        {
            var window = _ui.Windows.CreateWindowInstance(type);
            window.Close(true);
            return window.GetType();
        }).ToHashSet();
        // Found by reflection, so a new concrete IStoryUIController that is missing from
        // waitableWindowTypes fails this test.
        var waiting = typeof(IStoryUIController).Assembly.GetTypes().Where(t => !t.IsAbstract && typeof(IStoryUIController).IsAssignableFrom(t)).ToHashSet();
        // Sets have no dependable order, so both sides are sorted by name before they are
        // compared.
        Assert.Equal(waiting.OrderBy(t => t.Name), made.OrderBy(t => t.Name));
    }

    [Fact]
    public void AWaitCountsGameTimeEvenAfterTheScriptSwitchedItsTasksToRealTime()
    {
        var story = Play(Talk(Script().Command(T.Unscaled).Command(T.WaitTime, 0.5f)).Command(T.EndStory));
        // The clock is stopped only once the wait has begun, so the steps below measure the wait
        // and nothing before it.
        _ui.Host.StepUntil(() => story.container.waitTime > 0f, 120, "the wait");
        _ui.World.Time.TimeScale = 0f;
        try
        {
            // At 60 steps a second this is 1.5 seconds, three times the scripted wait; a wait on
            // real time would be over.
            _ui.Host.Step(90);
            Assert.False(story.container.tapWait, "the wait ended while the game clock stood still");
        }
        finally
        {
            // Restored even when the assert fails, and needed for the wait to run out below.
            _ui.World.Time.TimeScale = 1f;
        }
        _ui.Host.StepUntil(() => story.container.tapWait, 120, "the line after the wait");
    }

    [Theory]
    [InlineData(12f)]
    [InlineData(45f)]
    public void AWaitLastsAsLongAsTheScriptSaysEvenPastHalfAMinute(float seconds)
    {
        var story = Play(Talk(Script().Command(T.WaitTime, seconds)).Command(T.EndStory));
        _ui.Host.StepUntil(() => story.container.waitTime > 0f, 120, "the wait");
        Assert.Equal(seconds, story.container.waitTime);
        // Stops half a second short at 60 steps a second: 690 steps for 12 seconds, 2670 for 45.
        // The 120 steps allowed next leave room for the rest of the wait and the line.
        _ui.Host.Step((int)((seconds - 0.5f) * 60f));
        Assert.False(story.container.tapWait, "the wait ended early");
        _ui.Host.StepUntil(() => story.container.tapWait, 120, "the line after the wait");
    }

    private static DramaScriptWriter Script() => new DramaScriptWriter().Command(T.BeginStory);

    // The guide's line, shown once everything before it has played.
    private static DramaScriptWriter Talk(DramaScriptWriter w) =>
        w.Command(T.SetTalk, "guide", SampleDramaScripts.GuideFigure, 0, 2, 1, -1f)
            .Command(T.BeginTalk)
            .Command(T.PlayTalk, "guide", new DramaScriptWriter.Serif("案内人"), new DramaScriptWriter.Serif(Line), 0, 1, 0, -1f);

    /// <summary>
    /// Starts a script as a story. The overlay must be in place before CreateDStory, since the
    /// player finds the files by directory and number in the world's resources.
    /// </summary>
    private DStory Play(DramaScriptWriter script)
    {
        var (bytes, messages) = script.Files();
        var source = new Overlay(_ui.World.Resources.Source, new Dictionary<string, byte[]>(StringComparer.Ordinal)
        {
            [Stored("Data/" + Index + ".zqd")] = bytes,
            [Stored("Data/" + Index + ".lang")] = messages,
        });
        _ui.World.Resources.Source = source;
        var canvas = _ui.World.Templates.Instantiate(Template.Create("Story", _ui.World.Templates.Registry).Build());
        return DStory.CreateDStory(_ui.Sequencer.currentScene!, canvas, SampleDramaScripts.OpeningDir, Index, talkOnly: false, download: false);
    }

    /// <summary>
    /// Builds the path under which the resource source is asked for a story file; a key formed
    /// differently would not match in the overlay.
    /// </summary>
    private static string Stored(string file) => FileManager.PathCombine(FileManager.kAssetBundleDir, SampleDramaScripts.OpeningDir + file);

    /// <summary>
    /// Needs the talk window to be open, so call it only after a line has been reached.
    /// </summary>
    private void Tap(DStory story) => _ui.Click(story.talkWindow!.windowView!.m_NextButton!.Owner);

    // The built-in resources with the case's script and message list added.
    private sealed class Overlay(IResourceSource inner, Dictionary<string, byte[]> files) : IResourceSource
    {
        public IEnumerable<string> Paths => inner.Paths.Concat(files.Keys);

        public bool TryGet(string path, out AssetData data)
        {
            // The case's files are looked up first and win over a built-in one at the same path;
            // everything else falls through to the inner source.
            if (files.TryGetValue(path, out var bytes))
            {
                data = new AssetData(AssetKinds.Text, bytes);
                return true;
            }
            return inner.TryGet(path, out data);
        }
    }
}
