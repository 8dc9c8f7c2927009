namespace Engine;

/// <summary>
/// A local store standing in for the platform's purchase service: sells the configured catalogue at once,
/// signs each receipt, and keeps unconfirmed purchases in a ledger file in the data folder until they are
/// confirmed, delivering them again after every initialisation. Failures can be injected for tests.
/// </summary>
public sealed partial class DesktopPurchaseService : IPurchaseService, IDisposable
{
    private readonly Dictionary<string, CatalogueProduct> _catalogue = new(StringComparer.Ordinal);
    private readonly List<StoreProduct> _products = [];
    private readonly byte[] _receiptKey;
    private readonly MainThreadQueue _mainThread;
    private readonly EngineLog _log;
    private readonly TimeProvider _time;
    private IPurchaseListener? _listener;
    private int _generation;
    private bool _disposed;

    public DesktopPurchaseService(
        string dataFolder,
        IEnumerable<CatalogueProduct> catalogue,
        byte[] receiptKey,
        MainThreadQueue mainThread,
        EngineLog log,
        TimeProvider? time = null,
        AtomicFileWriter? writer = null)
    {
        if (receiptKey.Length == 0)
            throw new ArgumentException("The receipt key is empty.", nameof(receiptKey));
        foreach (var product in catalogue)
            _catalogue[product.Id] = product;
        _receiptKey = (byte[])receiptKey.Clone();
        _mainThread = mainThread;
        _log = log;
        _time = time ?? TimeProvider.System;
        _writer = writer ?? new AtomicFileWriter();
        LedgerPath = Path.Combine(Path.GetFullPath(dataFolder), LedgerFileName);
        LoadLedger();
    }

    public bool IsInitialized { get; private set; }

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
        Post(_generation, () => Buy(product, listener));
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

    private void Buy(StoreProduct product, IPurchaseListener listener)
    {
        if (InjectedPurchaseFailure is { } failure)
        {
            InjectedPurchaseFailure = null;
            listener.PurchaseFailed(product, failure);
            return;
        }
        if (_ledger.Exists(e => e.ProductId == product.Id))
        {
            listener.PurchaseFailed(product, PurchaseFailure.EarlierPurchasePending);
            return;
        }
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
