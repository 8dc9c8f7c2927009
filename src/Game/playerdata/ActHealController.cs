/*
 * Runs the act restore flow as a state machine that starts in Enter and advances on each update.
 * Enter picks one branch from the player's act and potion stack: Enough, UseItem or NoItem. Each
 * branch steps through its dialogs and ends in Finish, which stores the result and moves to Exit,
 * where the exit signal is raised.
 */
namespace Game;

/// <summary>
/// Restores act points with a potion, or offers the shop when there is none. A child of its caller,
/// polled every frame; the caller reads <see cref="ActHealControllerBase.result"/> and kills it.
/// </summary>
public partial class ActHealController : ActHealControllerBase
{
    /// <summary>Raised once the flow has ended.</summary>
    public sealed class OnExitActHeal : Signal
    {
    }

    private readonly OnExitActHeal m_OnExit = new();
    private IItemUserData? m_HealActItemData;

    public ActHealController(IBehaviour parent)
        : base(parent)
    {
        state.SetState((int)State.Enter);
    }

    public OnExitActHeal onExit => m_OnExit;

    /// <summary>The player's potion stack, found on entry.</summary>
    public IItemUserData? healActItemData => m_HealActItemData;

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.Enter:
                UpdateEnter();
                break;
            case State.Enough:
                UpdateEnough(state.GetChild());
                break;
            case State.UseItem:
                UpdateUseItem(state.GetChild());
                break;
            case State.NoItem:
                UpdateNoItem(state.GetChild());
                break;
            case State.Exit:
                if (state.IsOnEnter())
                    m_OnExit.Invoke();
                break;
        }
    }

    private void UpdateEnter()
    {
        // The stack is looked up here, and the UseItem branch relies on the check below having
        // proved it non-null with an amount above zero.
        m_HealActItemData = Core.userDataManager.GetItemUserData((int)ItemId.HealPotion);
        // A full bar is tested before the potions, so 50 of 50 act with 3 potions goes to Enough
        // and no potion is offered.
        if (userData.act >= userData.actMax)
            state.SetState((int)State.Enough, true);
        else if (m_HealActItemData is { amount: > 0 })
            state.SetState((int)State.UseItem, true);
        else
            state.SetState((int)State.NoItem, true);
    }

    private void UpdateEnough(SubState child)
    {
        switch (child.GetState())
        {
            case 0:
                if (child.IsOnEnter())
                    commonDialogController = OpenDialog(UIWindowType.CommonDialogOk, MiscText.GetText(EnumToTextType.EnoughActPoint));
                if (commonDialogController?.IsSelected() == true)
                {
                    // Closing and finishing are separate steps: child state 1 polls until the
                    // dialog is gone, so the result is not set while it is still closing.
                    commonDialogController.Close();
                    child.SetState(1, true);
                }
                break;
            case 1:
                if (UIWindowController.TakeGone(ref commonDialogController))
                    Finish(Result.End);
                break;
        }
    }

    private void UpdateNoItem(SubState child)
    {
        if (child.IsOnEnter())
            commonDialogController = OpenDialog(UIWindowType.CommonDialogDesideCancel, MiscText.GetText(EnumToTextType.NoActHealItem));
        // A missing dialog reads as None, which matches no case, so the flow keeps waiting.
        switch (commonDialogController?.uiResult ?? CommonDialogController.UIResult.None)
        {
            case CommonDialogController.UIResult.OK or CommonDialogController.UIResult.Yes:
                // The dialog stays: the scene change the caller asks for closes the scene's windows.
                Finish(Result.GoToShopScene);
                break;
            case CommonDialogController.UIResult.Cancel or CommonDialogController.UIResult.No:
                commonDialogController!.Close();
                Finish(Result.End);
                break;
        }
    }

    private void Finish(Result outcome)
    {
        // The result is stored before the move to Exit, so handlers of the exit signal can already
        // read it.
        result = outcome;
        state.SetState((int)State.Exit, true);
    }

    private static CommonDialogController OpenDialog(UIWindowType type, string text)
    {
        // The type must be one whose window is a CommonDialogController, or the cast throws.
        var dialog = (CommonDialogController)Core.uiWindowManager.CreateWindowInstance(type);
        dialog.Setup(new CommonDialogWindowData { mainText = text });
        return dialog;
    }
}
