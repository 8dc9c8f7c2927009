namespace Game;

/// <summary>The ID-service flows' dialogs: a text of their sheet, answered by one button.</summary>
internal static class TavrinIdDialogs
{
    public static CommonDialogController Open(TavrinIdTextType text, UIWindowType type = UIWindowType.CommonDialogOk, string? argument = null, bool yes = true)
    {
        var dialog = (CommonDialogController)Core.uiWindowManager.CreateWindowInstance(type);
        var main = MiscText.GetText(text);
        dialog.Setup(new CommonDialogWindowData
        {
            mainText = argument == null ? main : string.Format(System.Globalization.CultureInfo.InvariantCulture, main, argument),
            decideText = yes ? MiscText.GetText(EnumToTextType.Yes) : null,
        });
        return dialog;
    }

    /// <summary>The dialog is closed and forgotten once answered; true then.</summary>
    public static bool Answered(ref CommonDialogController? dialog)
    {
        if (dialog?.IsSelected() != true)
            return false;
        dialog.Close();
        dialog = null;
        return true;
    }

    public static bool IsGone(UIWindowController? controller) => controller == null || controller.IsKilled();
}
