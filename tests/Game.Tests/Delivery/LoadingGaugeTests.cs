/*
 * Checks the loading gauge at two levels: a window whose slider and label are wired by hand, and a
 * controller whose window has not loaded. Both build their objects in the world of a CoreFixture,
 * which xUnit creates afresh for each case along with the class and Dispose tears down.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Delivery;

[Collection(CoreCollection.Name)]
public sealed class LoadingGaugeTests : IDisposable
{
    private readonly CoreFixture _core = new();

    public void Dispose() => _core.Dispose();

    [Theory]
    [InlineData(0f, 0f, "0.00%")]
    [InlineData(0.5f, 50f, "50.00%")]
    [InlineData(0.12345f, 12.345f, "12.35%")]
    [InlineData(1f, 100f, "100.00%")]
    public void TheWindowShowsTheRateAsABarAndAPercentage(float rate, float bar, string label)
    {
        var window = Window();
        window.Setup();

        window.SetRate(rate);

        Assert.Equal((0f, 100f), (window.gauge!.Min, window.gauge.Max));
        // The bar is compared to three decimals and the label holds two, so 0.12345 gives 12.345
        // here and "12.35%" below.
        Assert.Equal(bar, window.gauge.Value, 3);
        Assert.Equal(label, window.rateText!.Text);
    }

    [Fact]
    public void RatesBeforeTheWindowHasLoadedAreDropped()
    {
        var screen = _core.CreateRoot<RootBehaviour>("Title");
        var gauge = new LoadingGaugeController(screen, null);

        // No frame is stepped in this test, so the window's entity is still null at both calls,
        // before and after Setup, and neither may throw.
        gauge.SetRate(0.4f);
        gauge.Setup();
        gauge.SetRate(0.6f);

        Assert.Null(gauge.window.entity);
    }

    private LoadingGaugeWindow Window()
    {
        var root = _core.World.CreateObject("loading_gauge");
        var window = root.AddComponent<LoadingGaugeWindow>();
        window.m_Gauge = _core.World.CreateObject("gauge", root).AddComponent<Slider>();
        window.m_RateText = _core.World.CreateObject("rate", root).AddComponent<Label>();
        return window;
    }
}
