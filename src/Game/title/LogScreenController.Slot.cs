namespace Game;

// The progress window its caller keeps in a slot: shown, replaced and closed by one rule.
public partial class LogScreenController
{
    /// <summary>Shows the text in the slot's window: a live window with the same text stays, any other is replaced.</summary>
    public static void Show(ref LogScreenController? slot, string text)
    {
        if (!IsGone(slot) && string.Equals(slot.dispText, text, StringComparison.Ordinal))
            return;
        CloseSlot(ref slot);
        slot = (LogScreenController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.LogScreen);
        slot.Setup(text);
    }

    /// <summary>Closes the slot's window, when there is one, and empties the slot.</summary>
    public static void CloseSlot(ref LogScreenController? slot)
    {
        slot?.Close();
        slot = null;
    }
}
