namespace Game.Tests.UI;

/// <summary>A product list's buy dialog: opened only while idle, closed by any answer but a confirmation, kept open by a confirmation until the purchase is over.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class ListBuyDialogTests : IDisposable
{
    private readonly UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData(false, ListBuyDialog.State.Idle, true)]
    [InlineData(true, ListBuyDialog.State.BuyWait, false)]
    public void AnAnsweredDialogIsClosedUnlessConfirmedAndAConfirmedOneWaitsForThePurchase(bool confirm, ListBuyDialog.State after, bool closedAtOnce)
    {
        var buy = new ListBuyDialog<Dialog>();
        Assert.True(buy.Open(() => new Dialog(_ui.Windows)));
        var dialog = buy.dialog!;
        // A second press while the dialog is up opens nothing.
        Assert.False(buy.Open(() => throw new InvalidOperationException("a second dialog")));
        Assert.Null(buy.TakeConfirmed(d => d.answered, d => d.confirmed));

        (dialog.answered, dialog.confirmed) = (true, confirm);
        var taken = buy.TakeConfirmed(d => d.answered, d => d.confirmed);

        Assert.Equal((confirm, after, closedAtOnce), (ReferenceEquals(taken, dialog), buy.state, dialog.HasUIFlag(UIWindowController.UIControlFlag.Close)));
        // The purchase's end closes a confirmed dialog; without a purchase it does nothing.
        Assert.Equal(confirm, buy.CompleteBuy());
        Assert.Equal((ListBuyDialog.State.Idle, (Dialog?)null, true), (buy.state, buy.dialog, dialog.HasUIFlag(UIWindowController.UIControlFlag.Close)));
        Assert.True(buy.Open(() => new Dialog(_ui.Windows)));
    }

    private sealed class Dialog(IBehaviour parent) : UIWindowController(parent, null)
    {
        public bool answered { get; set; }

        public bool confirmed { get; set; }

        public override void OnChangeActiveWindow(bool active)
        {
        }
    }
}
