using Engine;
using Game;

namespace Player.Tests;

// A popup a person cannot leave: shown in front, it has buttons, every one of them is switched off, and nothing else
// on the screen takes a press. The tutorial is left out: its guide switches every control off on purpose, all but the
// one it points at and none between its talks (a screen left waiting there is the still screen's fault).
internal sealed partial class ScreenAudit
{
    /// <summary>The popup in front, as the back key sees it (a test's screen names its own).</summary>
    public Func<UIWindow?> FrontPopup { get; init; } = Player.FrontPopup;

    private void CheckPopupButtons(World world, DrawnFrame frame, string screen, List<AuditFault> faults)
    {
        if (FrontPopup() is not { } popup || InTutorial())
            return;
        var buttons = popup.Owner.GetComponentsInChildren<Control>()
            .Where(c => c is ButtonEx or Button && c.Owner.ActiveInHierarchy && Drawn(frame, c.Owner)).ToList();
        if (buttons.Count > 0 && !buttons.Exists(b => b.IsInteractable()) && !world.Controls.Any(c => !Within(c.Owner, popup.Owner) && TakesAPress(world, frame, c)))
            faults.Add(new AuditFault(screen, NameOf(popup.Owner), "every button disabled", $"none of its {buttons.Count} buttons takes a press: {string.Join(", ", buttons.Take(4).Select(b => NameOf(b.Owner)))}{(buttons.Count > 4 ? "…" : "")}"));
    }

    private static bool InTutorial() =>
        Game.Core.IsCreated && (Game.Core.tutorialManager?.IsTutorial() == true || Game.Core.userDataManager.IsTutorial());
}
