namespace Game;

/// <summary>The ID-service flows' dialogs: a text of their sheet, answered by one button.</summary>
internal static class TavrinIdDialogs
{
    public static CommonDialogController Open(TavrinIdTextType text, UIWindowType type = UIWindowType.CommonDialogOk, string? argument = null, bool yes = true)
    {
        var main = MiscText.GetText(text);
        return CommonDialogController.Open(type, new CommonDialogWindowData
        {
            mainText = argument == null ? main : string.Format(System.Globalization.CultureInfo.InvariantCulture, main, argument),
            decideText = yes ? MiscText.GetText(EnumToTextType.Yes) : null,
        });
    }
}
