using Engine;
using Game.Tests.UI;

namespace Game.Tests.Gacha;

/// <summary>The gacha header's offer to go to the shop, on its built-in template under a stacked screen.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class GachaHeaderTests : IDisposable
{
    private readonly UiGameFixture _ui = new();
    private readonly CommonDialogController _screen;
    private readonly List<string> _log = [];

    public GachaHeaderTests()
    {
        if (!_ui.World.Templates.Registry.IsRegistered(nameof(GachaHeaderWindow)))
            _ui.World.Templates.Registry.Register<GachaHeaderWindow>();
        // The clock's day starts now, as after a login, so a scene change is not turned into the day-change return.
        Game.Core.gameTimeManager.ActivateTimer();
        _screen = _ui.OpenDialog(UIWindowType.CommonDialogOk, "screen");
        var sink = _ui.World.Log.Sink;
        _ui.World.Log.Sink = (level, line) =>
        {
            _log.Add(line);
            sink?.Invoke(level, line);
        };
    }

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheShopOfferClosesOnEitherAnswerAndOnlyYesAsksForTheShop(bool yes)
    {
        var header = new GachaHeader(_screen, _ui.Canvas!.headerTransform);
        header.Setup(Game.Core.userDataManager.userData);
        _ui.StepUntilIdle(header);
        _ui.Host.Step();

        header.headerWindow!.OnPressAddCoinButton();
        _ui.Host.StepUntil(() => Offer() is { } d && d.IsUpdateState(UIWindowController.UpdateState.Idle), 120, "the shop offer");
        var offer = Offer()!;
        Assert.Equal(MiscText.GetText(GachaTextType.GoShopScene), offer.data!.mainText);
        if (yes)
            offer.OnPressYes();
        else
            offer.OnPressNo();
        _ui.Host.StepUntil(offer.IsKilled, 240, "the shop offer to close");
        _ui.Host.Step(5);

        // The test content has no shop scene: the sequencer reports the failed load of the scene asked for.
        Assert.Equal(yes ? 1 : 0, _log.Count(l => l.Contains("\"Shop\" failed to load", StringComparison.Ordinal)));
    }

    // The dialog the header opened: the one open besides the screen under it.
    private CommonDialogController? Offer() =>
        Game.Core.uiWindowManager.controllerList.OfType<CommonDialogController>().LastOrDefault(d => d != _screen && !d.IsKilled());
}
