using System.Numerics;
using Engine;
using Game;

namespace Player.Tests;

// The guide's fingers: through the tutorial the player presses where a finger points, as a person following the
// guide does, once the finger is drawn (in the window: once the picture shows it) and what it points at takes a press.
internal sealed partial class Player
{
    /// <summary>
    /// The fingers drawn now, top to bottom and left to right, each with what it points at and the point it marks
    /// (the middle of that control: the finger stands beside it, pointing there).
    /// </summary>
    public IReadOnlyList<(SceneObject Finger, SceneObject Target, Vector2 At)> Fingers()
    {
        var frame = ScreenAudit.Frame(World, host.DrawList);
        return
        [
            .. Shown<TutorialPointer>()
                .Where(f => ScreenAudit.Marked(f.Owner) != null && ScreenAudit.Drawn(frame, f.Owner))
                .Select(f => (f.Owner, ScreenAudit.Marked(f.Owner)!, Canvas.ScreenPointOf(f.Owner)))
                .OrderBy(f => f.Item3.Y).ThenBy(f => f.Item3.X),
        ];
    }

    /// <summary>Presses where the first finger (of those <paramref name="on"/> accepts) points, once it shows and its control takes a press.</summary>
    public async Task TapFinger(string what, Func<SceneObject, bool>? on = null, double seconds = 60)
    {
        var (target, finger) = await FingerOn(what, on, seconds);
        await Press(target, () => Canvas.ScreenPointOf(finger));
    }

    /// <summary>Waits for a finger (of those <paramref name="on"/> accepts) whose control takes a press, and, in the window, for the picture to show it.</summary>
    public async Task<(SceneObject Target, SceneObject Finger)> FingerOn(string what, Func<SceneObject, bool>? on = null, double seconds = 60)
    {
        (SceneObject? Finger, SceneObject? Target, Vector2 At) found = default;
        bool Ready()
        {
            foreach (var finger in Fingers())
            {
                if ((on == null || on(finger.Target)) && finger.Target.GetComponent<Control>() is { } control && Settled(control) && !ConnectingShown())
                {
                    found = finger;
                    return true;
                }
            }
            return false;
        }
        await Until(Ready, $"the finger on {what}", seconds);
        if (host.DrawsPictures)
            await UntilSeen(() => Ready() && FingerShown(found.Finger!), $"the picture to show the finger on {what}");
        return (found.Target!, found.Finger!);
    }

    // The finger's drawing in the picture: the middle of what it draws shows its colour.
    private bool FingerShown(SceneObject finger)
    {
        var frame = ScreenAudit.Frame(World, host.DrawList);
        var box = default(Rect?);
        for (var i = 0; i < frame.Commands.Count; i++)
        {
            if (ScreenAudit.Within(frame.Commands[i].Source, finger) && frame.Bounds(i).Width > 0f)
                box = box is { } b ? Rect.FromMinMax(Vector2.Min(b.Min, frame.Bounds(i).Min), Vector2.Max(b.Max, frame.Bounds(i).Max)) : frame.Bounds(i);
        }
        return box is { } drawn && Picture()!.Shows(finger, drawn.Center);
    }
}
