namespace Game;

// Opening a dialog with more than its main text, and taking its answer out of the slot that holds it.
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
}
