using System.Text;

namespace Engine.Tests.Platform;

public sealed class DesktopPurchaseServiceTests : IDisposable
{
    private static readonly byte[] Key = Encoding.UTF8.GetBytes("test-receipt-key-0123456789");

    private static readonly CatalogueProduct[] Catalogue =
    [
        new("coin_120", "120 Coins", "¥120", 120m, "JPY"),
        new("coin_600", "600 Coins", "¥600", 600m, "JPY"),
        new("pass_30", "Daily Pass", "¥480", 480m, "JPY", Available: false),
    ];

    private readonly TempFolder _folder = new();
    private readonly MainThreadQueue _queue = new();
    private readonly LogRecorder _log = new();
    private readonly ScriptedSheet _sheet = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void PurchaseLeftUnconfirmedWhenTheProcessEndsIsHandedBackAtTheNextStart()
    {
        var first = NewService();
        var before = new PurchaseRecorder();
        Start(first, before);
        Assert.True(first.BeginPurchase("coin_600"));
        Run();
        var bought = Assert.Single(before.Delivered);
        first.Dispose();

        var second = NewService();
        var after = new PurchaseRecorder();
        Start(second, after);

        Assert.Equal(["initialized", "delivered coin_600"], after.Events);
        var again = Assert.Single(after.Delivered);
        Assert.Equal((bought.TransactionId, bought.Receipt), (again.TransactionId, again.Receipt));
        Assert.Equal(again.TransactionId, second.FindProduct("coin_600")!.TransactionId);
        Assert.True(PurchaseReceipt.TryVerify(again.Receipt, Key, out var claims, out _));
        Assert.Equal(("coin_600", again.TransactionId), (claims!.ProductId, claims.TransactionId));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SettledPurchaseIsNotHandedBackAgain(bool answeredDone)
    {
        var first = NewService();
        var listener = new PurchaseRecorder { Answer = answeredDone ? PurchaseAnswer.Done : PurchaseAnswer.Pending };
        Start(first, listener);
        first.BeginPurchase("coin_120");
        Run();
        if (!answeredDone)
            Assert.True(first.ConfirmPurchase(listener.Delivered[0].TransactionId));
        Assert.False(first.ConfirmPurchase(listener.Delivered[0].TransactionId));
        first.Dispose();

        var second = NewService();
        var after = new PurchaseRecorder();
        Start(second, after);

        Assert.Equal(["initialized"], after.Events);
        Assert.Empty(second.UnconfirmedTransactions);
    }

    [Fact]
    public void SecondPurchaseOfAnUnconfirmedProductFailsAsEarlierPending()
    {
        var service = NewService();
        var listener = new PurchaseRecorder();
        Start(service, listener);
        service.BeginPurchase("coin_120");
        Run();
        service.BeginPurchase("coin_120");
        service.BeginPurchase("coin_600");
        Run();

        Assert.Equal(["initialized", "delivered coin_120", "failed coin_120 1", "delivered coin_600"], listener.Events);
    }

    [Theory]
    [InlineData(true, "delivered coin_600")]
    [InlineData(false, "failed coin_600 4")]
    public void APurchaseGoesOnOnlyOnceTheSheetIsAnsweredAndNoIsTheUsersCancel(bool buy, string outcome)
    {
        var service = NewService();
        var listener = new PurchaseRecorder();
        Start(service, listener);
        _sheet.Holds = true;

        Assert.True(service.BeginPurchase("coin_600"));
        Run();
        var asked = Assert.Single(_sheet.Asked);
        Assert.Equal(("600 Coins", "¥600"), (asked.Product.Title, asked.Product.LocalizedPrice));
        Assert.Equal(["initialized"], listener.Events);
        Assert.Empty(service.UnconfirmedTransactions);
        // A second purchase while the sheet is up is refused as one already under way.
        service.BeginPurchase("coin_120");
        Run();
        Assert.Equal(["initialized", "failed coin_120 1"], listener.Events);

        asked.Answer(buy);
        asked.Answer(!buy);
        Assert.Equal(["initialized", "failed coin_120 1", outcome], listener.Events);
        Assert.Equal(buy ? 1 : 0, service.UnconfirmedTransactions.Count);
    }

    [Fact]
    public void AnAnswerAfterTheServiceStartedAgainSellsNothing()
    {
        var service = NewService();
        var listener = new PurchaseRecorder();
        Start(service, listener);
        _sheet.Holds = true;
        service.BeginPurchase("coin_120");
        Run();
        Start(service, listener);

        _sheet.Asked[0].Answer(true);
        Assert.Equal(["initialized", "initialized"], listener.Events);
        Assert.Empty(service.UnconfirmedTransactions);
    }

    [Theory]
    [InlineData(PurchaseFailure.StoreUnavailable)]
    [InlineData(PurchaseFailure.Cancelled)]
    [InlineData(PurchaseFailure.Unknown)]
    public void InjectedPurchaseFailureReachesTheListenerAndRecordsNothing(PurchaseFailure reason)
    {
        var service = NewService();
        var listener = new PurchaseRecorder();
        Start(service, listener);
        service.InjectedPurchaseFailure = reason;

        Assert.True(service.BeginPurchase("coin_120"));
        Run();

        Assert.Equal(["initialized", $"failed coin_120 {(int)reason}"], listener.Events);
        Assert.Empty(service.UnconfirmedTransactions);
        Assert.Null(service.InjectedPurchaseFailure);
    }

    [Theory]
    [InlineData(null, new[] { "coin_120" }, "initialized")]
    [InlineData(PurchaseInitFailure.StoreUnavailable, new[] { "coin_120" }, "init failed 0")]
    [InlineData(PurchaseInitFailure.AppNotRegistered, new[] { "coin_120" }, "init failed 2")]
    [InlineData(null, new[] { "pass_30", "unknown" }, "init failed 1")]
    [InlineData(null, new string[0], "init failed 1")]
    public void InitialisationReportsExactlyOneOutcome(PurchaseInitFailure? injected, string[] ids, string outcome)
    {
        var service = NewService();
        service.InjectedInitFailure = injected;
        var listener = new PurchaseRecorder();

        service.Initialize(ids, listener);
        Assert.Empty(listener.Events);
        Run();

        Assert.Equal([outcome], listener.Events);
        Assert.Equal(outcome == "initialized", service.IsInitialized);
    }

    [Theory]
    [InlineData("coin_120", true)]
    [InlineData("pass_30", false)]
    [InlineData("unregistered", false)]
    [InlineData("coin_600", false)]
    public void PurchaseStartsOnlyForARegisteredAvailableProduct(string id, bool starts)
    {
        var service = NewService();
        Assert.False(service.BeginPurchase("coin_120"));
        Start(service, new PurchaseRecorder(), "coin_120", "pass_30");

        Assert.Equal(starts, service.BeginPurchase(id));
        Assert.Equal(id is "coin_120" or "pass_30", service.FindProduct(id) != null);
    }

    [Fact]
    public void CorruptLedgerIsMovedAsideAndTheStoreStillSells()
    {
        File.WriteAllText(Path.Combine(_folder.Path, DesktopPurchaseService.LedgerFileName), "{\"pending\":[{\"product_id\":1}]}");
        var service = NewService();
        var listener = new PurchaseRecorder();
        Start(service, listener);
        service.BeginPurchase("coin_120");
        Run();

        Assert.Equal(["initialized", "delivered coin_120"], listener.Events);
        Assert.Single(Directory.GetFiles(_folder.Path, DesktopPurchaseService.LedgerFileName + ".corrupt-*"));
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Warning);
    }

    private DesktopPurchaseService NewService() => new(_folder.Path, Catalogue, Key, _sheet, _queue, _log.Log);

    private void Start(DesktopPurchaseService service, PurchaseRecorder listener, params string[] ids)
    {
        service.Initialize(ids.Length > 0 ? ids : ["coin_120", "coin_600", "pass_30"], listener);
        Run();
    }

    private void Run() => _queue.Drain(e => throw new InvalidOperationException("A purchase callback threw.", e));

    /// <summary>Answers yes at once, or holds each question for the test to answer.</summary>
    private sealed class ScriptedSheet : IPurchaseSheet
    {
        public bool Holds { get; set; }

        public List<(StoreProduct Product, Action<bool> Answer)> Asked { get; } = [];

        public void Ask(StoreProduct product, Action<bool> answer)
        {
            Asked.Add((product, answer));
            if (!Holds)
                answer(true);
        }
    }
}
