/*
 * Turns the flags raised by Open() and Close() into state changes, calling the overridable hooks
 * on entry and exit and letting OpenWait and CloseWait hold a state until they return next.
 */
namespace Game;

// The window cycle: Nop, then Open, Idle and Close from Open() and Close().
public partial class UIBehaviour
{
    public override void OnUpdateState()
    {
        switch ((UIState)state.GetState())
        {
            case UIState.Nop:
                if (OneTimeUIFlag(UIFlag.Open))
                    state.SetState((int)UIState.Open, true);
                break;
            case UIState.Open:
                if (state.IsOnEnter())
                {
                    uiState = null;
                    OnOpen();
                }
                // Also polled on the entry pass, so with nothing left to load OnOpen and OnOpened
                // run in the same call.
                if (OpenWait().IsNext())
                {
                    OnOpened();
                    state.SetState((int)UIState.Idle, true);
                }
                break;
            case UIState.Idle:
                if (state.IsOnEnter())
                    uiState = state.GetChild();
                // Only Idle reads this flag, so a Close() made during Open waits until opening has
                // finished.
                if (OneTimeUIFlag(UIFlag.Close))
                {
                    state.SetState((int)UIState.Close, true);
                    break;
                }
                OnUIUpdate(uiState!);
                break;
            case UIState.Close:
                if (state.IsOnEnter())
                {
                    uiState = null;
                    OnClose();
                }
                if (CloseWait().IsNext())
                {
                    // Set before OnClosed, so IsClosed() is already true in the hook and an Open()
                    // made there can clear it.
                    AddUIFlag(UIFlag.Closed);
                    OnClosed();
                    state.SetState((int)UIState.Nop, true);
                }
                break;
        }
    }
}
