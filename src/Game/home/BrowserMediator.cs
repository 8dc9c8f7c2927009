using System.Text.RegularExpressions;

namespace Game;

/// <summary>
/// Opens the link a tap selects in the rich text on the same object (a help page, the terms): the link's
/// address goes to the browser; its words and position are not needed.
/// </summary>
public sealed partial class BrowserMediator : Component, ITapHandler, ITMPEx_IgnoreRaycastTargetOff
{
    public void OnLinkSelection(string linkID, string linkText, int linkIndex)
    {
        _ = linkText;
        _ = linkIndex;
        Browser.Open(linkID);
    }

    // The label raises no selection of its own: a tap on one of its links is the selection.
    void ITapHandler.OnTap(PointerEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        if (GetComponent<Label>() is not { } label || label.FindLinkAt(e.Position, e.PressCamera) is not { } id)
            return;
        var index = label.LinkIds.ToList().IndexOf(id);
        var words = LinkWords().Matches(label.Text ?? "").ElementAtOrDefault(index)?.Groups[1].Value ?? "";
        OnLinkSelection(id, words, index);
    }

    [GeneratedRegex("<link[^>]*>(.*?)</link>", RegexOptions.Singleline)]
    private static partial Regex LinkWords();
}
