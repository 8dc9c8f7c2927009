/*
 * Checks that the act gauge view follows the user record by itself. Commands write the act values
 * into the record, the host is stepped, and the labels, gauge and countdown are read back. The
 * view is assembled by hand in the constructor, and Show binds it to the record and gives it
 * frames to draw.
 */
using Engine;
using Game.Tests.PlayerData;

namespace Game.Tests.UI;

/// <summary>The act gauge redraws from the user record each frame; the countdown shows only below the maximum.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class ActGaugeViewTests : IDisposable
{
    private readonly CommandFixture _f = new();
    private readonly ActGaugeView _view;

    public ActGaugeViewTests()
    {
        _f.Core.Vm.gameTimeManager = _f.Core.CreateRoot<GameTimeManager>("GameTimeManager");
        var obj = _f.Core.World.CreateObject("act_gauge");
        _view = obj.AddComponent<ActGaugeView>();
        _view.m_ActGaugeSetting = obj.AddComponent<GaugeView>();
        _view.m_Act = _f.Core.World.CreateObject("act", obj).AddComponent<Label>();
        _view.m_ActMax = _f.Core.World.CreateObject("act_max", obj).AddComponent<Label>();
        _view.m_NextHealTimeText = _f.Core.World.CreateObject("next", obj).AddComponent<Label>();
    }

    public void Dispose() => _f.Dispose();

    private void Show()
    {
        _view.Setup(_f.Core.CreateRoot<RootBehaviour>("header"), _f.Manager.userData);
        _f.Core.Host.Step(3);
    }

    /// <summary>
    /// In the second case the time is 100 past the 1000 given to the command and 3:20, or 200
    /// seconds, remain, so the next point is due at 1300.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 1000, "50", 50f, false, "")]
    [InlineData(49, 50, 1100, "49", 49f, true, "3:20")]
    [InlineData(70, 50, 1000, "70", 50f, false, "")]
    public void ItShowsTheNumbersTheGaugeAndTheCountdownOnlyBelowTheMaximum(int act, int actMax, long now, string shown, float gauge, bool countdown, string text)
    {
        new ActPointOverwriteCommand(act, actMax, 1000).Exec();
        _f.Now = now;
        // The timer is updated by hand after the clock is set, so the countdown is worked out from
        // the new time.
        _f.Core.Vm.gameTimeManager!.actHealTimer.UpdateTimer();

        Show();

        Assert.Equal((shown, "50"), (_view.m_Act!.Text, _view.m_ActMax!.Text));
        // An act of 70 over a maximum of 50 keeps its number in the label, while the gauge counts
        // as full at 50.
        Assert.Equal(gauge, Math.Min(_view.m_ActGaugeSetting!.nowGaugeValue, _view.m_ActGaugeSetting.maxGaugeValue));
        Assert.Equal(countdown, _view.m_NextHealTimeText!.Owner.ActiveSelf);
        if (countdown)
            Assert.Equal(text, _view.m_NextHealTimeText.Text);
    }

    [Fact]
    public void ItFollowsSpendingWithoutANoticeAndDrawsNothingWithoutARecord()
    {
        // Attached and opened without Setup, the view has no record, and its frames must pass
        // without writing text.
        _view.Attach(_f.Core.CreateRoot<RootBehaviour>("header"));
        _view.Open();
        _f.Core.Host.Step(3);
        Assert.Equal("", _view.m_Act!.Text);

        new ActPointOverwriteCommand(50, 50, 1000).Exec();
        Show();
        Assert.False(_view.m_NextHealTimeText!.Owner.ActiveSelf);

        // No second Setup or notification follows this change; a single frame is enough for the
        // view to pick it up.
        new ActPointOverwriteCommand(40, 50, 1000).Exec();
        _f.Core.Host.Step();
        Assert.Equal("40", _view.m_Act.Text);
        Assert.True(_view.m_NextHealTimeText.Owner.ActiveSelf);
    }
}
