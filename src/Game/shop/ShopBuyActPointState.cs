/*
 * Drives the act point refill as a state machine that OnUpdateState polls. The path runs from
 * ActMax through Select, YesNo and Connection to Result, each state doing its setup once under
 * IsOnEnter and then waiting for an answer. The choice made in Select is kept in useCoin, which
 * later picks both the confirmation text and the request. Send's success callback writes the
 * server's values and moves to Result, while cancelling or dismissing a dialog ends the menu
 * through Close.
 */
using System.Globalization;
using static Game.ShopConnectionData.Response;

namespace Game;

/// <summary>
/// The act-point menu: full act points end it with a notice; otherwise the player picks coins or a potion,
/// confirms, one request refills on the server, the answer is written and a closing message shown.
/// </summary>
public class ShopBuyActPointState : ShopBuyStateBase
{
    public enum BuyActPointState
    {
        ActMax = 0,
        Select = 1,
        YesNo = 2,
        Connection = 3,
        Result = 4,
    }

    private readonly ProductActPoint productActPoint;
    private ItemUseDialogController? itemUseDialog;
    /// <summary>
    /// Written in Select and read on entering YesNo and Connection, which may run in later updates.
    /// </summary>
    private bool useCoin;

    public ShopBuyActPointState(ShopController parent, SceneObject? transform, ProductActPoint productActPoint)
        : base(parent, transform)
    {
        this.productActPoint = productActPoint;
        state.SetState((int)BuyActPointState.ActMax);
    }

    public BuyActPointState buyState => (BuyActPointState)state.GetState();

    private static IUserData User => Core.userDataManager.userData;

    /// <summary>
    /// A player without a potion entry counts as having 0, which turns the potion choice off.
    /// </summary>
    private static int Potions => Core.userDataManager.GetItemUserData((int)ItemId.HealPotion)?.amount ?? 0;

    public override void OnUpdateState()
    {
        switch (buyState)
        {
            case BuyActPointState.ActMax:
                if (state.IsOnEnter())
                {
                    // Only a value below the maximum goes on: 99 of 100 opens the choice, while
                    // 100 or an overfilled 130 of 100 gets the notice.
                    if (User.act < User.actMax)
                    {
                        state.SetState((int)BuyActPointState.Select, true);
                        break;
                    }
                    OpenDialog(UIWindowType.CommonDialogOk, MiscText.GetText(EnumToTextType.EnoughActPoint));
                }
                // Checked on each update after the notice opens; any answer other than None ends
                // the menu.
                if (TakeDialogAnswer() != CommonDialogController.UIResult.None)
                    Close();
                break;
            case BuyActPointState.Select:
                if (state.IsOnEnter())
                {
                    // Coins are choice A and the potion choice B, each with its own condition:
                    // paid and free coins both count towards the price, and at least one potion
                    // must be held.
                    dialog = CommonDialogController.Open(UIWindowType.CommonDialogABCross, new CommonDialogWindowData
                    {
                        mainText = MiscText.GetText(ShopTextType.ActHealCoinOrItem),
                        selectAText = MiscText.GetText(ShopTextType.CoinItem),
                        enableDecideButton = ShopUtility.CanPayCoins(User.coinPay, User.coinFree, productActPoint.price, _paidOnly: false),
                        selectBText = MiscText.GetText(ShopTextType.ActHealItem),
                        enableCancelButton = Potions >= 1,
                    });
                }
                switch (TakeDialogAnswer())
                {
                    case CommonDialogController.UIResult.Cancel:
                        Close();
                        break;
                    case CommonDialogController.UIResult.A:
                        useCoin = true;
                        state.SetState((int)BuyActPointState.YesNo, true);
                        break;
                    case CommonDialogController.UIResult.B:
                        useCoin = false;
                        state.SetState((int)BuyActPointState.YesNo, true);
                        break;
                }
                break;
            case BuyActPointState.YesNo:
                if (state.IsOnEnter())
                    itemUseDialog = ItemUseDialogController.Open(GetItemUseParam(useCoin));
                // A missing dialog reads as None, so the state simply keeps waiting.
                switch (itemUseDialog?.uiResult ?? ItemUseDialogController.UIResult.None)
                {
                    case ItemUseDialogController.UIResult.OK:
                        // The confirmation is not closed here; it stays until the response arrives
                        // and Pre removes it.
                        state.SetState((int)BuyActPointState.Connection, true);
                        break;
                    case ItemUseDialogController.UIResult.Cancel:
                        Close();
                        break;
                }
                break;
            case BuyActPointState.Connection:
                // The entry check keeps this to one request per visit, since this method runs
                // repeatedly while the answer is pending. Moving on to Result is left to the
                // success callback in Send.
                if (state.IsOnEnter())
                {
                    ShowConnection();
                    Send(useCoin);
                }
                break;
            case BuyActPointState.Result:
                if (state.IsOnEnter())
                    OpenDialog(UIWindowType.CommonDialogOk, MiscText.GetText(ShopTextType.ActHeal));
                if (TakeDialogAnswer() != CommonDialogController.UIResult.None)
                    Close();
                break;
        }
    }

