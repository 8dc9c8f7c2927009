namespace Game;

// Opening a dialog by type with its text, and reading its answer as the two kinds of button.
public partial class CommonDialogController
{
    /// <summary>Opens the dialog of the type on top of the window stack with the main text.</summary>
    public static CommonDialogController Open(UIWindowType type, string mainText) =>
        Open(type, new CommonDialogWindowData { mainText = mainText });

    /// <summary>OK and Yes count alike.</summary>
    public bool IsAccepted() => m_UIResult is UIResult.OK or UIResult.Yes;

    /// <summary>Cancel and No count alike.</summary>
    public bool IsRefused() => m_UIResult is UIResult.Cancel or UIResult.No;
}
