using Game.Tests.Content;

namespace Player.Tests;

// Placeholder words: no text on the screen reads a stand-in for a title or a text, or the code's name of a rarity.
internal sealed partial class ScreenAudit
{
    private static void CheckPlaceholders(DrawnFrame frame, string screen, List<AuditFault> faults)
    {
        foreach (var i in ReadTexts(frame))
        {
            var text = frame.Commands[i].Text!;
            if (PlaceholderWords.In(text) is { } word)
                faults.Add(new AuditFault(screen, NameOf(frame.Commands[i].Source!), "placeholder word", $"「{Short(text)}」 reads 「{word}」"));
        }
    }
}
