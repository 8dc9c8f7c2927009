using System.Globalization;

namespace Game;

// Using one potion: confirm, ask the server, apply its answer, tell the player.
public partial class ActHealController
{
    private const int ChildConfirm = 0;
    private const int ChildConfirmClosed = 1;
    private const int ChildRequest = 2;
    private const int ChildHealed = 3;
    private const int ChildHealedClosed = 4;
    private const int ChildCancelled = 99;

    private void UpdateUseItem(SubState child)
    {
        switch (child.GetState())
        {
            case ChildConfirm:
                if (child.IsOnEnter())
                    OpenUseDialog();
                switch (itemUseDialogController?.uiResult ?? ItemUseDialogController.UIResult.None)
                {
                    case ItemUseDialogController.UIResult.OK:
                        itemUseDialogController!.Close();
                        child.SetState(ChildConfirmClosed, true);
                        break;
                    case ItemUseDialogController.UIResult.Cancel:
                        itemUseDialogController!.Close();
                        child.SetState(ChildCancelled, true);
                        break;
                }
                break;
            case ChildConfirmClosed:
                if (UIWindowController.TakeGone(ref itemUseDialogController))
                    child.SetState(ChildRequest, true);
                break;
            case ChildRequest:
                if (child.IsOnEnter())
                    SendUse(child);
                break;
            case ChildHealed:
                if (child.IsOnEnter())
                    commonDialogController = OpenDialog(UIWindowType.CommonDialogOk, MiscText.GetText(EnumToTextType.HealedAct));
                if (commonDialogController?.IsSelected() == true)
                {
                    commonDialogController.Close();
                    child.SetState(ChildHealedClosed, true);
                }
                break;
            case ChildHealedClosed:
            case ChildCancelled:
                var gone = child.IsState(ChildHealedClosed) ? UIWindowController.IsGone(commonDialogController) : UIWindowController.IsGone(itemUseDialogController);
                if (gone)
                {
                    commonDialogController = null;
                    itemUseDialogController = null;
                    Finish(Result.End);
                }
                break;
        }
    }

    private void OpenUseDialog()
    {
        var potions = m_HealActItemData!;
        itemUseDialogController = ItemUseDialogController.Open(new ItemUseParam
        {
            itemParam = new ItemParam(potions),
            mainText = PotionUseText(userData.act, potions.amount),
            useText = MiscText.GetText(EnumToTextType.Use),
        });
    }

    /// <summary>
    /// The potion confirmation's text, here and in the shop: the act now and after one potion, the potions held
    /// now and after. The act after is what the text shows; the real value comes from the server.
    /// </summary>
    public static string PotionUseText(int act, int held) =>
        string.Format(CultureInfo.InvariantCulture, MiscText.GetText(ShopTextType.UseActHealFromItem), act, act + ItemDataExtension.ActPerHealPotion, held, held - 1);

    private void SendUse(SubState child)
    {
        var parameter = new Parameter(new ActHealRequest { itemId = m_HealActItemData!.id, itemAmount = 1 });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            // The answer is applied even when the flow was killed meanwhile: the server has spent the potion.
            var answer = www?.GetData<ActHealResponse>();
            if (answer?.itemData is not { } item)
            {
                // Nothing trustworthy to apply; do not tell the player the points were restored.
                Core.main.World.Log.Warning("The act-heal answer carries no item record; nothing was applied.");
                if (!IsKilled())
                    Finish(Result.End);
                return;
            }
            new ActPointOverwriteCommand(answer.act, userData.actMax, answer.actPointDate).Exec();
            new ItemOverwriteCommand(item).Exec();
            if (!IsKilled())
                child.SetState(ChildHealed, true);
        });
        Core.httpManager.WWW(HomeConnectionUri.HomeHealItemUseUri, parameter, true, true);
    }
}
