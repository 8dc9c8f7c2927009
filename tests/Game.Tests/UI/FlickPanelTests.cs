using System.Numerics;
using Engine;

namespace Game.Tests.UI;

/// <summary>The flick panel: drag reports, flick start, drop and completion, directions, and the hand-over of a button's press.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class FlickPanelTests
{
    private static readonly Vector2 Start = new(300, 300);
    private readonly UiKitScene _scene = new();
    private readonly FlickPanel _panel;
    private readonly List<string> _events = [];
    private readonly List<DragPanelArgs> _drags = [];
    private readonly List<Vector2> _completed = [];

    public FlickPanelTests()
    {
        var area = _scene.Box("panel", new Rect(100, 100, 400, 400));
        area.Owner.AddComponent<Image>();
        _panel = area.Owner.AddComponent<FlickPanel>();
        _panel.onFlickStart.Add(a => _events.Add($"start {a.direction}"));
        _panel.onFlickComplete.Add(a =>
        {
            _events.Add("complete");
            _completed.Add(a.direction);
        });
        _panel.onFlickRight.Add(() => _events.Add("right"));
        _panel.onFlickLeft.Add(() => _events.Add("left"));
        _panel.onFlickUp.Add(() => _events.Add("up"));
        _panel.onFlickDown.Add(() => _events.Add("down"));
        _panel.onDrag.Add(a => _drags.Add(new DragPanelArgs { lastPosition = a.lastPosition, delta = a.delta, speedVec = a.speedVec }));
    }

    /// <summary>Presses at <see cref="Start"/>, moves by the given screen steps one frame each, and releases where it ended.</summary>
    private Vector2 Gesture(params Vector2[] steps)
    {
        var at = Start;
        _scene.Host.PointerDown(at);
        _scene.Host.Step();
        foreach (var step in steps)
        {
            at += step;
            _scene.Host.PointerMove(at);
            _scene.Host.Step();
        }
        _scene.Host.PointerUp(at);
        _scene.Host.Step();
        return at;
    }

    private static Vector2[] Steps(Vector2 step, int count) => Enumerable.Repeat(step, count).ToArray();

    [Fact]
    public void ASlowDragReportsEveryStepButNeverFlicks()
    {
        // Half a pixel a frame is 30 units a second: far from the flick acceleration.
        Gesture(Steps(new Vector2(0.5f, 0f), 60));

        Assert.Empty(_events);
        Assert.Equal(Vector2.Zero, _drags[0].lastPosition); // the press reports with zero values
        Assert.True(_drags.Count > 30);
        var last = _drags[^1];
        Assert.Equal(0.5f, last.delta.X, 3);
        Assert.Equal(30f, last.speedVec.X, 1);
        Assert.Equal(last.speedVec.X, last.GetSpeedX());
        Assert.False(_panel.isDrag);
    }

    [Theory]
    [InlineData(40f, 0f, "right")]
    [InlineData(-40f, 0f, "left")]
    [InlineData(0f, -40f, "up")] // screen y runs down, the panel's local y up
    [InlineData(0f, 40f, "down")]
    [InlineData(30f, -30f, "up")] // an exact diagonal is never sideways
    [InlineData(-30f, 30f, "down")]
    public void AFastFlickStartsAndCompletesWithOneDirection(float dx, float dy, string direction)
    {
        Gesture(Steps(new Vector2(dx, dy), 3));

        Assert.Equal(3, _events.Count);
        Assert.StartsWith("start", _events[0], StringComparison.Ordinal);
        // The flick runs from the sample that started it: two of the three steps, in local space.
        Assert.Equal(["complete", direction], _events[1..]);
        Assert.Equal(new Vector2(2 * dx, -2 * dy), Assert.Single(_completed));
    }

    [Fact]
    public void AFlickThatSlowsDownIsDroppedAndASharpAccelerationStartsItAgain()
    {
        var fast = Steps(new Vector2(30f, 0f), 2);
        var slow = Steps(new Vector2(0.5f, 0f), 20);
        Gesture([.. fast, .. slow]);
        Assert.StartsWith("start", _events[0], StringComparison.Ordinal);
        Assert.DoesNotContain("complete", _events);

        _events.Clear();
        Gesture([.. fast, .. slow, .. fast]);
        // Only the second burst counts: the flick runs from its first step.
        Assert.StartsWith("start", _events[^3], StringComparison.Ordinal);
        Assert.Equal(["complete", "right"], _events[^2..]);
        Assert.Equal(new Vector2(30f, 0f), Assert.Single(_completed));
    }

    [Theory]
    [InlineData(10f, false)]
    [InlineData(11f, true)]
    public void AFlickCompletesOnlyPastTheMinimumDistanceFromItsStart(float beyondStart, bool completes)
    {
        // The first step starts the flick; the second one decides how far it went.
        Gesture(new Vector2(0f, 40f), new Vector2(0f, beyondStart));

        Assert.StartsWith("start", _events[0], StringComparison.Ordinal);
        Assert.Equal(completes, _events.Contains("down"));
    }

    [Fact]
    public void APressedButtonHandsItsPressToThePanelUntilTheDragEnds()
    {
        var buttonRect = _scene.Box("button", new Rect(150, 150, 200, 80), _panel.Owner);
        buttonRect.Owner.AddComponent<Image>();
        var button = buttonRect.Owner.AddComponent<ButtonEx>();
        var presses = 0;
        button.OnPress.AddListener(() => presses++);
        var at = UiGameFixture.ScreenPoint(button.Owner);

        _scene.Host.PointerDown(at);
        _scene.Host.Step();
        Assert.Same(button, _panel.pressedButton);
        foreach (var x in new[] { 30f, 60f, 90f })
        {
            _scene.Host.PointerMove(at + new Vector2(x, 0f));
            _scene.Host.Step();
        }
        Assert.True(_panel.isDrag);
        Assert.False(button.isPressed); // slid past the click distance
        _scene.Host.PointerUp(at + new Vector2(90f, 0f));
        _scene.Host.Step(30);

        Assert.Equal((false, null), (_panel.isDrag, _panel.pressedButton));
        Assert.Equal(0, presses);
        Assert.Contains("right", _events);
    }

    [Fact]
    public void SamplesMeasureSpeedAndAccelerationOverTheirWindow()
    {
        var sample = new FlickEventData { movedDistance = new Vector2(30f, 0f), levelingTime = 0.5f, levelingOriginSpeedVector = new Vector2(20f, 0f) };
        Assert.Equal(new Vector2(60f, 0f), sample.CalcSpeedVec());
        Assert.Equal(new Vector2(80f, 0f), sample.CalcAccelVec());

        var copy = new FlickEventData();
        copy.CopyFrom(sample);
        Assert.Equal(sample.ToString(), copy.ToString());
        sample.levelingTime = 0f;
        Assert.Equal((Vector2.Zero, Vector2.Zero), (sample.CalcSpeedVec(), sample.CalcAccelVec()));

        var drag = new DragPanelArgs();
        drag.Setup(new DragEventData(), new DragEventData { pos = Vector2.One, delta = new Vector2(3f, 4f), deltaTime = 0f });
        Assert.Equal((Vector2.One, Vector2.Zero), (drag.lastPosition, drag.speedVec));
    }
}
