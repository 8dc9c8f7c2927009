namespace Game;

/// <summary>The states of a product list's buy dialog (<see cref="ListBuyDialog{TDialog}"/>).</summary>
public static class ListBuyDialog
{
    public enum State
    {
        /// <summary>The list takes presses.</summary>
        Idle = 0,

        /// <summary>The dialog of a pressed entry is open.</summary>
        Dialog = 1,

        /// <summary>The dialog was confirmed and stays open while the purchase runs.</summary>
        BuyWait = 2,
    }
}

/// <summary>
/// The buy dialog of a product list (the shop's coin-priced lists and daily passes, the arena's exchange):
/// a press opens it while the list is idle; an answer other than a confirmation closes it; a confirmation keeps
/// it open until the purchase is over (<see cref="CompleteBuy"/>), and only then does the list take presses again.
/// </summary>
public sealed class ListBuyDialog<TDialog> where TDialog : UIWindowController
{
    public ListBuyDialog.State state { get; private set; }

    /// <summary>The open dialog; none while idle.</summary>
    public TDialog? dialog { get; private set; }

    /// <summary>Opens the dialog <paramref name="_open"/> makes, only while idle; true when it did.</summary>
    public bool Open(Func<TDialog> _open)
    {
        if (state != ListBuyDialog.State.Idle)
            return false;
        dialog = _open();
        state = ListBuyDialog.State.Dialog;
        return true;
    }

    /// <summary>
    /// Polled each frame: once the open dialog is answered, a confirmation moves on to <see cref="ListBuyDialog.State.BuyWait"/>
    /// and hands back the dialog to read the choice from; any other answer closes it and the list is idle again.
    /// </summary>
    public TDialog? TakeConfirmed(Func<TDialog, bool> _answered, Func<TDialog, bool> _confirmed)
    {
        if (state != ListBuyDialog.State.Dialog || dialog is not { } open || !_answered(open))
            return null;
        if (_confirmed(open))
        {
            state = ListBuyDialog.State.BuyWait;
            return open;
        }
        Close();
        return null;
    }

    /// <summary>The purchase is over: the dialog closes and the list is idle; true when a purchase was waited for.</summary>
    public bool CompleteBuy()
    {
        if (state != ListBuyDialog.State.BuyWait)
            return false;
        Close();
        return true;
    }

    private void Close()
    {
        UIWindowController.CloseIfAlive(dialog);
        dialog = null;
        state = ListBuyDialog.State.Idle;
    }
}
