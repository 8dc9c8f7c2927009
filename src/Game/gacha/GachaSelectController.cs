/*
 * Runs the page where a gacha is picked and a draw is confirmed. Setup stores the gachas and loads
 * both windows, OnInitExit fills them, and UpdateIdle then drives a state machine on each call.
 * Window signals only record a choice: ChangeGacha moves m_SelectedGacha, while
 * ExecuteGachaPressed keeps the button, amount and cost and enters ExecConfirm. UpdateIdle reacts
 * by swapping the display window or by walking through the dialogs, which can end in the
 * executeGacha and setRollGachaData signals. A gacha is identified by its index in m_GachaMDatas,
 * which the button strip shares.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// The selection: a select button per gacha, the page of the selected gacha, the gacha header, the checks
/// and confirmation before a draw, and the box reset offered when the box is empty.
/// </summary>
public class GachaSelectController : UIWindowController
{
    public enum State
    {
        Idle = 0,
        GachaChanging = 1,
        ExecConfirm = 2,
    }

    /// <summary>
    /// Steps of the child state while ExecConfirm is active. Enter picks the path: a box ticket
    /// with empty boxes goes to NotEnoughBoxGachaUnit, too few coins go to NotEnoughCoin, and a Yes
    /// to the question goes to ExecGacha.
    /// </summary>
    public enum ExecState
    {
        Enter = 0,
        ExecGacha = 1,
        NotEnoughCoin = 2,
        NotEnoughCoinExit = 3,
        NotEnoughBoxGachaUnit = 4,
        ResetBoxUnit = 5,
        ResetBoxUnitExit = 6,
    }

    public sealed class SelectGachaButton : Signal<int>
    {
    }

    public sealed class ExecuteGacha : Signal
    {
    }

    public sealed class SetRollGachaData : Signal<IGachaRollData>
    {
    }

    private readonly ManagedPrefab<GachaSelectWindow> m_SelectWindow;
    /// <summary>
    /// Not readonly like the select window, because each page change destroys this window and loads
    /// a fresh one into a new holder.
    /// </summary>
    private ManagedPrefab<GachaDisplayWindow> m_DisplayWindow;
    private List<IGachaMData> m_GachaMDatas = [];
    private int m_SelectedGacha;
    /// <summary>
    /// Index of the page on display. It trails m_SelectedGacha, and the difference between the two
    /// starts a page change and gives its direction.
    /// </summary>
    private int m_PreviousSelectedGacha;
    private GachaCostType m_GachaCostType;
    private int m_Cost;
    private SubState? m_SubState;
    private CommonDialogController? m_CommonDialogController;
    private IUserData? m_UserData;
    private GachaTicketData m_GachaTicketData = new();

    public GachaSelectController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
        m_SelectWindow = new ManagedPrefab<GachaSelectWindow>(this, false, null);
        m_DisplayWindow = new ManagedPrefab<GachaDisplayWindow>(this, false, null);
    }

    public SelectGachaButton gachaButtonSelect { get; } = new();

    public ExecuteGacha executeGacha { get; } = new();

    public SetRollGachaData setRollGachaData { get; } = new();

    /// <summary>
    /// Chooses the first page, so it must be set before OnInitExit; an id without a match falls
    /// back to index 0. ChangeGacha does not write it back, so it does not follow the selection.
    /// </summary>
    public int selectedGachaId { get; set; } = -1;

    public int rollGachaButtonId { get; private set; }

    public int rollGachaAmount { get; private set; }

    public GachaHeader? gachaHeader { get; private set; }

    public GachaSelectWindow? selectWindow => m_SelectWindow.entity;

    public GachaDisplayWindow? displayWindow => m_DisplayWindow.entity;

    public int selectedIndex => m_SelectedGacha;

    /// <summary>
    /// Reads as Idle until the first UpdateIdle has supplied the sub state.
    /// </summary>
    public State selectState => (State)(m_SubState?.GetState() ?? 0);

    public CommonDialogController? dialog => m_CommonDialogController;

    /// <summary>
    /// Must run before OnInitExit, which reads the list and the two windows loaded here. The order
    /// of gachaMDatas.Values fixes the indices used by the buttons, the pages and selectedIndex.
    /// </summary>
    public void Setup(IReadOnlyDictionary<int, IGachaMData> gachaMDatas, IUserData userData, GachaTicketData gachaTicketData)
    {
        m_GachaMDatas = [.. gachaMDatas.Values];
        m_UserData = userData;
        m_GachaTicketData = gachaTicketData;
        m_SelectWindow.LoadLocal(this, UIAssetPath.GachaSelectWindow);
        m_DisplayWindow.LoadLocal(this, UIAssetPath.GachaDisplayWindow);
        gachaHeader = (GachaHeader)CreateChildWindow(UIWindowType.GachaHeader, null);
        gachaHeader.onPressBackKey.Add(OnPressBackKeyButton);
        gachaHeader.Setup(userData);
    }

    public override void OnInitExit()
    {
        // No match gives -1, which the next line turns into 0. That also happens for an empty
        // list, where SetupDisplay then hides the page.
        var start = m_GachaMDatas.FindLastIndex(g => g.gachaMId == selectedGachaId);
        start = start < 0 ? 0 : start;
        m_SelectedGacha = start;
        if (m_SelectWindow.entity is { } select)
        {
            select.Owner.SetActive(true);
            // Set before Setup, since the strip marks its buttons from selectedIndex when it
            // opens.
            select.selectedIndex = start;
            select.Setup(this, m_GachaMDatas);
            select.changeGacha.Add(ChangeGacha);
            SetAnimeOpen(select);
        }
        SetupDisplay(start, GachaDisplayWindow.Animation.None);
        // Equal indices keep the first UpdateIdle from taking the start page for a change.
        m_PreviousSelectedGacha = m_SelectedGacha = start;
        m_SelectWindow.entity?.OnPressButton(m_SelectedGacha);
    }

    public override void OnChangeActiveWindow(bool active)
    {
        m_SelectWindow.entity?.ChangeActiveWindow(active);
        m_DisplayWindow.entity?.ChangeActiveWindow(active);
    }

    /// <summary>The select and display windows take input again (after the results closed).</summary>
    public void SetInteractable(bool interactable)
    {
        m_SelectWindow.entity?.SetInteractableCanvasGroup(interactable);
        m_DisplayWindow.entity?.SetInteractableCanvasGroup(interactable);
    }

    /// <summary>
    /// Marks the button and raises the gacha's id at once, but the page follows later, when
    /// UpdateIdle sees the new index in Idle. Indices outside the list are ignored; choosing the
    /// current index raises the signal again without a page change.
    /// </summary>
    public void ChangeGacha(int index)
    {
        if (index < 0 || index >= m_GachaMDatas.Count)
            return;
        m_SelectedGacha = index;
        m_SelectWindow.entity?.OnPressButton(index);
        gachaButtonSelect.Invoke(m_GachaMDatas[index].gachaMId);
    }

    public void ExecuteGachaPressed(int gachaButtonId, int amount, GachaCostType costType, int cost)
    {
        // The null check is needed beside selectState, which reads Idle while there is no sub
        // state. Outside Idle a press is dropped, so it cannot overwrite the amount and cost of a
        // confirmation in progress.
        if (m_SubState == null || selectState != State.Idle)
            return;
        rollGachaButtonId = gachaButtonId;
        rollGachaAmount = amount;
        m_GachaCostType = costType;
        m_Cost = cost;
        m_SubState.SetState((int)State.ExecConfirm, true);
    }

    public void OnPressBackKeyButton() => Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Home, new SceneChangeRequest());

    /// <summary>
    /// One box with an amount above zero is enough; null or empty box data counts as an empty box.
    /// </summary>
    public bool IsEnoughBoxUnit() => m_GachaTicketData.ticketGachaBoxData?.Any(b => b.amount > 0) == true;

    /// <summary>Coins are checked here (all coins, or paid coins only); points, items and tickets are the server's to check.</summary>
    public bool IsEnoughCost()
    {
        // With 100 paid and 250 free coins, a cost of 300 passes as Coin (350 in all) but fails as
        // PayCoin (100).
        var user = m_UserData ?? Core.userDataManager.userData;
        return m_GachaCostType switch
        {
            GachaCostType.Coin => ShopUtility.CanPayCoins(user.coinPay, user.coinFree, m_Cost, _paidOnly: false),
            GachaCostType.PayCoin => ShopUtility.CanPayCoins(user.coinPay, user.coinFree, m_Cost, _paidOnly: true),
            _ => true,
        };
    }

    /// <summary>
    /// Fills the ExecGacha text with the cost's name as the first argument and m_Cost as the
    /// second. Paid coins join two texts into one name; a cost type without a ticket item, or a
    /// ticket missing from the item data, gives an empty name.
    /// </summary>
    public string GetExecText()
    {
        var name = m_GachaCostType switch
        {
            GachaCostType.Coin => MiscText.GetText(GachaTextType.Coin),
            GachaCostType.PayCoin => MiscText.GetText(GachaTextType.Pay) + MiscText.GetText(GachaTextType.Coin),
            GachaCostType.Point => MiscText.GetText(GachaTextType.CostPoint),
            _ => GachaCostTypeExtention.TicketItem(m_GachaCostType) is { } ticket ? ItemName(ticket) : "",
        };
        return string.Format(CultureInfo.InvariantCulture, MiscText.GetText(GachaTextType.ExecGacha), name, m_Cost);
    }

    public override void UpdateIdle(SubState sub)
    {
        // Kept so that ExecuteGachaPressed, which runs from a window signal, can change the state
        // between updates.
        m_SubState = sub;
        switch (selectState)
        {
            case State.Idle:
                // The indices are compared only in Idle, so a gacha chosen during a confirmation
                // waits until that confirmation returns here.
                if (m_SelectedGacha != m_PreviousSelectedGacha)
                    sub.SetState((int)State.GachaChanging, true);
                break;
            case State.GachaChanging:
                UpdateChanging(sub, sub.GetChild());
                break;
            case State.ExecConfirm:
                UpdateExecConfirm(sub, sub.GetChild());
                break;
        }
    }

    private void SetupDisplay(int index, GachaDisplayWindow.Animation animation)
    {
        // An answer without gachas leaves the strip empty and shows no page; the header still leads away.
        if (m_DisplayWindow.entity is not { } display)
            return;
        if (index >= m_GachaMDatas.Count)
        {
            display.Owner.SetActive(false);
            return;
        }
        display.Owner.SetActive(true);
        display.Setup(this, m_GachaMDatas[index], m_UserData ?? Core.userDataManager.userData, m_GachaTicketData, animation);
        // A window instance passes here once, at the start or after UpdateChanging has loaded a
        // new one. A second pass on the same instance would add the handler again.
        display.confirmExecuteGacha.Add(e => ExecuteGachaPressed(e.buttonId, e.amount, e.costType, e.cost));
        SetAnimeOpen(display);
    }

    /// <summary>
    /// Swaps the page in three steps: close and discard the old window, wait for the new one to
    /// load, then fill it. Going from index 1 to 3 closes with Top and opens with Bottom; going
    /// from 3 to 1 does the reverse.
    /// </summary>
    private void UpdateChanging(SubState sub, SubState child)
    {
        switch (child.GetState())
        {
            case 0:
                if (child.IsOnEnter())
                    m_DisplayWindow.entity?.Close(m_SelectedGacha < m_PreviousSelectedGacha ? GachaDisplayWindow.Animation.Bottom : GachaDisplayWindow.Animation.Top);
                // Checked on each update until the closing has finished; with no window loaded the
                // step goes straight on.
                if (m_DisplayWindow.entity is { } shown && !shown.IsClosed())
                    break;
                m_DisplayWindow.entity?.Owner.Destroy();
                m_DisplayWindow.Release();
                m_DisplayWindow = new ManagedPrefab<GachaDisplayWindow>(this, false, null);
                m_DisplayWindow.LoadLocal(this, UIAssetPath.GachaDisplayWindow);
                child.SetState(1, true);
                break;
            case 1:
                // Waits for the entity because SetupDisplay returns early without one, and the
                // change would then count as done with no page filled.
                if (m_DisplayWindow.entity != null)
                    child.SetState(2, true);
                break;
            case 2:
                // Uses the selection as it stands now, so a button pressed earlier in the swap is
                // honoured without a second swap.
                SetupDisplay(m_SelectedGacha, m_PreviousSelectedGacha < m_SelectedGacha ? GachaDisplayWindow.Animation.Bottom : GachaDisplayWindow.Animation.Top);
                m_PreviousSelectedGacha = m_SelectedGacha;
                sub.SetState((int)State.Idle, true);
                break;
        }
    }

    private void UpdateExecConfirm(SubState sub, SubState child)
    {
        switch ((ExecState)child.GetState())
        {
            case ExecState.Enter:
                if (child.IsOnEnter())
                {
                    // This check has to stand on its own, since IsEnoughCost answers true for
                    // tickets and would let a draw from an empty box through.
                    if (m_GachaCostType == GachaCostType.BoxGachaTicket && !IsEnoughBoxUnit())
                    {
                        child.SetState((int)ExecState.NotEnoughBoxGachaUnit, true);
                        break;
                    }
                    if (!IsEnoughCost())
                    {
                        child.SetState((int)ExecState.NotEnoughCoin, true);
                        break;
                    }
                    OpenDialog(UIWindowType.CommonDialogYesNo, GetExecText());
                }
                // Null means the dialog still waits; no case matches it, so the state stays and
                // the next update asks again.
                switch (Answer())
                {
                    case true:
                        child.SetState((int)ExecState.ExecGacha, true);
                        break;
                    case false:
                        sub.SetState((int)State.Idle, true);
                        break;
                }
                break;
            case ExecState.ExecGacha:
                if (child.IsOnEnter())
                {
                    // Raised before the roll data, so its listeners cannot count on
                    // setRollGachaData having been raised yet.
                    executeGacha.Invoke();
                    // Takes the gacha from the page on display, because m_SelectedGacha may
                    // already point elsewhere if a select button was pressed during the
                    // confirmation.
                    var shown = m_DisplayWindow.entity?.gachaMData ?? m_GachaMDatas[m_SelectedGacha];
                    setRollGachaData.Invoke(new GachaRollData(shown, m_GachaCostType, m_GachaTicketData.nowTicketGaugeValue, rollGachaAmount, m_Cost));
                }
                break;
            case ExecState.NotEnoughCoin:
                if (child.IsOnEnter())
                    OpenDialog(UIWindowType.CommonDialogYesNo, MiscText.GetText(GachaTextType.GoShopScene));
                switch (Answer())
                {
                    case true:
                        Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Shop, new SceneChangeRequest());
                        child.SetState((int)ExecState.NotEnoughCoinExit, true);
                        break;
                    case false:
                        child.SetState((int)ExecState.NotEnoughCoinExit, true);
                        break;
                }
                break;
            case ExecState.NotEnoughCoinExit:
                // After either answer, Idle waits until the dialog is gone, so a new confirmation
                // cannot start over the old dialog.
                if (IsGone(m_CommonDialogController))
                    sub.SetState((int)State.Idle, true);
                break;
            case ExecState.NotEnoughBoxGachaUnit:
                if (child.IsOnEnter())
                    OpenDialog(UIWindowType.CommonDialogYesNo, MiscText.GetText(GachaTextType.EmptyBox));
                switch (Answer())
                {
                    case true:
                        // Cleared so that the dialog property is null while the reset runs, until
                        // the completion dialog opens.
                        m_CommonDialogController = null;
                        child.SetState((int)ExecState.ResetBoxUnit, true);
                        break;
                    case false:
                        m_CommonDialogController = null;
                        sub.SetState((int)State.Idle, true);
                        break;
                }
                break;
            case ExecState.ResetBoxUnit:
                if (child.IsOnEnter())
                    SendReset(child);
                break;
            case ExecState.ResetBoxUnitExit:
                if (child.IsOnEnter())
                    OpenDialog(UIWindowType.CommonDialogOk, MiscText.GetText(GachaTextType.CompleteReset));
                if (Answer() != null)
                {
                    m_CommonDialogController = null;
                    sub.SetState((int)State.Idle, true);
                }
                break;
        }
    }

    /// <summary>
    /// The answer can arrive after this controller was killed, hence the check before the child
    /// state is touched. The display's icons are updated from the returned boxes first.
    /// </summary>
    private void SendReset(SubState child) =>
        GachaBoxReset.Send(m_GachaTicketData, boxes =>
        {
            m_DisplayWindow.entity?.SetDispResetableIcon(boxes);
            if (!IsKilled())
                child.SetState((int)ExecState.ResetBoxUnitExit, true);
        });

    private void OpenDialog(UIWindowType type, string text)
    {
        m_CommonDialogController = CommonDialogController.Open(type, text);
    }

    /// <summary>True for OK or Yes, false for Cancel or No (the dialog is closed), none while it waits; a dialog gone without an answer refuses.</summary>
    private bool? Answer()
    {
        var d = m_CommonDialogController;
        if (IsGone(d))
            return false;
        if (!d.IsSelected())
            return null;
        // Closes in the same call that reads the selection; callers switch state on the result, so
        // an answer is acted on once.
        d.Close();
        return d.uiResult is CommonDialogController.UIResult.OK or CommonDialogController.UIResult.Yes;
    }

    private static string ItemName(ItemId id) => Core.dataManager.itemMDatas?.TryGetValue((int)id, out var item) == true ? item.itemName : "";
}
