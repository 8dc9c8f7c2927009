/*
 * Runs the buy dialog for one daily pass. Setup stores the pass before it requests the window,
 * because OnLoadedWindow reads it and throws if it is null. A buy press goes to BuyItem, which
 * either ends the dialog with Select or opens a notice, and UpdateIdle returns dialogState to Idle
 * once that notice has been taken as closed.
 */
namespace Game;

/// <summary>Asks before buying a daily pass; a held pass shows the already-held notice instead.</summary>
public class DailyPassBuyDialogController : UISelectController<DailyPassBuyDialogWindow>
{
    public enum UIState
    {
        Idle = 0,
        WaitDialog = 1,
    }

    private CommonDialogController? m_Dialog;

    public DailyPassBuyDialogController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public ProductDailyPassItemData? data { get; private set; }

    public ProductDailyPassItemData? selectData { get; private set; }

    public UIState dialogState { get; private set; }

    public void Setup(ProductDailyPassItemData _data)
    {
        data = _data;
        window.LoadLocal(this, UIAssetPath.DialogWindowDailyPassBuy);
    }

    public override void OnLoadedWindow(DailyPassBuyDialogWindow _window)
    {
        var shown = data ?? throw new InvalidOperationException("The daily pass dialog was opened without a pass.");
        _window.Setup(this, shown);
        _window.onPressBuy.Add(() => BuyItem(shown));
        _window.onPressCancel.Add(() =>
        {
            // Cancel counts only with no notice up and no result chosen, so a late press cannot
            // replace Select with Back.
            if (!IsSelected() && dialogState == UIState.Idle)
                uiResult = UIResult.Back;
        });
    }

    public void BuyItem(ProductDailyPassItemData _data)
    {
        if (dialogState != UIState.Idle || IsSelected())
            return;
        if (!_data.purchased)
        {
            // Set before uiResult, so that code reacting to Select already finds the pass here.
            selectData = _data;
            uiResult = UIResult.Select;
            return;
        }
        // A held pass leaves uiResult alone; the WaitDialog state then blocks both buttons until
        // the notice closes.
        m_Dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, string.Format(System.Globalization.CultureInfo.InvariantCulture, MiscText.GetText(ShopTextType.PurchasedDailyPass), _data.productName));
        dialogState = UIState.WaitDialog;
    }

    public override void UpdateIdle(SubState sub)
    {
        if (dialogState == UIState.WaitDialog && CommonDialogController.TakeClosed(ref m_Dialog))
            dialogState = UIState.Idle;
    }
}
