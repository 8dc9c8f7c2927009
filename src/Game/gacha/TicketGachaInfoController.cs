/*
 * Shows how many rarity-5 and rarity-4 units the box gacha still holds and runs its reset. The
 * controller takes the ticket data in Setup, loads the window, then hands the data over and wires
 * the window's signals in OnLoadedWindow, so Setup has to come before loading ends. In the window,
 * button presses only change the UI state; OnUIUpdate then steps the reset through confirmation,
 * request, waiting and completion dialog. A successful reset redraws the counts and travels
 * outward through onPressBoxReset to the controller's onReset.
 */
using System.Globalization;

namespace Game;

/// <summary>The box gacha's information: rarity-5 and rarity-4 units left, and the reset once no rarity-5 unit is left.</summary>
public class TicketGachaInfoController : UIOneWindowController<TicketGachaInfoWindow>
{
    private IGachaTicketData? m_GachaTicketData;

    public TicketGachaInfoController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>Raised once the box has been reset.</summary>
    public sealed class OnReset : Signal
    {
    }

    public OnReset onReset { get; } = new();

    public IGachaTicketData? gachaTicketData => m_GachaTicketData;

    public void Setup(IGachaTicketData data) => m_GachaTicketData = data;

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.TicketGachaInfoWindow);
    }

    public override void OnLoadedWindow(TicketGachaInfoWindow _window)
    {
        _window.onPressBoxReset.Add(OnGachaBoxReset);
        _window.onPressClose.Add(CloseWindow);
        // The cast demands the concrete GachaTicketData; another implementation of the interface
        // throws here. Without data an empty record is passed.
        _window.Setup(this, (GachaTicketData)(m_GachaTicketData ?? new GachaTicketData()));
    }

    public void OnGachaBoxReset() => onReset.Invoke();

    public void CloseWindow() => Close();
}

/// <summary>The box gacha information window and its reset with confirmation.</summary>
public class TicketGachaInfoWindow : UIWindow
{
    public enum WinState
    {
        Idle = 0,
        Reset = 1,
        Close = 2,
    }

    public Label? m_Rare5Text;
    public Label? m_Rare4Text;
    public ButtonEx? m_BoxGachaResetButton;
    public ButtonEx? m_CloseButton;

    private CommonDialogController? commonDialogController;
    private GachaTicketData? gachaTicketData;

    public OnPressClose onPressClose { get; } = new();

    /// <summary>Raised after a successful reset.</summary>
    public sealed class OnPressBoxReset : Signal
    {
    }

    public OnPressBoxReset onPressBoxReset { get; } = new();

    /// <summary>
    /// Reads as Idle (0) while there is no uiState.
    /// </summary>
    public WinState winState => (WinState)(uiState?.GetState() ?? 0);

    public void Setup(IBehaviour parent, GachaTicketData data)
    {
        Attach(parent);
        Open();
        // Kept because SendReset passes this record with the request later.
        gachaTicketData = data;
        SetupTicketGachaView(data.ticketGachaBoxData ?? []);
    }

    /// <summary>Shows the rarity-5 and rarity-4 counts (0 for a rarity the box lacks); the reset works once no rarity-5 unit is left.</summary>
    public void SetupTicketGachaView(ITicketGachaBoxData[] contents)
    {
        var a = TicketGachaBox.Left(contents, 5);
        var b = TicketGachaBox.Left(contents, 4);
        var label = MiscText.GetText(GachaTextType.GachaTicketInfo);
        m_Rare5Text.SetText(string.Format(CultureInfo.InvariantCulture, "{0}{1}", label, a));
        m_Rare4Text.SetText(string.Format(CultureInfo.InvariantCulture, "{0}{1}", label, b));
        // With 0 of rarity 5 and 12 of rarity 4 left, the labels end in 0 and 12 and the button
        // works; a single rarity-5 unit disables it.
        SetupResetButtonActive(TicketGachaBox.CanReset(contents));
    }

    public void SetupResetButtonActive(bool active)
    {
        if (m_BoxGachaResetButton != null)
            m_BoxGachaResetButton.Interactable = active;
    }

    public void OnPressBoxResetButton()
    {
        // Only Idle may start a reset, so presses during a running reset or while closing do
        // nothing.
        if (winState == WinState.Idle)
            uiState?.SetState((int)WinState.Reset, true);
    }

    public void OnPressCloseButton()
    {
        // Closing is refused while a reset is in progress, which keeps the window there for its
        // dialogs and the answer.
        if (winState != WinState.Idle)
            return;
        uiState?.SetState((int)WinState.Close, true);
        onPressClose.Invoke();
    }

    public override void OnUIUpdate(SubState subState)
    {
        // Only Reset needs work per update; its child state holds the current step, 0 to 3.
        if ((WinState)subState.GetState() != WinState.Reset)
            return;
        var child = subState.GetChild();
        switch (child.GetState())
        {
            case 0:
                // The dialog opens on the entering update only; later updates just poll it.
                if (child.IsOnEnter())
                    commonDialogController = CommonDialogController.Open(UIWindowType.CommonDialogYesNo, MiscText.GetText(GachaTextType.ExecReset));
                if (commonDialogController?.IsSelected() != true)
                    break;
                commonDialogController.Close();
                // OK or Yes moves on to the request; another result returns to Idle with nothing
                // sent.
                if (commonDialogController.uiResult is CommonDialogController.UIResult.OK or CommonDialogController.UIResult.Yes)
                    child.SetState(1, true);
                else
                    subState.SetState((int)WinState.Idle, true);
                break;
            case 1:
                // Sending only on entry keeps it to one request per confirmation; the answer
                // callback in SendReset moves the child to 2.
                if (child.IsOnEnter())
                    SendReset(child);
                break;
            case 2:
                // The completion dialog reuses the same field, so the confirmation dialog must be
                // gone before step 3 overwrites it.
                if (UIWindowController.IsGone(commonDialogController))
                    child.SetState(3, true);
                break;
            case 3:
                if (child.IsOnEnter())
                    commonDialogController = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(GachaTextType.CompleteReset));
                // The window becomes usable again once the completion dialog has been closed.
                if (CommonDialogController.TakeClosed(ref commonDialogController))
                    subState.SetState((int)WinState.Idle, true);
                break;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_BoxGachaResetButton?.OnPress.Bind(OnPressBoxResetButton);
        m_CloseButton?.OnPress.Bind(OnPressCloseButton);
    }

    private void SendReset(SubState child) =>
        GachaBoxReset.Send(gachaTicketData, boxes =>
        {
            // The counts and button are redrawn from the returned boxes before listeners are told,
            // so they find the window up to date.
            SetupTicketGachaView(boxes);
            onPressBoxReset.Invoke();
            child.SetState(2, true);
        });
}
