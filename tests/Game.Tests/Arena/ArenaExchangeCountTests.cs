/*
 * Opens the exchange's count window with a chosen number of medals and one offer, then presses its
 * buttons and compares the count, the texts and what is left. Open builds the fixture itself
 * because the medals differ from test to test, so it has to run before anything else uses the
 * fixture. The last test goes on through the confirming question and checks that yes changes the
 * local figures.
 */
using Game.Tests.UnitScreens;

namespace Game.Tests.Arena;

/// <summary>The exchange's count window on its built-in template, driven by pointer input: how far plus goes, the medals shown, and the local taking on yes.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class ArenaExchangeCountTests : IDisposable
{
    /// <summary>
    /// Stays null until Open has run, which is why Dispose allows for null.
    /// </summary>
    private UnitScreenFixture? _fx;

    public void Dispose() => _fx?.Dispose();

    private (ArenaExchangeExecController, ArenaExchangeExecWindow) Open(int medals, ArenaExchangeItemData entry)
    {
        _fx = new UnitScreenFixture([], items: [new ItemUserData { id = (int)ItemId.Medal, amount = medals }]);
        var exec = (ArenaExchangeExecController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArenaExchangeExecWindow);
        exec.Setup(entry, null);
        _fx.Ui.StepUntilIdle(exec);
        var window = exec.window.entity!;
        _fx.Host.StepUntil(() => window.IsAnimeIdle(), 120, "the count window to open");
        return (exec, window);
    }

    /// <summary>
    /// The exchanges left count only when the offer is bounded, and a non-zero last argument holds
    /// the count at one.
    /// </summary>
    private static ArenaExchangeItemData Offer(int cost, int left, bool bounded, int oneAtATime = 0) => new()
    {
        id = 7, arenaExchangeItemType = ArenaExchangeItemType.NormalItem, rewardType = RewardType.Item, rewardId = (int)ItemId.HealPotion,
        amount = 1, cost = cost, exchangeCount = left, exchangeCountLimit = bounded, exchangeLimit = oneAtATime,
    };

    // Plus pressed until it gives way: where the count stops and what the medal texts say there.
    [Theory]
    [InlineData(100, 30, 5, true, 0, 3, true, "10")]
    [InlineData(1000, 10, 3, true, 0, 3, true, "970")]
    [InlineData(1000, 10, 3, false, 0, 100, true, "0")]
    [InlineData(1000, 1, 5, true, 1, 1, true, "999")]
    [InlineData(20, 30, 5, true, 0, 1, false, "-10")]
    [InlineData(500, 10, 0, true, 0, 1, false, "490")]
    public void PlusStopsAtTheMedalsTheExchangesLeftAndTheOneAtATimeFlag(int medals, int cost, int left, bool bounded, int oneAtATime, int stop, bool canExchange, string after)
    {
        var (_, window) = Open(medals, Offer(cost, left, bounded, oneAtATime));
        Assert.False(window.m_MinusButton!.Interactable);
        // With 100 medals at 30 each the count stops at 3, as a fourth would need 120. With 1000
        // at 10, a bound of 3 stops it at 3, while unbounded it runs to 100. The limit of 200
        // presses ends the loop if the button never gives way.
        for (var i = 0; i < 200 && window.m_PlusButton!.Interactable; i++)
            _fx!.Ui.Click(window.m_PlusButton.Owner);
        Assert.Equal(stop, window.exchangeNum);
        // The count starts at 1 even when nothing can be exchanged: 20 medals at a cost of 30 stay
        // at 1, show -10 and leave the exchange button off.
        Assert.Equal((canExchange, stop > 1), (window.m_ExchangeExecButton!.Interactable, window.m_MinusButton.Interactable));
        Assert.Equal((after, (cost * stop).ToString(System.Globalization.CultureInfo.InvariantCulture)), (window.m_AfterMedalNum!.Text, window.m_NeedMedalNum!.Text));
        // Depends on the medals alone, so it stays on for 500 medals with no exchanges left.
        Assert.Equal(medals >= cost * stop, window.m_MedalNumCaseObj!.ActiveSelf);
    }

    [Fact]
    public void TheCountNeverPassesNineHundredNinetyNine()
    {
        var (_, window) = Open(5000, Offer(1, 1, false));
        // Starting from 1, 998 presses reach 999. With 5000 medals at a cost of 1 and no bound,
        // only the cap can stop the count there.
        for (var i = 0; i < 998; i++)
            window.OnPressPlusButton();
        Assert.Equal(999, window.exchangeNum);
        Assert.False(window.IsEnablePlus());
    }

    [Fact]
    public void NoKeepsTheCountAndYesTakesTheMedalsAndTheExchangesLeftBeforeAnyRequest()
    {
        var entry = Offer(30, 5, true);
        var (exec, window) = Open(100, entry);
        _fx!.Ui.Click(window.m_PlusButton!.Owner);
        _fx.Ui.Click(window.m_ExchangeExecButton!.Owner);
        var question = exec.m_CommonDialogController!;
        _fx.Ui.StepUntilShown(question);
        _fx.Ui.Click(question.window.entity!.m_CancelButton!.Owner);
        _fx.Host.StepUntil(() => exec.execState == ArenaExchangeExecController.ExecState.Idle, 60, "the count window again");
        Assert.Equal((2, 100, UISelectController<ArenaExchangeExecWindow>.UIResult.Continue), (window.exchangeNum, Medals(), exec.uiResult));

        _fx.Ui.Click(window.m_ExchangeExecButton.Owner);
        // The field is read again because the second press opens a new question.
        question = exec.m_CommonDialogController!;
        _fx.Ui.StepUntilShown(question);
        _fx.Ui.Click(question.window.entity!.m_DecideButton!.Owner);
        _fx.Host.StepUntil(() => exec.IsSelected(), 60, "the exchange confirmed");
        // Two exchanges at 30 take 60 of the 100 medals and leave 40, and the offer's own count
        // drops from 5 to 3.
        Assert.Equal((UISelectController<ArenaExchangeExecWindow>.UIResult.Select, 2, 40, 3), (exec.uiResult, exec.m_ExchangeCount, Medals(), entry.exchangeCount));
    }

    private static int Medals() => Game.Core.userDataManager.GetItemUserData((int)ItemId.Medal).amount;
}
