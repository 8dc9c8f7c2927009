using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>The daily pass list: a press opens the buy dialog; a confirmed pass raises the buy event while the dialog stays open.</summary>
public class ShopDailyPassController : UIOneWindowController<ShopDailyPassWindow>
{
    public const string WindowPath = "UI/Shop/Prefabs/shop_dailypass_window";
    public const string ItemPath = "UI/Shop/Prefabs/shop_dailypass_item";

    private readonly ManagedResource m_ItemRes = new();

    public enum State
    {
        Idle = 0,
        Dialog = 1,
        BuyWait = 2,
    }

    public sealed class OnPressBuyDailyPass : Signal<ProductDailyPassItemData>
    {
    }

    private readonly OnPressBuyDailyPass m_OnPressBuyDailyPass = new();

    public ShopDailyPassController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public OnPressBuyDailyPass onPressBuyDailyPass => m_OnPressBuyDailyPass;

    public ProductDailyPassItemData[] dataList { get; private set; } = [];

    public DailyPassBuyDialogController? buydialog { get; private set; }

    public State listState { get; private set; }

    public void Setup(ProductDailyPass[] passList, PurchasedDailyPass[] purchasedDailyPass) =>
        dataList = [.. passList.Select(p => new ProductDailyPassItemData(p, Array.Find(purchasedDailyPass, h => h.passId == p.id)))];

    public override void OnInit()
    {
        window.LoadLocal(this, WindowPath);
        m_ItemRes.LoadLocalTemplate(this, ItemPath);
    }

    public override void OnLoadedWindow(ShopDailyPassWindow _window)
    {
        _window.OpenList(this, m_ItemRes.RequireTemplate(ItemPath), [.. dataList], ShopProductListController<ProductCoinData>.AppearDelay, pressed =>
        {
            if (Array.Find(dataList, d => ReferenceEquals(d, pressed)) is { } entry)
                SelectProductDailyPass(entry);
        });
    }

    public void SelectProductDailyPass(ProductDailyPassItemData data)
    {
        if (listState != State.Idle)
            return;
        buydialog = (DailyPassBuyDialogController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.DailyPassBuyDialog);
        buydialog.Setup(data);
        listState = State.Dialog;
    }

    public override void UpdateIdle(SubState sub)
    {
        if (listState != State.Dialog || buydialog?.IsSelected() != true)
            return;
        if (buydialog.uiResult == DailyPassBuyDialogController.UIResult.Select && buydialog.selectData is { } chosen)
        {
            listState = State.BuyWait;
            m_OnPressBuyDailyPass.Invoke(chosen);
            return;
        }
        buydialog.Close();
        buydialog = null;
        listState = State.Idle;
    }

    public void CompleteBuy()
    {
        if (listState != State.BuyWait)
            return;
        buydialog?.Close();
        buydialog = null;
        listState = State.Idle;
    }

    public void CancelBuy() => CompleteBuy();
}
