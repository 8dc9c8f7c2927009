/*
 * Drives a GaugeView on a headless host and checks both what it shows and when it raises its max,
 * min and end events. MakeGauge wires the three events to a shared list that stamps each with the
 * current frame number, Step advances that number together with the host, and AssertEvents
 * compares the list with the expected order and frames. The expected frames count sixty steps to
 * the second, so a part lasting 0.4 s ends near frame 24. A test sets a value first, then starts a
 * change, and only then steps.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.UI;

/// <summary>The bar gauge: values shown at once, and animated changes that stop, wait or wrap at the limits in game time.</summary>
public sealed class GaugeViewTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<(string Event, int Frame)> _events = [];
    /// <summary>
    /// Steps taken so far; it stays 0 until the first Step, so an event raised directly by a call
    /// is stamped 0.
    /// </summary>
    private int _frame;

    /// <summary>
    /// The object stays inactive until the type and fill are assigned, so the gauge is activated
    /// with both in place. The fill starts at 200 by 20, which makes 200 the full width and 20 the
    /// full height in the expected sizes.
    /// </summary>
    private GaugeView MakeGauge(GaugeView.GaugeType type = GaugeView.GaugeType.Horizontal)
    {
        var obj = _host.World.CreateObject("gauge", active: false);
        var fill = _host.World.CreateObject("fill", obj).AddComponent<UiRect>();
        fill.SizeDelta = new Vector2(200f, 20f);
        var gauge = obj.AddComponent<GaugeView>();
        gauge.m_GaugeType = type;
        gauge.m_GaugeFill = fill;
        obj.SetActive(true);
        gauge.onMaxValue.Add(() => _events.Add(("max", _frame)));
        gauge.onMinValue.Add(() => _events.Add(("min", _frame)));
        gauge.onAnimationEnd.Add(() => _events.Add(("end", _frame)));
        return gauge;
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // Counted before the host steps, so an event raised during the first step carries
            // frame 1.
            _frame++;
            _host.Step();
        }
    }

    private static float Fill(GaugeView gauge) => gauge.m_GaugeFill!.SizeDelta.X;

    /// <summary>Asserts the events in order, each within two frames of the expected one.</summary>
    private void AssertEvents(params (string Event, int Frame)[] expected)
    {
        // Comparing the names first also proves the counts equal, which the indexing below relies
        // on.
        Assert.Equal(expected.Select(e => e.Event), _events.Select(e => e.Event));
        for (var i = 0; i < expected.Length; i++)
            Assert.InRange(_events[i].Frame, expected[i].Frame - 2, expected[i].Frame + 2);
    }

    /// <summary>
    /// The value itself is not clamped, only the fill: 15 of 10 still reads 15 but fills 200, and
    /// -2 reads -2 but fills 0. A maximum of 0 gives an empty bar.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 0f, 0f, 0f)]
    [InlineData(15f, 10f, 15f, 10f, 200f)]
    [InlineData(5f, 10f, 5f, 10f, 100f)]
    [InlineData(-2f, 10f, -2f, 10f, 0f)]
    public void SetGaugeShowsTheClampedRatio(float now, float max, float shownNow, float shownMax, float fill)
    {
        var gauge = MakeGauge();
        gauge.SetGauge(now, max);

        Assert.Equal((shownNow, shownMax, fill), (gauge.nowGaugeValue, gauge.maxGaugeValue, Fill(gauge)));
        Assert.Equal(20f, gauge.m_GaugeFill!.SizeDelta.Y);
    }

    [Fact]
    public void AVerticalGaugeFillsItsHeight()
    {
        var gauge = MakeGauge(GaugeView.GaugeType.Vertical);
        // One quarter of the height 20 is 5, while the width keeps its 200.
        gauge.SetGauge(1, 4);

        Assert.Equal(new Vector2(200f, 5f), gauge.m_GaugeFill!.SizeDelta);
    }

    [Fact]
    public void AZeroChangeEndsAtOnceAndMovesNothing()
    {
        var gauge = MakeGauge();
        gauge.SetGauge(4, 10);
        // The arguments are the change, whether it may run past a limit, whether it pauses there,
        // and the seconds for the whole change.
        gauge.GaugeAnimation(0, true, false, 1f);
        Step(30);

        AssertEvents(("end", 0));
        Assert.Equal(80f, Fill(gauge));
    }

    [Fact]
    public void AChangePastTheMaximumWrapsWithItsShareOfTheTime()
    {
        var gauge = MakeGauge();
        gauge.SetGauge(7, 10);
        // 15 in 2 s is 7.5 per second, so after 20 frames the value is near 7 + 2.5 = 9.5, still
        // short of the first maximum.
        gauge.GaugeAnimation(15, true, false, 2f);
        Step(20);
        Assert.InRange(gauge.moveingGaugeValue, 9f, 10f);
        Step(130);

        // 0.4 s to the first maximum, 1.33 s more to the second, 0.27 s to the end at 2.
        AssertEvents(("max", 24), ("max", 104), ("end", 120));
        // 7 + 15 = 22, and two wraps of 10 leave 2.
        Assert.Equal(2f, gauge.nowGaugeValue, 3);
        Assert.Equal(40f, Fill(gauge), 2);
    }

    [Fact]
    public void PausingStopsAtTheLimitUntilRestarted()
    {
        var gauge = MakeGauge();
        gauge.SetGauge(7, 10);
        gauge.GaugeAnimation(15, true, true, 2f);
        // Far beyond frame 24, to show that the paused gauge stays full and raises nothing more.
        Step(60);
        AssertEvents(("max", 24));
        Assert.True(gauge.isPause);
        Assert.Equal(200f, Fill(gauge));

        gauge.RestartAnimation();
        // Restarting puts the value at 0 within the call, before any step.
        Assert.Equal(0f, gauge.nowGaugeValue);
        // The restart comes at frame 60, and a full run of 10 at 7.5 per second takes 80 frames,
        // hence the second maximum at 140. The remaining steps show that it pauses there again.
        Step(120);

        AssertEvents(("max", 24), ("max", 140));
        Assert.True(gauge.isPause);
    }

    [Fact]
    public void RestartWhenNotPausedDoesNothing()
    {
        var gauge = MakeGauge();
        gauge.SetGauge(3, 10);
        gauge.RestartAnimation();
        Step(10);

        Assert.Empty(_events);
        Assert.Equal(3f, gauge.nowGaugeValue);
    }

    /// <summary>
    /// A change that would pass a limit raises that limit's event in place of the end: 8 + 4 stops
    /// at 10 with only max, and 3 - 4 stops at 0 with only min.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 7f, "end")]
    [InlineData(8, 4, 10f, "max")]
    [InlineData(5, -4, 1f, "end")]
    [InlineData(3, -4, 0f, "min")]
    public void WithoutOverRunningTheChangeStopsAtTheLimit(int now, int change, float shown, string only)
    {
        var gauge = MakeGauge();
        gauge.SetGauge(now, 10);
        gauge.GaugeAnimation(change, false, false, 0.5f);
        Step(90);

        Assert.Equal([only], _events.Select(e => e.Event));
        Assert.Equal(shown, gauge.nowGaugeValue, 3);
    }

    [Fact]
    public void AChangeStartingAtTheMaximumWrapsAtOnceWithoutAnEvent()
    {
        var gauge = MakeGauge();
        gauge.SetGauge(10, 10);
        // The starting maximum counts as already reached, so the value goes on from 0 to 3 and the
        // change still takes its full second.
        gauge.GaugeAnimation(3, true, false, 1f);
        Step(90);

        AssertEvents(("end", 60));
        Assert.Equal(3f, gauge.nowGaugeValue, 3);
    }

    [Fact]
    public void AChangeBelowZeroWrapsFromTheMaximum()
    {
        var gauge = MakeGauge();
        gauge.SetGauge(2, 10);
        gauge.GaugeAnimation(-5, true, false, 1f);
        Step(90);

        // 2 of the 5 take 0.4 s, the other 3 from 10 down to 7 take 0.6 s.
        AssertEvents(("min", 24), ("end", 60));
        Assert.Equal(7f, gauge.nowGaugeValue, 3);
        Assert.True(gauge.isMinus);
    }

    [Fact]
    public void AnimationEndShowsTheValueAtOnceAndRaisesNothing()
    {
        var gauge = MakeGauge();
        gauge.SetGauge(1, 10);
        gauge.GaugeAnimation(8, true, false, 1f);
        Step(10);
        // The second argument of 0 leaves the maximum at 10, so 5 fills half of the 200. The later
        // steps pass the time at which the dropped change would have ended.
        gauge.GaugeAnimationEnd(5f, 0f);
        Step(90);

        Assert.Empty(_events);
        Assert.Equal((5f, 10f, 100f), (gauge.nowGaugeValue, gauge.maxGaugeValue, Fill(gauge)));
    }
}
