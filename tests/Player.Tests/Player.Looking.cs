using System.Numerics;
using Engine;
using Game;

namespace Player.Tests;

// What the player sees: the screen audit at each settled screen and before each press, a picture of each screen
// the first time it is looked at (where the host draws pictures), and, in the window, a press only once the
// picture shows the control where it is pressed.
internal sealed partial class Player
{
    // A settled screen is looked at every half second of game time; a fault counts once two looks in a row see it,
    // so a moment of an animation (a window opening or closing) does not. Before a press, a fault seen is looked at
    // again as long after, as a person waits for the screen to settle. Game time, not the wall clock's: it moves
    // with the frames the game runs, however slowly a loaded machine runs them.
    private const float LookAgain = 0.5f;

    // A screen no press has been made on yet is pictured at the second look at it (game time), its windows in.
    private const float PictureAfter = LookAgain;

    private float _nextLook;
    private (string Screen, float Since) _current = ("", 0f);
    private List<AuditFault> _lookedFaults = [];

    /// <summary>The screen's name in the audit and its picture: the scene and the window in front.</summary>
    public string ScreenName() =>
        (Scene?.GetType().Name ?? "no scene") + (OpenWindows().LastOrDefault() is { } front ? " / " + front.GetType().Name : "");

    /// <summary>What the window shows now, read against the frame's draw list; null where the host draws no pictures.</summary>
    public FramePicture? Picture() =>
        host.Picture() is { } picture ? new FramePicture(picture, ScreenAudit.Frame(World, host.DrawList)) : null;

    /// <summary>Whether the picture shows the text drawn under the object: its ink, in its colour, where the draw list puts it.</summary>
    public bool PictureShowsText(SceneObject within, string text)
    {
        if (Picture() is not { } picture)
            return true;
        var frame = ScreenAudit.Frame(World, host.DrawList);
        for (var i = 0; i < frame.Commands.Count; i++)
        {
            var c = frame.Commands[i];
            // A few dozen pixels of the ink's colour: glyphs drawn, not a box of that colour.
            if (c.Kind == DrawKind.Text && c.Text == text && ScreenAudit.Within(c.Source, within) && picture.Count(frame.Bounds(i), c.Color) >= 30)
                return true;
        }
        return false;
    }

    // The screen before a press (of a control, or of the back key when none), looked at as a person would: in the
    // window the press waits for the picture to show the control there.
    private async Task LookBeforePress(SceneObject? pressed, Func<Vector2> where)
    {
        // Fast-forwarded steps run without drawing: the draw list is not what the screen shows.
        if (host.FastForward)
            return;
        if (pressed != null && host.DrawsPictures)
            await UntilSeen(() => Picture()!.Shows(pressed, where()), $"the picture to show {ScreenAudit.NameOf(pressed)} at {where()}", () => Picture()!.Describe(pressed, where()));
        // A fault already kept is not waited on again.
        var found = LookNow(pressed, where()).Where(f => !journal.Audit.Knows(f)).ToList();
        if (found.Count == 0)
            return;
        var until = World.Time.UnscaledTime + LookAgain;
        await Until(() => World.Time.UnscaledTime >= until, "the screen to settle for another look", 10);
        var still = LookNow(pressed, where());
        journal.Audit.Record(still.Where(f => found.Exists(g => g.Key == f.Key)));
    }

    /// <summary>Waits for the picture to show something; a picture that never does is kept beside the others, named after what it lacked.</summary>
    public async Task UntilSeen(Func<bool> seen, string what, Func<string>? describe = null)
    {
        try
        {
            await Until(seen, what, 20);
        }
        catch (TimeoutException e)
        {
            host.Screenshot("unseen-" + string.Concat(what.Where(char.IsLetterOrDigit).Take(60)));
            throw describe == null ? e : new TimeoutException(describe() + ". " + e.Message, e);
        }
    }

    private List<AuditFault> LookNow(SceneObject? pressed, Vector2 point)
    {
        var screen = ScreenName();
        PictureOnce(screen);
        var faults = journal.Audit.Look(World, host.DrawList, screen, Scene is BattleScene, pressed);
        if (pressed != null && journal.Audit.Press(World, host.DrawList, screen, pressed, point) is { } fault)
            faults.Add(fault);
        return faults;
    }

    // A settled screen, looked at now and then: what two looks in a row find is recorded.
    private void LookAtSettledScreen()
    {
        if (World.Time.UnscaledTime < _nextLook)
            return;
        _nextLook = World.Time.UnscaledTime + LookAgain;
        if (host.FastForward || !SceneSettled || ConnectingShown())
        {
            _lookedFaults = [];
            return;
        }
        var screen = ScreenName();
        if (screen != _current.Screen)
            _current = (screen, World.Time.UnscaledTime);
        else if (World.Time.UnscaledTime - _current.Since >= PictureAfter)
            PictureOnce(screen);
        var faults = journal.Audit.Look(World, host.DrawList, screen, Scene is BattleScene);
        journal.Audit.Record(faults.Where(f => _lookedFaults.Exists(g => g.Key == f.Key)));
        _lookedFaults = faults;
    }

    // The first look at a screen saves its picture, for the contact sheet.
    private void PictureOnce(string screen)
    {
        if (!host.DrawsPictures || journal.Pictures.Exists(p => p.Screen == screen))
            return;
        var name = $"{journal.Pictures.Count + 1:000}-{string.Concat(screen.Where(c => char.IsLetterOrDigit(c) || c == ' ')).Replace("  ", "-", StringComparison.Ordinal).Replace(' ', '-')}";
        host.Screenshot(name);
        journal.Pictures.Add((screen, name + ".png"));
    }
}
