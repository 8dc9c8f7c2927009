namespace Game;

// The recovery loop: one notice, then every waiting receipt settled newest first, then the list fetched anew.
public partial class ShopController
{
    private void UpdateRecovery(SubState sub, SubState step)
    {
        switch (step.GetState())
        {
            case 0:
                if (SubStateWaitPurchaser(step.GetChild()))
                    step.SetState(1, true);
                break;
            case 1:
                if (step.IsOnEnter())
                    dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(ShopTextType.PurchaseRecovery));
                if (TakeDialogResult() != null)
                    step.SetState(2, true);
                break;
            case 2:
                if (step.IsOnEnter())
                    subState = RecoveryStateFor(m_RecoveryPaymentPostData.Pop());
                if (subState != null && !subState.IsKilled())
                    break;
                subState = null;
                if (m_RecoveryPaymentPostData.Count > 0)
                    step.SetState(3, true);
                else
                    sub.SetState((int)State.Reconnection, true);
                break;
            case 3:
                step.SetState(2, true);
                break;
        }
    }

    /// <summary>
    /// The state that settles a receipt; none for a product the shop list no longer holds. Such a receipt is
    /// not confirmed, so the store delivers it again at the next visit (the server lists every store product).
    /// </summary>
    private IShopBuyState? RecoveryStateFor(PaymentPostData receipt)
    {
        var data = shopData!;
        if (data.coinList.Find(c => c.productId == receipt.product_id) is { } coin)
            return new ShopBuyCoinRecoveryState(this, refTransform, purchaser!, coin, receipt);
        if (data.dailyPassList.Find(p => p.productId == receipt.product_id) is { } pass)
            return new ShopBuyDailyPassRecoveryState(this, refTransform, purchaser!, pass, receipt);
        return null;
    }
}
