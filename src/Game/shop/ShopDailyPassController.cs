/*
 * Shows the daily passes and turns a confirmed choice into the onPressBuyDailyPass signal. Setup
 * has to run before the window loads, since OnLoadedWindow hands the window a copy of dataList. A
 * press goes through SelectProductDailyPass to a dialog held by m_Buy, which UpdateIdle polls for
 * a confirmation; CompleteBuy or CancelBuy then ends the attempt.
 */
using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>The daily pass list: a press opens the buy dialog; a confirmed pass raises the buy event while the dialog stays open.</summary>
public class ShopDailyPassController : UIOneWindowController<ShopDailyPassWindow>
{
    public const string WindowPath = "UI/Shop/Prefabs/shop_dailypass_window";
    public const string ItemPath = "UI/Shop/Prefabs/shop_dailypass_item";

    private readonly ManagedResource m_ItemRes = new();
    private readonly ListBuyDialog<DailyPassBuyDialogController> m_Buy = new();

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

    public DailyPassBuyDialogController? buydialog => m_Buy.dialog;

    public ListBuyDialog.State listState => m_Buy.state;

    /// <summary>
    /// Each pass is paired with the first purchased entry whose passId equals its id, so a pass
    /// that was not bought is still listed, just without a purchase.
    /// </summary>
    public void Setup(ProductDailyPass[] passList, PurchasedDailyPass[] purchasedDailyPass) =>
        dataList = [.. passList.Select(p => new ProductDailyPassItemData(p, Array.Find(purchasedDailyPass, h => h.passId == p.id)))];

    public override void OnInit()
    {
        window.LoadLocal(this, WindowPath);
        m_ItemRes.LoadLocalTemplate(this, ItemPath);
    }

    public override void OnLoadedWindow(ShopDailyPassWindow _window)
    {
        // AppearDelay is a constant of a generic class, so some type argument has to be named;
        // ProductCoinData has no other bearing here and the value is 0.06 with any of them.
        _window.OpenList(this, m_ItemRes.RequireTemplate(ItemPath), [.. dataList], ShopProductListController<ProductCoinData>.AppearDelay, pressed =>
        {
            // The identity search turns the pressed interface value back into its concrete entry;
            // a press on data no longer in dataList does nothing.
            if (Array.Find(dataList, d => ReferenceEquals(d, pressed)) is { } entry)
                SelectProductDailyPass(entry);
        });
    }

    public void SelectProductDailyPass(ProductDailyPassItemData data) => m_Buy.Open(() =>
    {
        var dialog = (DailyPassBuyDialogController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.DailyPassBuyDialog);
        dialog.Setup(data);
        return dialog;
    });

    public override void UpdateIdle(SubState sub)
    {
        // The second test demands a non-null selectData, which the signal call below relies on.
        if (m_Buy.TakeConfirmed(d => d.IsSelected(), d => d.uiResult == DailyPassBuyDialogController.UIResult.Select && d.selectData != null) is { } dialog)
            m_OnPressBuyDailyPass.Invoke(dialog.selectData!);
    }

    public void CompleteBuy() => m_Buy.CompleteBuy();

    public void CancelBuy() => CompleteBuy();
}
