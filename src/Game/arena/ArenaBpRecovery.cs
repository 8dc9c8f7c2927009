/*
 * Works as a state machine in which one Update opens a dialog and later ones read its answer.
 * Begin picks Full, Potion or NoPotion, and an accepted potion leads to Sending, which Update has
 * no case for: the callback in SendHeal ends it. The owner keeps calling Update until IsEnd. No
 * step leads back to Begin, so each recovery needs a new instance.
 */
namespace Game;

/// <summary>
/// The battle-point recovery of the arena header and of the rival view: a potion when the player holds one
/// (one potion for one point, through "app/arena/heal"), else the way to the shop. Polled once a frame.
/// </summary>
public sealed class ArenaBpRecovery(IArenaData arenaData, bool checkFull)
{
    public enum Step
    {
        Begin = 0,
        Full = 1,
        Potion = 2,
        Sending = 3,
        NoPotion = 4,
        Done = 5,
        GoShop = 6,
    }

    private CommonDialogController? m_CommonDialog;
    private ItemUseDialogController? m_ItemDialog;

    public Step step { get; private set; }

    /// <summary>Over: back to idle, or on the way to the shop.</summary>
    public bool IsEnd() => step is Step.Done or Step.GoShop;

    public void Update()
    {
        var user = Core.userDataManager.userData;
        switch (step)
        {
            case Step.Begin:
                // The potions are read when the flow starts, so one bought since the screen opened counts.
                var potion = Core.userDataManager.GetItemUserData((int)ItemId.BpPosition);
                // Fullness is tested before potions, so with a maximum of 5 a player at 5 or above
                // is only told so and spends nothing. Without checkFull the same player goes
                // straight on to the potion or shop question.
                if (checkFull && user.bp >= BpMax)
                {
                    step = Step.Full;
                    m_CommonDialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(ArenaTextType.EnoughBP));
                }
                else if (potion.amount > 0)
                {
                    step = Step.Potion;
                    // The text gets the points held, their maximum, and the potions before and
                    // after use: holding 3 potions passes 3 and 2.
                    m_ItemDialog = ItemUseDialogController.Open(new ItemUseParam
                    {
                        itemParam = new ItemParam(Core.dataManager.GetItemMData((int)ItemId.BpPosition)),
                        mainText = ArenaTopWindow.Format(MiscText.GetText(ArenaTextType.UseBpHealItem), user.bp, BpMax, potion.amount, potion.amount - 1),
                        useText = MiscText.GetText(ArenaTextType.UseItem),
                    });
                }
                else
                {
                    step = Step.NoPotion;
                    m_CommonDialog = CommonDialogController.Open(UIWindowType.CommonDialogYesNo, MiscText.GetText(ArenaTextType.NoBpItem));
                }
                break;
            case Step.Full:
                if (m_CommonDialog?.IsSelected() == true)
                {
                    m_CommonDialog.Close();
                    step = Step.Done;
                }
                break;
            case Step.Potion:
                // While the dialog has neither result the step stays as it is and the next Update
                // asks again.
                if (m_ItemDialog?.uiResult == ItemUseDialogController.UIResult.OK)
                {
                    m_ItemDialog.Close();
                    // Set before the request goes out, so that the Done set by the callback can't
                    // be overwritten by Sending, however early the answer arrives.
                    step = Step.Sending;
                    SendHeal();
                }
                else if (m_ItemDialog?.uiResult == ItemUseDialogController.UIResult.Cancel)
                {
                    m_ItemDialog.Close();
                    step = Step.Done;
                }
                break;
            case Step.NoPotion:
                if (m_CommonDialog?.IsAccepted() == true)
                {
                    m_CommonDialog.Close();
                    // GoShop already counts as the end, so the owner can stop polling while the
                    // scene changes.
                    step = Step.GoShop;
                    Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Shop, new SceneChangeRequest());
                }
                else if (m_CommonDialog?.IsRefused() == true)
                {
                    m_CommonDialog.Close();
                    step = Step.Done;
                }
                break;
        }
    }

    private static int BpMax => Core.dataManager.GetGamePreferenceValue(PreferenceKey.BP_MAX);

    private void SendHeal()
    {
        // The amount is fixed at one, matching the count the dialog announced.
        var parameter = new Parameter(new ArenaBPHealRequest { arenaId = arenaData.arenaId, itemId = (int)ItemId.BpPosition, itemAmount = 1 });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            if (www?.GetData<ArenaBPHealResponse>() is { } answer)
            {
                // Points, their date and the potion count are taken from the answer rather than
                // worked out here, which keeps the player's state equal to the server's.
                new BpOverwriteCommand(answer.bp, answer.bpPointDate).Exec();
                if (answer.itemData != null)
                    new ItemOverwriteCommand(answer.itemData).Exec();
            }
            // Reached even when the answer carries no data; the flow then ends with points and
            // potions unchanged.
            step = Step.Done;
        });
        Core.httpManager.WWW(ArenaConnectionUri.ArenaBpHealUri, parameter, true, true);
    }
}
