/*
 * Checks window parts and UI helpers against a live core that is built for each test and disposed
 * after it. The window tests get their part from MakeWindow, which attaches it to a root
 * behaviour, then alternate calls such as Open and Close with host steps, because the state
 * machine advances when the host steps. SlowWindow holds the opening for as long as a test wants
 * and logs its callbacks. The remaining tests call static helpers with plain numbers and need no
 * window.
 */
using Engine;

namespace Game.Tests.UI;

/// <summary>The window cycle of a window part, the colour helpers, value chasing and the blur weights.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class UIBehaviourTests : IDisposable
{
    private readonly Core.CoreFixture _core = new();

    public void Dispose() => _core.Dispose();

    private UIBehaviour MakeWindow() => MakeWindow<UIBehaviour>();

    private T MakeWindow<T>() where T : UIBehaviour, new()
    {
        var root = _core.CreateRoot<RootBehaviour>("root");
        var obj = _core.World.CreateObject("window");
        // The label is in place before the part is added and attached, because the colour test
        // expects window.texts to hold exactly this one.
        _core.World.CreateObject("label").SetParent(obj, false);
        obj.Find("label")!.AddComponent<Label>();
        var window = obj.AddComponent<T>();
        window.Attach(root);
        return window;
    }

    [Fact]
    public void ACloseAskedWhileOpeningClosesOnceTheWindowIsIdle()
    {
        var window = MakeWindow<SlowWindow>();
        window.Open();
        _core.Host.Step();
        Assert.True(window.state.IsState((int)UIBehaviour.UIState.Open));

        // Ready is still false, so OpenWait returns Keep and the close request has to wait. Once
        // Ready is true, a single step runs opened, close and closed in turn.
        window.Close();
        _core.Host.Step();
        Assert.False(window.IsClosed());
        window.Ready = true;
        _core.Host.Step();

        Assert.Equal(["opened", "close", "closed"], window.Log);
        Assert.True(window.IsClosed());
        Assert.True(window.state.IsState((int)UIBehaviour.UIState.Nop));
    }

    private sealed class SlowWindow : UIBehaviour
    {
        public bool Ready { get; set; }

        public List<string> Log { get; } = [];

        public override StateResult OpenWait() => Ready ? StateResult.Next : StateResult.Keep;

        public override void OnOpened() => Log.Add("opened");

        public override void OnClose() => Log.Add("close");

        public override void OnClosed() => Log.Add("closed");
    }

    [Fact]
    public void ADisabledWindowCountsAsClosedAndOpensAgain()
    {
        var window = MakeWindow();
        window.Open();
        _core.Host.Step();
        Assert.True(window.state.IsState((int)UIBehaviour.UIState.Idle));
        Assert.NotNull(window.uiState);

        window.Owner.SetActive(false);
        Assert.True(window.IsClosed());
        Assert.True(window.state.IsState((int)UIBehaviour.UIState.Nop));

        window.Owner.SetActive(true);
        // A stale result is planted so that the check after Open, made before any step, proves
        // that Open itself clears it.
        window.uiResult = UIBehaviour.UIResult.OK;
        window.Open();
        Assert.Equal(UIBehaviour.UIResult.None, window.GetUIResult());
        _core.Host.Step();
        Assert.True(window.state.IsState((int)UIBehaviour.UIState.Idle));
    }

    [Fact]
    public void TextsStopTakingTapsAndSetColorKeepsEachAlpha()
    {
        var window = MakeWindow();
        var label = Assert.Single(window.texts);
        Assert.False(label.RaycastTarget);
        label.Color = new Color(1f, 1f, 1f, 0.3f);

        window.SetEnableColor(false);

        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.3f), label.Color);
    }

    [Theory]
    [InlineData(0, 10, 0.01f, 1)]
    [InlineData(10, 0, 0.5f, 5)]
    [InlineData(7, 7, 0.5f, 7)]
    [InlineData(9, 10, 5f, 10)]
    [InlineData(2, 0, 0.01f, 1)]
    public void IntegersChaseTheirTargetByAtLeastOneNeverPastIt(int shown, int target, float rate, int expected) =>
        Assert.Equal(expected, UIMisc.ChaseValue(shown, target, rate));

    [Theory]
    [InlineData(0.995f, 1f, 0.1f, 1f)]
    [InlineData(0f, 1f, 0.001f, 0.01f)]
    [InlineData(1f, 0f, 0.5f, 0.5f)]
    [InlineData(0.5f, 0.6f, 10f, 0.6f)]
    public void FloatsChaseTheirTargetByAtLeastAHundredth(float shown, float target, float rate, float expected) =>
        Assert.Equal(expected, UIMisc.ChaseValue(shown, target, rate), 5);

    [Fact]
    public void TheBlurWeightsAreOneSideOfANormalisedKernel()
    {
        var weights = UIGauss.GetWeightList(7f);
        Assert.Equal(UIGauss.WeightNum, weights.Length);
        Assert.Equal(0.5f, weights.Sum(), 5);
        // Pairing the list with itself shifted by one compares neighbours, so the weights must
        // fall strictly.
        Assert.True(weights.Zip(weights.Skip(1)).All(p => p.First > p.Second));
        Assert.Equal("？？？", UIMisc.ReplaseQuestion("ユニット"[..3]));
    }
}