    /// <summary>The confirmation: coins show a → a + the maximum, a potion a → a + 100 and the stack going down by one.</summary>
    public ItemUseParam GetItemUseParam(bool coin)
    {
        // With 30 act points and a maximum of 100, the coin text gets 30 and 130, so a coin refill
        // adds a full maximum on top instead of stopping at it. The coin branch also shows the
        // price, while the potion branch passes the current stack to PotionUseText.
        var act = User.act;
        if (coin)
        {
            return new ItemUseParam
            {
                itemParam = new RewardParam(RewardDataUtility.CreateRewardData(RewardType.FreeCoin, 0, 0, 0, 0, 1)),
                mainText = string.Format(CultureInfo.InvariantCulture, MiscText.GetText(ShopTextType.UseActHealFromCoin), act, act + User.actMax),
                useText = string.Format(CultureInfo.InvariantCulture, MiscText.GetText(ShopTextType.CoinUse), productActPoint.price),
            };
        }
        return new ItemUseParam
        {
            itemParam = new RewardParam(RewardDataUtility.CreateRewardData(RewardType.Item, (int)ItemId.HealPotion, 1, 0, 0, 1)),
            mainText = ActHealController.PotionUseText(act, Potions),
            useText = MiscText.GetText(ShopTextType.ItemUse),
        };
    }

    public override void Close()
    {
        // Closes this menu's own confirmation before the shared cleanup in the base; the null
        // check matters because Pre may already have closed it.
        itemUseDialog?.Close();
        itemUseDialog = null;
        base.Close();
    }

    /// <summary>
    /// Sends one of two requests: coins pass the product's price as the amount, a potion sends no
    /// request data. Both share Pre and follow the same pattern on success.
    /// </summary>
    private void Send(bool coin)
    {
        void Pre(TvWWW? _, ResponseStatus __)
        {
            itemUseDialog?.Close();
            itemUseDialog = null;
            CloseConnection();
        }
        if (coin)
        {
            var parameter = new Parameter(new ShopConnectionData.Request.ActHealByCoin { _amount = productActPoint.price }) { preCallbackAction = Pre };
            parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
            {
                // Without a readable answer nothing is written: balance, act points and state stay
                // as they were.
                if (www?.GetData<ActHealByCoin>() is not { } answer)
                    return;
                ApplyCoins(answer._payCoin, answer._freeCoin);
                // The server's act points and date replace the local ones; nothing is added up
                // here, so the sum shown in the confirmation is only a preview.
                new ActPointOverwriteCommand(answer.actPoint, User.actMax, answer.actPointDate).Exec();
                // The menu may have been closed while the request ran. The player's data is still
                // updated, and only the state change is skipped.
                if (!IsKilled())
                    state.SetState((int)BuyActPointState.Result);
            });
            Core.httpManager.WWW(ShopConnectionData.Uri.ActHealByCoin, parameter, false, true);
            return;
        }
        var potion = new Parameter { preCallbackAction = Pre };
        potion.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            if (www?.GetData<ActHealByItem>() is not { } answer)
                return;
            // The answer carries the potion stack after use, which overwrites the local one;
            // without it the stack is left alone but the act points are still applied.
            if (answer.updateItem is { } item)
                new ItemOverwriteCommand(item).Exec();
            new ActPointOverwriteCommand(answer.actPoint, User.actMax, answer.actPointDate).Exec();
            if (!IsKilled())
                state.SetState((int)BuyActPointState.Result);
        });
        Core.httpManager.WWW(ShopConnectionData.Uri.ActHealByItem, potion, false, true);
    }
}
