namespace Game;

/// <summary>
/// The shop's only contact with the in-app purchase service: registers the products, starts purchases,
/// turns each delivered purchase into a receipt for the server and answers it pending, and confirms a
/// purchase at the store only when the shop asks (after the server accepted the receipt). A sender of itself.
/// </summary>
public partial class Purchaser : ChildBehaviour, IGlueSender<Purchaser>, IPurchaseListener
{
    // Names the service in the failure texts.
    private const string ServicePrefix = "[ストア] ";

    public sealed class OnInitDone : Signal
    {
    }

    public sealed class OnInitFailed : Signal<string>
    {
    }

    public sealed class OnPurchaseFailedEvent : Signal<string>
    {
    }

    public sealed class OnBuyComplete : Signal<PaymentPostData>
    {
    }

    public sealed class OnBuyCancel : Signal<string>
    {
    }

    private readonly OnInitDone m_OnInitDone = new();
    private readonly OnInitFailed m_OnInitFailed = new();
    private readonly OnPurchaseFailedEvent m_OnPurchaseFailed = new();
    private readonly OnBuyComplete m_OnBuyComplete = new();
    private readonly OnBuyCancel m_OnBuyCancel = new();
    private IPurchaseService? m_StoreController;
    private IPurchaseService? m_StoreExtensionProvider;
    private IPurchaseService? m_Service;
    private bool m_InitStarted;

    public Purchaser(IBehaviour? _parent, SceneObject? _transform) : base(_parent, _transform)
    {
    }

    public OnInitDone onInitDone => m_OnInitDone;

    public OnInitFailed onInitFailed => m_OnInitFailed;

    public OnPurchaseFailedEvent onPurchaseFailed => m_OnPurchaseFailed;

    public OnBuyComplete onBuyComplete => m_OnBuyComplete;

    public OnBuyCancel onBuyCancel => m_OnBuyCancel;

    /// <summary>The platform's service; none on a platform without purchases, whose start then fails.</summary>
    public static IPurchaseService? Service => Core.main.World.Services.TryGet<IPurchaseService>(out var service) ? service : null;

    public bool IsSetupDone() => m_StoreController != null && m_StoreExtensionProvider != null;

    /// <summary>Starts the service with the products, in order, once; a wrapper already set up or starting changes nothing.</summary>
    public void Init(IList<string> productIds)
    {
        if (IsSetupDone() || m_InitStarted)
            return;
        m_InitStarted = true;
        if (Service is not { } service)
        {
            OnInitializeFailed(PurchaseInitFailure.StoreUnavailable);
            return;
        }
        m_Service = service;
        service.Initialize([.. productIds], this);
    }

    /// <summary>Starts a purchase; false when not set up or the product is unknown or not for sale.</summary>
    public bool BuyProductID(string productId)
    {
        if (!IsSetupDone())
            return false;
        var product = m_StoreController!.FindProduct(productId);
        if (product == null || !product.IsAvailable)
            return false;
        return m_StoreController.BeginPurchase(product.Id);
    }

    /// <summary>Confirms the open purchase of the product at the store and reports it; nothing before set-up.</summary>
    public void CompletePurchase(string productId)
    {
        if (!IsSetupDone() || m_StoreController!.FindProduct(productId) is not { } product)
            return;
        if (product.TransactionId is { } transaction)
            m_StoreController.ConfirmPurchase(transaction);
        Core.foxManager.EventMeasurePurchase(product.Title, (double)product.Price, 1, product.IsoCurrency, product.TransactionId ?? "", product.Id);
    }

    public Purchaser Send() => this;

    /// <summary>The service started: keep its controller and extensions and tell the shop.</summary>
    public void OnInitialized(IPurchaseService controller, IPurchaseService extensions)
    {
        m_StoreController = controller;
        m_StoreExtensionProvider = extensions;
        m_OnInitDone.Invoke();
    }

    public void OnInitializeFailed(PurchaseInitFailure reason) => m_OnInitFailed.Invoke(ServicePrefix + reason switch
    {
        PurchaseInitFailure.AppNotRegistered => "初期化失敗: 未登録のアプリです ",
        PurchaseInitFailure.NoProducts => "初期化失敗: 利用できるプロダクトがありません ",
        PurchaseInitFailure.StoreUnavailable => "初期化失敗: 利用できません ",
        _ => "初期化失敗: Unknown",
    });

    /// <summary>Hands the receipt to the listeners and leaves the purchase open: only the server's acceptance settles it.</summary>
    public PurchaseAnswer ProcessPurchase(PendingPurchase purchase)
    {
        m_OnBuyComplete.Invoke(new PaymentPostData(purchase));
        return PurchaseAnswer.Pending;
    }

    /// <summary>Every failure reaches the buy states as a cancel of the product; the reason text goes only to its own event.</summary>
    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        ArgumentNullException.ThrowIfNull(product);
        var text = ServicePrefix + "支払い失敗: " + reason switch
        {
            PurchaseFailure.StoreUnavailable => "現在、システムの購入機能が利用できません",
            PurchaseFailure.EarlierPurchasePending => "新たに購入をリクエストしましたが、すでに購入処理中でした",
            PurchaseFailure.ProductNotSold => "ストアで購入できる商品ではありません",
            PurchaseFailure.BadSignature => "課金レシートのシグネチャ検証に失敗しました",
            PurchaseFailure.Cancelled => "キャンセルしました",
            PurchaseFailure.Declined => "支払いが拒否されました",
            PurchaseFailure.Duplicate => "重複しています",
            PurchaseFailure.Unknown => "未定義のエラー",
            _ => "",
        };
        m_OnBuyCancel.Invoke(product.StoreId);
        m_OnPurchaseFailed.Invoke(text);
    }

    // The platform's callbacks, in the service's own names.
    void IPurchaseListener.Initialized() => OnInitialized(m_Service!, m_Service!);

    void IPurchaseListener.InitializationFailed(PurchaseInitFailure reason) => OnInitializeFailed(reason);

    PurchaseAnswer IPurchaseListener.PurchaseDelivered(PendingPurchase purchase) => ProcessPurchase(purchase);

    void IPurchaseListener.PurchaseFailed(StoreProduct product, PurchaseFailure reason) => OnPurchaseFailed(product, reason);
}
