using System.Numerics;

namespace Engine.Tests.Platform;

/// <summary>The local store's purchase sheet in a headless window: what it says, who gets the presses, and its one answer.</summary>
public sealed class PurchaseSheetWindowTests
{
    private static readonly StoreProduct Pack = new("coin_480", "初心者応援パック", "¥480", 480m, "JPY", isAvailable: true);

    private readonly HeadlessHost _host = new();
    private readonly PurchaseSheetWindow _window;
    private readonly List<bool> _answers = [];
    private int _gameTaps;
    private int _gameBacks;

    public PurchaseSheetWindowTests()
    {
        var world = _host.World;
        world.CreateObject("events").AddComponent<PointerRouter>();
        // The game behind: a button over the whole screen, and a reader of the back key.
        var game = world.CreateObject("game");
        game.AddComponent<UiRect>();
        game.AddComponent<Canvas>();
        var behind = world.CreateObject("behind", game);
        behind.AddComponent<UiRect>().Stretch(Vector2.Zero, Vector2.One);
        behind.AddComponent<Image>();
        behind.AddComponent<Button>().Clicked.Add(() => _gameTaps++);
        game.AddComponent<BackReader>().Seen = () => _gameBacks++;
        _window = new PurchaseSheetWindow(world);
    }

    [Fact]
    public void TheSheetNamesTheProductAndItsPriceAndAsksToBuyOrCancel()
    {
        _window.Ask(Pack, _answers.Add);
        _host.Step();
        var texts = _window.Shown!.Owner.GetComponentsInChildren<Label>().Select(l => l.Text).ToList();
        Assert.Equal([PurchaseSheetWindow.Heading, "初心者応援パック", "¥480", PurchaseSheetWindow.BuyLabel, PurchaseSheetWindow.CancelLabel], texts);
        // The corner of the screen is the sheet's shade: the game behind gets nothing.
        _host.Click(new Vector2(20f, 20f));
        _host.Step();
        Assert.Equal((0, 0), (_gameTaps, _answers.Count));
    }

    [Theory]
    [InlineData("buy", true)]
    [InlineData("cancel", false)]
    [InlineData("back", false)]
    public void ItsButtonsOrTheBackKeyAnswerOnceAndTheGameSeesNeither(string press, bool bought)
    {
        _window.Ask(Pack, _answers.Add);
        _host.Step();
        var sheet = _window.Shown!;
        if (press == "back")
            _host.PressBack();
        else
            _host.Click(Canvas.ScreenPointOf((press == "buy" ? sheet.Buy : sheet.Cancel).Owner));
        _host.Step(2);

        Assert.Equal([bought], _answers);
        Assert.Null(_window.Shown);
        Assert.Equal((0, 0), (_gameTaps, _gameBacks));
        // Gone, it leaves the screen and the back key to the game again.
        _host.PressBack();
        _host.Click(new Vector2(20f, 20f));
        _host.Step(2);
        Assert.Equal((1, 1, 1), (_gameTaps, _gameBacks, _answers.Count));
    }

    [Fact]
    public void ASecondQuestionWhileOneIsUpIsAnsweredNo()
    {
        _window.Ask(Pack, _answers.Add);
        var second = new List<bool>();
        _window.Ask(Pack, second.Add);
        Assert.Equal([false], second);
        Assert.Empty(_answers);
    }

    private sealed class BackReader : Component, IFrameUpdate
    {
        public Action Seen { get; set; } = () => { };

        public void OnFrame()
        {
            if (World.Input.BackPressed)
                Seen();
        }
    }
}
