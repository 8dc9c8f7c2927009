namespace Game;

// Opening a dialog with more than its main text, taking its answer out of the slot that holds it, and a dialog shown on a step.
public partial class CommonDialogController
{
    /// <summary>Opens the dialog of the type on top of the window stack with the texts given.</summary>
    public static CommonDialogController Open(UIWindowType type, ICommonDialogWindowData data) =>
        OpenWindow<CommonDialogController>(type, d => d.Setup(data));

    /// <summary>
    /// The answer of the dialog in <paramref name="slot"/> once it has one: the dialog is then closed and the
    /// slot emptied. None while it waits, and when the slot holds no dialog.
    /// </summary>
    public static UIResult TakeAnswer(ref CommonDialogController? slot)
    {
        if (slot == null || !slot.IsSelected())
            return UIResult.None;
        var answer = slot.uiResult;
        slot.Close();
        slot = null;
        return answer;
    }

    /// <summary>True once the dialog in <paramref name="slot"/> has been answered, which closes it and empties the slot.</summary>
    public static bool TakeClosed(ref CommonDialogController? slot) => TakeAnswer(ref slot) != UIResult.None;

    /// <summary>
    /// A dialog shown on <paramref name="step"/> and kept in <paramref name="slot"/>: opened by <paramref name="open"/> as
    /// state 0 is entered, closed once answered, after which state 1 waits. True once it has gone, which empties the slot.
    /// </summary>
    public static bool ShowOnStep(SubState step, ref CommonDialogController? slot, Func<CommonDialogController> open)
    {
        ArgumentNullException.ThrowIfNull(step);
        ArgumentNullException.ThrowIfNull(open);
        if (!step.IsState(0))
            return TakeGone(ref slot);
        if (step.IsOnEnter())
            slot = open();
        if (slot?.IsSelected() == true)
        {
            slot.Close();
            step.SetState(1, true);
        }
        return false;
    }
}
