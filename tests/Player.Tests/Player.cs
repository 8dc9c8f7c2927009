using System.Diagnostics;
using System.Numerics;
using Engine;
using Game;

namespace Player.Tests;

/// <summary>
/// Plays the game as a person does, through the pointer and the back key alone: it waits for what it
/// wants to see, then taps it. Every frame it notes the scene and the windows it passes, and it fails as
/// soon as the game logs an error or a settled frame takes longer than the budget. What the screens show
/// is looked at as a person would (the Looking partial), and the tutorial's presses follow the guide's finger
/// (the Fingers partial).
/// </summary>
internal sealed partial class Player(PlayerHost host, Journal journal)
{
    private string? _scene;
    private int _errorsSeen = journal.Errors.Count;

    public PlayerHost Host => host;

    public Journal Journal => journal;

    public World World => host.World;

    public SceneState? Scene => Game.Core.sequenceManager?.currentScene;

    /// <summary>True while no scene change is running: the scene has been set up and waits for the next request.</summary>
    public bool SceneSettled => Game.Core.sequenceManager is { } s && s.IsWaitRequest() && s.currentScene != null;

    public async Task Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            await host.NextFrame();
            Observe();
        }
    }

    /// <summary>
    /// Plays frames until <paramref name="condition"/> holds; fails once both <paramref name="seconds"/> of real time
    /// and as many seconds of frames (at 60 a second) have gone by, naming what it waited for: a loaded machine that
    /// draws slowly gets the frames the wait needs, a wait that never ends still ends.
    /// </summary>
    public async Task Until(Func<bool> condition, string what, double seconds = 60)
    {
        var bound = new WaitBound(seconds);
        while (!condition())
        {
            if (bound.Over())
                throw new TimeoutException($"Waited {seconds} s for {what}. {Describe()}");
            await host.NextFrame();
            bound.Frames++;
            Observe();
        }
    }

    /// <summary>Waits until the object is shown and takes input, then taps it.</summary>
    public async Task Tap(Func<Component?> target, string what, double seconds = 60)
    {
        Component? found = null;
        await Until(() => (found = target()) is { } c && Settled(c) && !ConnectingShown(), what, seconds);
        if (!await BackInsteadOf(found!.Owner))
            await Click(found.Owner);
    }

    /// <summary>
    /// Taps the object where it shows: a place on a stage seen at a slant is partly hidden by the figures standing
    /// on and in front of it, and a person presses the part of it they see.
    /// </summary>
    public async Task TapShown(Func<Component?> target, string what, double seconds = 60)
    {
        Component? found = null;
        await Until(() => (found = target()) is { } c && Settled(c) && !ConnectingShown(), what, seconds);
        var control = found!.Owner;
        await Press(control, () => journal.Audit.ShownPoint(World, host.DrawList, control) ?? Canvas.ScreenPointOf(control));
    }

    /// <summary>Taps the object again and again until <paramref name="done"/> holds; for screens that take a tap only once their opening is over.</summary>
    public async Task TapUntil(Func<Component?> target, Func<bool> done, string what, double seconds = 60)
    {
        var bound = new WaitBound(seconds);
        while (!done())
        {
            if (bound.Over())
                throw new TimeoutException($"Waited {seconds} s for {what}. {Describe()}");
            if (target() is { } c && Settled(c) && !ConnectingShown() && !await BackInsteadOf(c.Owner))
                await Click(c.Owner);
            await Frames(3);
            bound.Frames += 3;
        }
    }

    /// <summary>A press and release over the object, a frame apart, and the frames a press takes to end.</summary>
    public Task Click(SceneObject obj) => Press(obj, () => Canvas.ScreenPointOf(obj));

    /// <summary>
    /// A press and release at a point of the screen, where <paramref name="control"/> should take it; the point is
    /// read again after the look before the press, since what moves (the map under its camera) may have moved.
    /// </summary>
    public async Task Press(SceneObject control, Func<Vector2> where)
    {
        await LookBeforePress(control, where);
        var point = where();
        host.PointerDown(point);
        await Frames(2);
        await UntilRead("press", point);
        host.PointerUp(point);
        await Frames(2);
        await UntilRead("release", point);
        await Until(() => !ButtonEx.HasPressedButton() || World.IsQuitRequested, "the press to end", 10);
    }

    /// <summary>
    /// A press on the object, then the finger drawn to <paramref name="to"/> over a few frames once
    /// <paramref name="held"/> says the press has been taken, and lifted there.
    /// </summary>
    public Task Drag(SceneObject from, Vector2 to, Func<bool> held, string what) => Drag(from, () => Canvas.ScreenPointOf(from), to, held, what);

    /// <summary>
    /// The drag of <see cref="Drag(SceneObject, Vector2, Func{bool}, string)"/> from a point where <paramref name="from"/>
    /// should take the press, the pointer placed at <paramref name="jumps"/> points on the way, a frame at each: six
    /// make a finger's slide, two the jumps of a pointer placed by absolute positions.
    /// </summary>
    public async Task Drag(SceneObject from, Func<Vector2> where, Vector2 to, Func<bool> held, string what, int jumps = 6)
    {
        await LookBeforePress(from, where);
        var start = where();
        host.PointerDown(start);
        await Frames(1);
        await UntilRead("press", start);
        await Until(held, what, 10);
        for (var i = 1; i <= jumps; i++)
        {
            host.PointerMove(Vector2.Lerp(start, to, i / (float)jumps));
            await Frames(1);
        }
        host.PointerUp(to);
        await Frames(2);
        await UntilRead("release", to);
    }

    // The button is held (or left up) until the game has read it: however slowly the window system hands it
    // over, the press is seen, and seen once, since it is never made again. A read that took longer than the
    // frames held anyway is noted: a press let go of then would have been lost.
    private async Task UntilRead(string what, Vector2 point)
    {
        var late = 0;
        try
        {
            await Until(
                () =>
                {
                    var read = host.PointerRead || World.IsQuitRequested;
                    late += read ? 0 : 1;
                    return read;
                },
                $"the game to read the {what} at {point}",
                30);
        }
        catch (TimeoutException e)
        {
            throw new TimeoutException($"{e.Message} {host.DescribePointer()}", e);
        }
        if (late > 0)
            journal.Figure($"{what} read late", late, "frames");
    }

    /// <summary>The back key pressed and held for a couple of frames, as a finger holds it.</summary>
    public async Task Back()
    {
        await LookBeforePress(null, static () => default);
        host.BackDown();
        await Frames(2);
        host.BackUp();
        await Frames(3);
    }

    public async Task Type(string text)
    {
        host.Type(text);
        await Frames(3);
    }

    /// <summary>The last shown component of the type (the window in front).</summary>
    public T? Find<T>() where T : Component => Shown<T>().LastOrDefault();

    public IEnumerable<T> Shown<T>() where T : Component =>
        World.Scenes.Loaded.Append(World.Scenes.Persistent).Distinct().SelectMany(s => s.Roots)
            .SelectMany(r => r.GetComponentsInChildren<T>()).Where(c => c.Owner.ActiveInHierarchy);

    public IReadOnlyList<UIWindowController> OpenWindows() =>
        Game.Core.uiWindowManager?.controllerList is { } list ? [.. list] : [];

    public string Describe()
    {
        var scene = Scene;
        var front = Game.Core.uiWindowManager?.frontController;
        return $"The scene is {scene?.GetType().Name} (settled {SceneSettled}), windows [{string.Join(", ", OpenWindows().Select(c => c.GetType().Name))}], in front {front?.GetType().Name ?? "nothing"}, "
            + $"asking to close {Game.Core.IsCreated && Game.Core.main.backKeyManager?.isAskingToClose == true}, "
            + $"dialog \"{(OpenWindows().OfType<CommonDialogController>().LastOrDefault()?.data as CommonDialogWindowData)?.mainText}\", "
            + $"tutorial step \"{Game.Core.tutorialManager?.userData?.tutorialStep}\" ({Game.Core.tutorialManager?.tutorialStep?.GetType().Name}); log: {journal.LogTail(8)}";
    }

    // Notes the scene and windows, looks at a settled screen now and then, and checks the frame.
    private void Observe()
    {
        lock (journal.Errors)
        {
            if (journal.Errors.Count > _errorsSeen)
            {
                var error = journal.Errors[_errorsSeen];
                _errorsSeen = journal.Errors.Count;
                throw new InvalidOperationException($"The game logged an error: {error} {Describe()}");
            }
        }
        var scene = Scene?.GetType().Name;
        if (scene != null && scene != _scene && SceneSettled)
        {
            _scene = scene;
            journal.Scenes.Add((journal.Elapsed, scene));
        }
        foreach (var window in OpenWindows())
        {
            var name = window.GetType().Name;
            if (journal.Windows.Count == 0 || !journal.Windows.Any(w => w.Window == name))
                journal.Windows.Add((journal.Elapsed, name));
        }
        LookAtSettledScreen();
        if (host.FastForward || !SceneSettled)
            return;
        // The budget holds the game thread's processor time; the wall clock, which a busy machine stretches, is
        // kept as a figure and fails only a frame no machine's load can explain.
        var (frame, used) = (host.LastFrameMilliseconds, host.LastFrameProcessorMilliseconds);
        var over = used > host.FrameBudgetMilliseconds || frame > PlayerHost.HangMilliseconds;
        if (frame <= journal.SlowestFrame.Milliseconds && used <= journal.SlowestProcessorFrame.Milliseconds && !over
            || ConnectingShown() || OpenWindows().Any(w => w is LoadingGaugeController))
            return;
        var memory = host.LastFrameMemoryBytes is { } grown ? $", managed memory {grown / 1024.0:+0;-0} KB over it" : "";
        var where = $"{scene ?? "no scene"} at {journal.Elapsed.TotalSeconds:0.0} s under [{string.Join(", ", OpenWindows().Select(w => w.GetType().Name))}]{memory}";
        if (frame > journal.SlowestFrame.Milliseconds)
            journal.SlowestFrame = (where, frame);
        if (used > journal.SlowestProcessorFrame.Milliseconds)
            journal.SlowestProcessorFrame = (where, used);
        if (over)
            journal.SlowFrames.Add(($"{where} ({frame:0} ms of the wall clock)", used));
    }

    // The connection indicator, or any screen effect that stops taps now (a scene change's fade until it is gone).
    private bool ConnectingShown()
    {
        var shown = false;
        World.VisitActive(o => shown |= o.Name == "Connecting");
        return shown || LocalServer.Tests.Fixtures.ScreenCover.IsCovered();
    }

    // A tap lands once the object has stopped fading in and its groups take input.
    internal static bool Settled(Component c)
    {
        if (!c.Owner.ActiveInHierarchy)
            return false;
        var (alpha, interactable, blocks) = UiGroup.Resolve(c.Owner);
        return interactable && blocks && alpha >= 0.99f && (c is not ButtonEx button || button.IsInteractable());
    }

    // The end of a wait: its seconds of real time and as many seconds of frames.
    private sealed class WaitBound(double seconds)
    {
        private readonly Stopwatch _watch = Stopwatch.StartNew();

        public int Frames { get; set; }

        public bool Over() => _watch.Elapsed.TotalSeconds > seconds && Frames > seconds * 60;
    }
}
