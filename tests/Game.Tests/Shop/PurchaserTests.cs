/*
 * Tests Purchaser against FakeStore, an in-memory store that the constructor registers as the
 * IPurchaseService before it builds the wrapper. Handlers on the wrapper's callbacks turn each one
 * into a line of _events, so comparing that list checks order as well as content. The fake answers
 * Initialize at once through the listener, while deliveries and failures are raised by the test
 * itself, by casting the wrapper to IPurchaseListener. Init has to run before a product can be
 * found, because the fake fills its product list only then.
 */
using Engine;
using Game.Tests.UI;

namespace Game.Tests.Shop;

/// <summary>The store purchase wrapper over a store the test plays: set-up, starting purchases, receipts left open, failures and confirming.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class PurchaserTests : IDisposable
{
    private readonly UiGameFixture _ui = new();
    private readonly FakeStore _store = new();
    private readonly Purchaser _purchaser;
    private readonly List<string> _events = [];

    public PurchaserTests()
    {
        _ui.World.Services.Set<IPurchaseService>(_store);
        var root = _ui.World.CreateObject("shop").AddComponent<RootBehaviour>();
        _purchaser = new Purchaser(root, root.Owner);
        _purchaser.onInitDone.Add(() => _events.Add("init"));
        _purchaser.onInitFailed.Add(t => _events.Add("init failed " + t));
        _purchaser.onBuyComplete.Add(r => _events.Add($"receipt {r.productId} {r.productName} {r.transactionId} {r.receipt}"));
        _purchaser.onBuyCancel.Add(id => _events.Add("cancel " + id));
        _purchaser.onPurchaseFailed.Add(t => _events.Add("failed " + t));
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void AWrapperStartsOnceBuysOnlyProductsForSaleAndLeavesEveryReceiptOpen()
    {
        // Before Init the wrapper refuses a purchase instead of passing on a product the store
        // does not know yet.
        Assert.False(_purchaser.BuyProductID("coin_100"));
        _purchaser.Init(["coin_100", "pass"]);
        // The second Init asks for a different list and must have no effect: one "init" event and
        // one initialization are expected below.
        _purchaser.Init(["other"]);

        Assert.True(_purchaser.IsSetupDone());
        Assert.Equal(["init"], _events);
        Assert.Equal(1, _store.Initializations);
        // Two reasons to refuse: "unknown" is not in the store's list, while "pass" is listed but
        // made with IsAvailable false.
        Assert.False(_purchaser.BuyProductID("unknown"));
        Assert.False(_purchaser.BuyProductID("pass"));
        Assert.True(_purchaser.BuyProductID("coin_100"));

        // No one needs to take the receipt: it stays open at the store all the same.
        var answer = ((IPurchaseListener)_purchaser).PurchaseDelivered(new PendingPurchase(_store.FindProduct("coin_100")!, "t-1", "signed"));
        Assert.Equal(PurchaseAnswer.Pending, answer);
        Assert.Equal(["init", "receipt coin_100 coin_100 t-1 signed"], _events);
        Assert.Empty(_store.Confirmed);
    }

    [Theory]
    [InlineData(PurchaseFailure.Cancelled, "キャンセルしました")]
    [InlineData(PurchaseFailure.Declined, "支払いが拒否されました")]
    [InlineData(PurchaseFailure.EarlierPurchasePending, "新たに購入をリクエストしましたが、すでに購入処理中でした")]
    public void AFailedPurchaseCancelsItsProductFirstAndThenGivesTheReason(PurchaseFailure reason, string text)
    {
        _purchaser.Init(["coin_100"]);
        ((IPurchaseListener)_purchaser).PurchaseFailed(_store.FindProduct("coin_100")!, reason);

        Assert.Equal(["init", "cancel coin_100", "failed [ストア] 支払い失敗: " + text], _events);
    }

    [Fact]
    public void AFailedStartIsRememberedAndNothingIsConfirmedBeforeSetUp()
    {
        // Set before Init, because Initialize reads it during the call.
        _store.FailWith = PurchaseInitFailure.NoProducts;
        // Completing before set-up must be ignored quietly; the empty Confirmed list at the end
        // shows that the store was not asked.
        _purchaser.CompletePurchase("coin_100");
        _purchaser.Init(["coin_100"]);

        Assert.Equal(["init failed [ストア] 初期化失敗: 利用できるプロダクトがありません "], _events);
        Assert.False(_purchaser.IsSetupDone());
        Assert.Empty(_store.Confirmed);
    }

    [Fact]
    public void CompletingConfirmsTheDeliveredTransaction()
    {
        _purchaser.Init(["coin_100"]);
        var product = _store.FindProduct("coin_100")!;
        // The fake store assigns no transaction ids, so the test sets one. CompletePurchase is
        // given only the product id, so finding "t-9" among the confirmed shows that the wrapper
        // took it from the product.
        product.TransactionId = "t-9";

        _purchaser.CompletePurchase("coin_100");

        Assert.Equal(["t-9"], _store.Confirmed);
    }

    private sealed class FakeStore : IPurchaseService
    {
        private readonly List<StoreProduct> _products = [];

        public PurchaseInitFailure? FailWith { get; set; }

        public int Initializations { get; private set; }

        public List<string> Confirmed { get; } = [];

        public bool IsInitialized { get; private set; }

        public IReadOnlyList<StoreProduct> Products => _products;

        public void Initialize(IReadOnlyList<string> productIds, IPurchaseListener listener)
        {
            Initializations++;
            // A failed start returns before any product is added, leaving IsInitialized false.
            if (FailWith is { } failure)
            {
                listener.InitializationFailed(failure);
                return;
            }
            // Products are in place and IsInitialized is true before the listener hears of it, so
            // a listener may look products up inside Initialized. Only "pass" is not for sale.
            _products.AddRange(productIds.Select(id => new StoreProduct(id, id, "¥120", 120m, "JPY", id != "pass")));
            IsInitialized = true;
            listener.Initialized();
        }

        public StoreProduct? FindProduct(string productId) => _products.Find(p => p.Id == productId);

        /// <summary>
        /// The pattern refuses a null product as well as one not for sale.
        /// </summary>
        public bool BeginPurchase(string productId) => FindProduct(productId) is { IsAvailable: true };

        public bool ConfirmPurchase(string transactionId)
        {
            Confirmed.Add(transactionId);
            return true;
        }
    }
}
