namespace Engine;

/// <summary>
/// A local store standing in for the platform's purchase service: sells the configured catalogue once the player
/// has said yes on its purchase sheet (no is the user's cancel), signs each receipt, and keeps unconfirmed purchases
/// in a ledger file in the data folder until they are confirmed, delivering them again after every initialisation.
/// Failures can be injected for tests.
/// </summary>
public sealed partial class DesktopPurchaseService : IPurchaseService, IDisposable
{
    private readonly Dictionary<string, CatalogueProduct> _catalogue = new(StringComparer.Ordinal);
    private readonly List<StoreProduct> _products = [];
    private readonly byte[] _receiptKey;
    private readonly MainThreadQueue _mainThread;
    private readonly EngineLog _log;
    private readonly TimeProvider _time;
    private readonly IPurchaseSheet _sheet;
    private IPurchaseListener? _listener;
    private bool _asking;
    private int _generation;
    private bool _disposed;

    public DesktopPurchaseService(
        string dataFolder,
        IEnumerable<CatalogueProduct> catalogue,
        byte[] receiptKey,
        IPurchaseSheet sheet,
        MainThreadQueue mainThread,
        EngineLog log,
        TimeProvider? time = null,
        AtomicFileWriter? writer = null)
    {
        ArgumentNullException.ThrowIfNull(sheet);
        if (receiptKey.Length == 0)
            throw new ArgumentException("The receipt key is empty.", nameof(receiptKey));
        foreach (var product in catalogue)
            _catalogue[product.Id] = product;
        _receiptKey = (byte[])receiptKey.Clone();
        _sheet = sheet;
        _mainThread = mainThread;
        _log = log;
        _time = time ?? TimeProvider.System;
        _writer = writer ?? new AtomicFileWriter();
        LedgerPath = Path.Combine(Path.GetFullPath(dataFolder), LedgerFileName);
        LoadLedger();
    }

    public bool IsInitialized { get; private set; }

    /// <summary>Where the store asks the player before each purchase.</summary>
    public IPurchaseSheet Sheet => _sheet;

    public IReadOnlyList<StoreProduct> Products => _products;

    /// <summary>While set, every initialisation fails with this reason.</summary>
    public PurchaseInitFailure? InjectedInitFailure { get; set; }

    /// <summary>When set, the next started purchase fails with this reason; cleared once used.</summary>
    public PurchaseFailure? InjectedPurchaseFailure { get; set; }

    public void Initialize(IReadOnlyList<string> productIds, IPurchaseListener listener)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _listener = listener;
        IsInitialized = false;
        _products.Clear();
        var generation = ++_generation;
        var ids = productIds.Distinct(StringComparer.Ordinal).ToArray();
        Post(generation, () => Start(ids, listener, generation));
    }

    public StoreProduct? FindProduct(string productId) => _products.Find(p => p.Id == productId);

    public bool BeginPurchase(string productId)
    {
        if (_disposed || !IsInitialized || _listener == null)
            return false;
        var product = FindProduct(productId);
        if (product == null || !product.IsAvailable)
            return false;
        var listener = _listener;
        var generation = _generation;
        Post(generation, () => Ask(product, listener, generation));
        return true;
    }

    public bool ConfirmPurchase(string transactionId)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var index = _ledger.FindIndex(e => e.TransactionId == transactionId);
        if (index < 0)
            return false;
        _ledger.RemoveAt(index);
        SaveLedger();
        return true;
    }

    /// <summary>Ends this run's service; a new one over the same folder picks up the unconfirmed purchases.</summary>
    public void Dispose()
    {
        _disposed = true;
        _listener = null;
        IsInitialized = false;
    }

    private void Start(string[] ids, IPurchaseListener listener, int generation)
    {
        if (InjectedInitFailure is { } failure)
        {
            listener.InitializationFailed(failure);
            return;
        }
        foreach (var id in ids)
        {
            _products.Add(_catalogue.TryGetValue(id, out var c)
                ? new StoreProduct(c.Id, c.Title, c.LocalizedPrice, c.Price, c.IsoCurrency, c.Available)
                : new StoreProduct(id, "", "", 0m, "", isAvailable: false));
        }
        if (!_products.Exists(p => p.IsAvailable))
        {
            _products.Clear();
            listener.InitializationFailed(PurchaseInitFailure.NoProducts);
            return;
        }
        IsInitialized = true;
        listener.Initialized();

        // Open purchases of products not registered this time stay in the ledger for a later start.
        foreach (var entry in _ledger.ToArray())
        {
            var product = FindProduct(entry.ProductId);
            if (product != null && generation == _generation && !_disposed)
                Deliver(product, entry, listener);
        }
    }

    // The store refuses what it cannot sell before it asks; a second question while one is up waits on the first.
    private void Ask(StoreProduct product, IPurchaseListener listener, int generation)
    {
        if (InjectedPurchaseFailure is { } failure)
        {
            InjectedPurchaseFailure = null;
            listener.PurchaseFailed(product, failure);
            return;
        }
        if (_asking || _ledger.Exists(e => e.ProductId == product.Id))
        {
            listener.PurchaseFailed(product, PurchaseFailure.EarlierPurchasePending);
            return;
        }
        _asking = true;
        var answered = false;
        _sheet.Ask(product, buy =>
        {
            if (answered)
                return;
            answered = true;
            _asking = false;
            // A service started again or ended meanwhile has forgotten this purchase.
            if (_disposed || generation != _generation)
                return;
            if (buy)
            {
                Sell(product, listener);
                return;
            }
            _log.Info($"Local store: '{product.Id}' not bought, the player cancelled.");
            listener.PurchaseFailed(product, PurchaseFailure.Cancelled);
        });
    }

    private void Sell(StoreProduct product, IPurchaseListener listener)
    {
        var claims = new ReceiptClaims(product.Id, NewTransactionId(), _time.GetUtcNow());
        var entry = new LedgerEntry(product.Id, claims.TransactionId, PurchaseReceipt.Sign(claims, _receiptKey));
        _ledger.Add(entry);
        // Recorded on disk before the game hears of it, so a crash after this point cannot lose the purchase.
        if (!SaveLedger())
        {
            _ledger.Remove(entry);
            listener.PurchaseFailed(product, PurchaseFailure.Unknown);
            return;
        }
        _log.Info($"Local store: sold '{product.Id}'.");
        Deliver(product, entry, listener);
    }

    private void Deliver(StoreProduct product, LedgerEntry entry, IPurchaseListener listener)
    {
        product.TransactionId = entry.TransactionId;
        product.Receipt = entry.Receipt;
        if (listener.PurchaseDelivered(new PendingPurchase(product, entry.TransactionId, entry.Receipt)) == PurchaseAnswer.Done)
            ConfirmPurchase(entry.TransactionId);
    }

    /// <summary>Runs on the main thread unless the service was re-initialised or disposed meanwhile.</summary>
    private void Post(int generation, Action action) => _mainThread.Post(() =>
    {
        if (!_disposed && generation == _generation)
            action();
    });

    private static string NewTransactionId() => Guid.NewGuid().ToString("N");
}
