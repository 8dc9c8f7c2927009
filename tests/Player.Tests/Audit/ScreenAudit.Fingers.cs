using System.Numerics;
using Engine;
using Game;

namespace Player.Tests;

// The guide's finger: one at a time, marking a control that takes a press where it points, its hand over no other
// control's label. Several fingers, a finger between two controls or over the next one's label tell a person nothing.
internal sealed partial class ScreenAudit
{
    private readonly List<PointerHit> _fingerHits = [];

    private void CheckFingers(World world, DrawnFrame frame, string screen, List<AuditFault> faults)
    {
        var fingers = new List<SceneObject>();
        world.VisitActive(o =>
        {
            if (o.GetComponent<TutorialPointer>() != null && Drawn(frame, o))
                fingers.Add(o);
        });
        if (fingers.Count > 1)
            faults.Add(new AuditFault(screen, string.Join(", ", fingers.Select(FingerName)), "fingers", $"{fingers.Count} fingers shown at once"));
        foreach (var finger in fingers)
        {
            if (Marked(finger) is not { } marked)
                continue;
            var name = FingerName(finger);
            var mark = Canvas.ScreenPointOf(finger);
            world.PointerRouter!.RaycastAll(mark, _fingerHits);
            var pressed = _fingerHits.Count > 0 ? ControlOf(_fingerHits[0].Target) : null;
            if (pressed is not { } control || !control.IsInteractable() || !Within(control.Owner, marked) && !Within(marked, control.Owner))
                faults.Add(new AuditFault(screen, name, "marks none", $"a press where it points, at {mark}, reaches {(pressed != null ? NameOf(pressed.Owner) : "no control")}"));
            if (HandOf(frame, finger) is not { } hand)
                continue;
            for (var i = 0; i < frame.Commands.Count; i++)
            {
                var c = frame.Commands[i];
                if (c.Kind != DrawKind.Text || string.IsNullOrWhiteSpace(c.Text) || c.Color.A < 0.5f || !frame.Bounds(i).Overlaps(hand))
                    continue;
                if (ControlOf(c.Source) is { } other && !Within(other.Owner, marked) && !Within(marked, other.Owner))
                    faults.Add(new AuditFault(screen, name, "covers a label", $"its hand {hand} covers 「{c.Text}」 of {NameOf(other.Owner)}"));
            }
        }
    }

    private static string FingerName(SceneObject finger) => "finger on " + NameOf(Marked(finger) ?? finger);

    /// <summary>The control a finger marks: the one it says, else the one it stands in.</summary>
    internal static SceneObject? Marked(SceneObject finger) => finger.GetComponent<TutorialPointer>()?.marked ?? finger.Parent;

    // What the finger draws, on the screen.
    private static Rect? HandOf(DrawnFrame frame, SceneObject finger)
    {
        Rect? hand = null;
        for (var i = 0; i < frame.Commands.Count; i++)
        {
            if (!Within(frame.Commands[i].Source, finger) || frame.Bounds(i).Width <= 0f || frame.Commands[i].Color.A < 0.05f)
                continue;
            var b = frame.Bounds(i);
            hand = hand is { } h ? Rect.FromMinMax(Vector2.Min(h.Min, b.Min), Vector2.Max(h.Max, b.Max)) : b;
        }
        return hand;
    }

    // The control an object belongs to: the nearest one up its tree.
    private static Control? ControlOf(SceneObject? obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            if (o.GetComponent<Control>() is { } control)
                return control;
        }
        return null;
    }
}
