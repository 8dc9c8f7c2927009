using System.Numerics;
using Engine;
using Game;

namespace Player.Tests;

// What the player sees: the screen audit at each settled screen and before each press, a picture of each screen
// once it stands still (where the host draws pictures), and, in the window, a press only once the picture shows
// the control where it is pressed.
internal sealed partial class Player
{
    // A settled screen is looked at every half second of game time; a fault counts once two looks in a row see it,
    // so a moment of an animation (a window opening or closing) does not. Before a press, a fault seen is looked at
    // again as long after, as a person waits for the screen to settle. Game time, not the wall clock's: it moves
    // with the frames the game runs, however slowly a loaded machine runs them.
    private const float LookAgain = 0.5f;

    // A screen is pictured once it stands still (its drawing the same two looks in a row, the guide's finger aside),
    // as a person reads it rather than in the middle of its opening; one that never does (a fight) once it has been
    // shown this long. Before the first press on a screen not pictured yet, the player waits for it to stand still,
    // looking again this often, as long at most: a person looks at a new screen before pressing on it.
    private const float PictureAfter = LookAgain;
    private const float StillLook = 0.25f;
    private const float StillWait = 2f;

    private float _nextLook;
    private (string Screen, float Since, int Still) _current = ("", 0f, 0);
    private List<AuditFault> _lookedFaults = [];

    /// <summary>The screen's name in the audit and its picture: the scene and the window in front.</summary>
    public string ScreenName() =>
        (Scene?.GetType().Name ?? "no scene") + (OpenWindows().LastOrDefault() is { } front ? " / " + front.GetType().Name : "")
        + (Find<PurchaseSheet>() != null ? " / the store's sheet" : "");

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
        await PictureWhenStill();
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
        if (host.FastForward || !SceneSettled || ConnectingShown() && Find<PurchaseSheet>() == null)
        {
            _lookedFaults = [];
            journal.Audit.ForgetStill();
            return;
        }
        var screen = ScreenName();
        var still = host.DrawsPictures ? ScreenAudit.StillSignature(ScreenAudit.Frame(World, host.DrawList)) : 0;
        var shown = World.Time.UnscaledTime - _current.Since;
        if (screen != _current.Screen)
            _current = (screen, World.Time.UnscaledTime, still);
        else if (shown >= PictureAfter && still == _current.Still || shown >= StillWait)
            PictureOnce(screen);
        _current.Still = still;
        var faults = journal.Audit.Look(World, host.DrawList, screen, Scene is BattleScene);
        journal.Audit.Record(faults.Where(f => _lookedFaults.Exists(g => g.Key == f.Key)));
        _lookedFaults = faults;
        if (journal.Audit.Still(World, host.DrawList, screen, World.Time.UnscaledTime) is { } standing)
            journal.Audit.Record([standing]);
    }

    // A screen not pictured yet is looked at until it stands still (or for a while), then pictured.
    private async Task PictureWhenStill()
    {
        var screen = ScreenName();
        if (!host.DrawsPictures || Pictured(screen))
            return;
        var until = World.Time.UnscaledTime + StillWait;
        var still = ScreenAudit.StillSignature(ScreenAudit.Frame(World, host.DrawList));
        while (World.Time.UnscaledTime < until && ScreenName() == screen)
        {
            var next = World.Time.UnscaledTime + StillLook;
            await Until(() => World.Time.UnscaledTime >= next, "another look at a new screen", 10);
            var now = ScreenAudit.StillSignature(ScreenAudit.Frame(World, host.DrawList));
            if (now == still)
                break;
            still = now;
        }
        PictureOnce(ScreenName());
    }

    /// <summary>
    /// Pictures the screen as it is now, once: a screen that passes before it stands still (a call's progress line), or,
    /// named by <paramref name="moment"/>, a moment of a screen pictured already (the guide's finger on it).
    /// </summary>
    public void PictureNow(string? moment = null) => PictureOnce(moment == null ? ScreenName() : ScreenName() + " " + moment);

    private bool Pictured(string screen) => journal.Pictures.Exists(p => p.Screen == screen);

    // The screen's picture, once, for the contact sheet.
    private void PictureOnce(string screen)
    {
        if (!host.DrawsPictures || Pictured(screen))
            return;
        var name = $"{journal.Pictures.Count + 1:000}-{string.Concat(screen.Where(c => char.IsLetterOrDigit(c) || c == ' ')).Replace("  ", "-", StringComparison.Ordinal).Replace(' ', '-')}";
        host.Screenshot(name);
        journal.Pictures.Add((screen, name + ".png"));
    }
}
