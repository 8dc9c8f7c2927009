using System.Numerics;
using System.Runtime.CompilerServices;
using Engine;

namespace Player.Tests;

/// <summary>
/// Where the player plays: a host that runs the game's frames and takes the player's pointer and keys. The
/// player's script is an async method whose every wait is <see cref="NextFrame"/>: the host runs it a piece
/// per frame, on the game's own thread, so the script and the game never run at once.
/// </summary>
internal abstract class PlayerHost
{
    private readonly Queue<Action> _waiting = new();

    public abstract World World { get; }

    /// <summary>Frames run without waiting for the wall clock (fights); a window keeps its own pace.</summary>
    public bool FastForward { get; set; }

    /// <summary>What the last frame drew.</summary>
    public abstract DrawList DrawList { get; }

    /// <summary>How long the game's last frame took to update, in milliseconds of the wall clock.</summary>
    public abstract double LastFrameMilliseconds { get; }

    /// <summary>
    /// The processor time the game's thread spent on its last frame, in milliseconds: what the frame cost the game
    /// itself, which a machine busy with other work does not stretch as it stretches the wall clock.
    /// </summary>
    public double LastFrameProcessorMilliseconds { get; protected set; }

    /// <summary>How much the managed memory grew over the game's last frame, where the host measures it.</summary>
    public long? LastFrameMemoryBytes { get; private set; }

    /// <summary>
    /// A frame of a settled scene may take this much of the game thread's processor time; loading frames (a scene
    /// change, a call under way, a loading gauge) are not held to it.
    /// </summary>
    public virtual double FrameBudgetMilliseconds => 500;

    /// <summary>A settled frame this long on the wall clock is a hang, however busy the machine.</summary>
    public const double HangMilliseconds = 10_000;

    /// <summary>
    /// Runs one game step between two points of the game's performance checker and gives the step's time in
    /// milliseconds, the checker's own cost left out; the step's memory growth is kept as <see cref="LastFrameMemoryBytes"/>
    /// and the game thread's processor time over it as <see cref="LastFrameProcessorMilliseconds"/>.
    /// A fast-forwarded fight's frames are timed by a clock instead: each point walks the whole stack with its files,
    /// tens of kilobytes that would become the fight's own collections.
    /// </summary>
    protected double Measured(Action step)
    {
        if (FastForward)
        {
            var memory = GC.GetTotalMemory(false);
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            var used = ThreadClock.Used();
            step();
            LastFrameProcessorMilliseconds = (ThreadClock.Used() - used).TotalMilliseconds;
            var elapsed = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            LastFrameMemoryBytes = GC.GetTotalMemory(false) - memory;
            return elapsed;
        }
        var points = Game.PerformanceChecker.GetData();
        points.Clear();
        Game.PerformanceChecker.SetPoint("frame");
        var before = ThreadClock.Used();
        step();
        LastFrameProcessorMilliseconds = (ThreadClock.Used() - before).TotalMilliseconds;
        Game.PerformanceChecker.SetPoint("stepped");
        // The step moves the frame on: its two points lie in two frames.
        var (first, last) = (points.Values.First()[0], points.Values.Last()[^1]);
        LastFrameMemoryBytes = (long)last.DistanceMemory(first);
        return last.DistanceTimestampAtMsec(first);
    }

    /// <summary>The primary button goes down at the point; it may reach the game frames later (see <see cref="PointerRead"/>).</summary>
    public abstract void PointerDown(Vector2 gamePoint);

    public abstract void PointerUp(Vector2 gamePoint);

    /// <summary>
    /// True once the game has been handed the last press and release made: a window's pointer goes through the
    /// window system, which on a busy machine may hand a press over frames after it was made, so a press let go
    /// of before the game read it would be lost. A host that hands the pointer straight to the game is always read.
    /// </summary>
    public virtual bool PointerRead => true;

    /// <summary>What the host knows of the pointer's way to the game, for a press the game never read.</summary>
    public virtual string DescribePointer() => "";

    /// <summary>The pressed pointer moves to the point.</summary>
    public abstract void PointerMove(Vector2 gamePoint);

    /// <summary>The back key (Escape on the desktop) goes down.</summary>
    public abstract void BackDown();

    /// <summary>The back key comes up again; a key held for no frame at all is never seen down by a polled keyboard.</summary>
    public virtual void BackUp()
    {
    }

    public abstract void Type(string text);

    /// <summary>The window's close button.</summary>
    public abstract void CloseButton();

    /// <summary>Whether the host draws real pictures (a window), which <see cref="Picture"/> and <see cref="Screenshot"/> give.</summary>
    public virtual bool DrawsPictures => false;

    /// <summary>Saves what the screen shows, where the host draws pictures.</summary>
    public virtual void Screenshot(string name)
    {
    }

    /// <summary>The pixels the screen shows now, where the host draws pictures.</summary>
    public virtual Texture? Picture() => null;

    /// <summary>Resumes the script after the next frame.</summary>
    public FrameAwaitable NextFrame() => new(this);

    /// <summary>Runs the script's pieces that waited for this frame.</summary>
    protected void ResumeScript()
    {
        for (var n = _waiting.Count; n > 0; n--)
            _waiting.Dequeue()();
    }

    public readonly struct FrameAwaitable(PlayerHost host) : INotifyCompletion
    {
        public FrameAwaitable GetAwaiter() => this;

        public bool IsCompleted => false;

        public void OnCompleted(Action continuation) => host._waiting.Enqueue(continuation);

        public void GetResult()
        {
        }
    }
}
