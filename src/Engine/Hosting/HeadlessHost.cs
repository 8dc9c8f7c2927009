using System.Numerics;

namespace Engine;

/// <summary>
/// Runs a world with no window or GPU. Time moves only when a frame is stepped, by a fixed delta;
/// tests feed pointer input and read each frame's draw list.
/// </summary>
public sealed class HeadlessHost
{
    private readonly List<Exception> _errors = [];
    private InputFrame _input;
    private float _realtime;
    private bool _backPending;
    private string? _textPending;
    private float _wheelPending;

    public HeadlessHost(World? world = null, float delta = 1f / 60f)
    {
        World = world ?? new World();
        Delta = delta;
        World.ExceptionRaised += _errors.Add;
    }

    public World World { get; }

    /// <summary>Seconds of each stepped frame.</summary>
    public float Delta { get; set; }

    /// <summary>The draw list of the last stepped frame.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>
    /// When true (the default) each step first lets running worker tasks hand back their results, so a
    /// load finishes at the same frame on any machine instead of racing frames that take no time.
    /// </summary>
    public bool WaitForWorkers { get; set; } = true;

    /// <summary>How long a step waits for workers before it goes on without them.</summary>
    public TimeSpan WorkerTimeout { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>When true (the default), a step fails if a hook, routine or queued action threw.</summary>
    public bool ThrowOnError { get; set; } = true;

    public IReadOnlyList<Exception> Errors => _errors;

    public int Frame => World.Time.FrameCount;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepOne();
    }

    /// <summary>Steps until the condition holds; fails after <paramref name="maxFrames"/> frames, naming what it waited for.</summary>
    public void StepUntil(Func<bool> condition, int maxFrames = 600, string what = "the condition")
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
                return;
            StepOne();
        }
        if (!condition())
            throw new TimeoutException($"Waited {maxFrames} frames (up to frame {Frame}) for {what}.");
    }

    public void PointerMove(Vector2 position) => _input.PointerPosition = position;

    public void PointerDown(Vector2 position)
    {
        _input.PointerPosition = position;
        _input.PointerPressed = true;
    }

    public void PointerUp() => _input.PointerPressed = false;

    public void PointerUp(Vector2 position)
    {
        _input.PointerPosition = position;
        _input.PointerPressed = false;
    }

    /// <summary>Presses and releases over two frames.</summary>
    public void Click(Vector2 position)
    {
        PointerDown(position);
        Step();
        PointerUp(position);
        Step();
    }

    /// <summary>Presses and releases the secondary button at a point over two frames.</summary>
    public void SecondaryClick(Vector2 position)
    {
        _input.PointerPosition = position;
        _input.SecondaryPressed = true;
        Step();
        _input.SecondaryPressed = false;
        Step();
    }

    public void Scroll(float notches, bool pinch = false)
    {
        _wheelPending += notches;
        _input.PinchModifier = pinch;
    }

    public void PressBack() => _backPending = true;

    public void Type(string text) => _textPending = (_textPending ?? "") + text;

    private void StepOne()
    {
        var frame = _input;
        frame.BackPressed = _backPending;
        frame.TypedText = _textPending;
        frame.Wheel = _wheelPending;
        _backPending = false;
        _textPending = null;
        _wheelPending = 0f;

        if (WaitForWorkers)
            World.MainThread.WaitForWorkers(WorkerTimeout);
        var before = _errors.Count;
        _realtime += Delta;
        World.Tick(Delta, _realtime, frame);
        World.BuildDrawList(DrawList);
        if (ThrowOnError && _errors.Count > before)
            throw new AggregateException($"Frame {Frame} raised {_errors.Count - before} exception(s).", _errors.Skip(before));
    }
}
