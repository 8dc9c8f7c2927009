using System.Numerics;
using Engine;
using Game;

namespace Player.Tests;

/// <summary>
/// Checks what a person at the screen meets, from the frame's draw list and the layout (no pixels): the control
/// pressed is the topmost drawing where it is pressed and the pointer's hit there; every control that takes a press
/// shows a label or an icon; texts fit their boxes, read against what is drawn behind them and are neither covered
/// nor overlapping (the Texts partial). It counts what it checked and keeps each fault once.
/// </summary>
internal sealed partial class ScreenAudit
{
    // A tap area this much of the screen is explained by a text on the screen instead of a label of its own.
    private const float FullScreenShare = 0.8f;

    private readonly List<AuditFault> _faults = [];
    private readonly HashSet<(string, string, string)> _recorded = [];
    private readonly HashSet<string> _screens = [];
    private readonly HashSet<string> _controls = [];
    private readonly List<PointerHit> _hits = [];
    private int _lastLook;
    private List<AuditFault> _lastFaults = [];

    public IReadOnlyList<AuditFault> Faults => _faults;

    /// <summary>Distinct screens looked at (a scene with the window in front).</summary>
    public int Screens => _screens.Count;

    /// <summary>Distinct controls checked, by screen: those that took a press there and those pressed.</summary>
    public int Controls => _controls.Count;

    public int Looks { get; private set; }

    public int Presses { get; private set; }

    public string Summary =>
        $"{Screens} screens and {Controls} controls checked ({Looks} looks, {Presses} presses), {_faults.Count} faults";

    /// <summary>
    /// The faults of the whole screen as the frame shows it; a frame that draws just what the last look saw has its
    /// faults. <paramref name="front"/> is the object about to be pressed, whose window must not be covered by another.
    /// </summary>
    public List<AuditFault> Look(World world, DrawList list, string screen, bool battle, SceneObject? front = null)
    {
        var frame = Frame(world, list);
        var frontWindow = front != null ? WindowOf(front) : null;
        var signature = HashCode.Combine(frame.Signature(), frontWindow);
        if (signature == _lastLook)
            return [.. _lastFaults];
        _lastLook = signature;
        Looks++;
        _screens.Add(screen);
        var faults = new List<AuditFault>();
        CheckControls(world, frame, screen, faults);
        CheckPopupButtons(world, frame, screen, faults);
        CheckTexts(world, frame, screen, battle, frontWindow, faults);
        CheckLineBreaks(frame, screen, faults);
        CheckPlaceholders(frame, screen, faults);
        CheckSeeThrough(frame, screen, battle, faults);
        CheckListCuts(frame, screen, faults);
        CheckFingers(world, frame, screen, faults);
        _lastFaults = faults;
        return [.. faults];
    }

    /// <summary>The control about to be pressed at the point: the topmost drawing there is its own, and so is the pointer's hit.</summary>
    public AuditFault? Press(World world, DrawList list, string screen, SceneObject control, Vector2 point)
    {
        Presses++;
        var name = NameOf(control);
        _controls.Add(screen + " " + name);
        var frame = Frame(world, list);
        if (!frame.Screen.Contains(point))
            return new AuditFault(screen, name, "pressed off the screen", $"at {point}");
        if (!HitAt(world, control, point))
            return new AuditFault(screen, name, "not hit where pressed", $"the pointer at {point} hits {(_hits.Count > 0 ? NameOf(_hits[0].Target) : "nothing")}");
        // A tap area over the whole screen is pressed anywhere, under what its screen shows; a text says what it does
        // (see the label check).
        if (IsFullScreen(frame, control))
            return null;
        var top = TopmostAt(frame, point);
        if (top >= 0 && Within(frame.Commands[top].Source, control))
            return null;
        var shown = top < 0 ? "nothing" : frame.Commands[top].Source is { } by ? NameOf(by) : "a camera's clear colour";
        return new AuditFault(screen, name, "not drawn where pressed", $"the topmost drawing at {point} is {shown}");
    }

    /// <summary>
    /// The point of the control nearest its middle where it is drawn on top and takes the pointer: where a person
    /// presses a place partly hidden by what stands in front of it. Null when no point of it shows.
    /// </summary>
    public Vector2? ShownPoint(World world, DrawList list, SceneObject control)
    {
        if (ScreenBox(control) is not { } box)
            return null;
        var frame = Frame(world, list);
        const int steps = 8;
        Vector2? best = null;
        var bestDistance = float.MaxValue;
        for (var y = 0; y <= steps; y++)
        {
            for (var x = 0; x <= steps; x++)
            {
                var point = new Vector2(box.XMin + box.Width * (0.1f + 0.8f * x / steps), box.YMin + box.Height * (0.1f + 0.8f * y / steps));
                var distance = Vector2.DistanceSquared(point, box.Center);
                if (distance >= bestDistance || !frame.Screen.Contains(point) || !HitAt(world, control, point))
                    continue;
                var top = TopmostAt(frame, point);
                if (top < 0 || !Within(frame.Commands[top].Source, control))
                    continue;
                best = point;
                bestDistance = distance;
            }
        }
        return best;
    }

    // On, interactable, on the screen and the pointer's hit at its middle; a slider is dragged, not pressed.
    private bool TakesAPress(World world, DrawnFrame frame, Control control)
    {
        if (control is Slider || !control.Owner.ActiveInHierarchy || !control.IsInteractable() || !UiGroup.Resolve(control.Owner).BlocksRaycasts)
            return false;
        if (ScreenBox(control.Owner) is not { } box || !frame.Screen.Contains(box.Center))
            return false;
        world.PointerRouter!.RaycastAll(box.Center, _hits);
        return _hits.Count > 0 && Within(_hits[0].Target, control.Owner);
    }

    private bool HitAt(World world, SceneObject control, Vector2 point)
    {
        world.PointerRouter!.RaycastAll(point, _hits);
        return _hits.Count > 0 && Within(_hits[0].Target, control);
    }

    private static int TopmostAt(DrawnFrame frame, Vector2 point) => frame.TopmostAt(point, i => !IsGuide(frame.Commands[i].Source));

    /// <summary>Whether the fault is kept already.</summary>
    public bool Knows(AuditFault fault) => _recorded.Contains(fault.Key);

    /// <summary>Keeps the faults not seen before.</summary>
    public void Record(IEnumerable<AuditFault> faults)
    {
        foreach (var fault in faults)
        {
            if (_recorded.Add(fault.Key))
                _faults.Add(fault);
        }
    }

    internal static DrawnFrame Frame(World world, DrawList list) =>
        new(list, world.TextMeasurer, new Vector2(world.Screen.Width, world.Screen.Height));

    // Every control that takes a press now (on, interactable, on the screen and the pointer's hit at its middle) shows a label or an icon.
    private void CheckControls(World world, DrawnFrame frame, string screen, List<AuditFault> faults)
    {
        var texts = false;
        for (var i = 0; i < frame.Commands.Count && !texts; i++)
            texts = frame.Commands[i] is { Kind: DrawKind.Text, Color.A: > 0.5f } t && !string.IsNullOrWhiteSpace(t.Text);
        foreach (var control in world.Controls.ToList())
        {
            if (!TakesAPress(world, frame, control))
                continue;
            var name = NameOf(control.Owner);
            _controls.Add(screen + " " + name);
            if (Shows(frame, control.Owner))
                continue;
            if (IsFullScreen(frame, control.Owner))
            {
                if (!texts)
                    faults.Add(new AuditFault(screen, name, "no label", "a tap area over the whole screen, and no text on the screen says what it does"));
                continue;
            }
            faults.Add(new AuditFault(screen, name, "no label", "takes a press but shows no label or icon"));
        }
    }

    // A text of the control's own, or a picture (a texture): what tells a person what the control does.
    private static bool Shows(DrawnFrame frame, SceneObject control)
    {
        for (var i = 0; i < frame.Commands.Count; i++)
        {
            var c = frame.Commands[i];
            if (c.Color.A < 0.1f || frame.Bounds(i).Width <= 0f || !Within(c.Source, control) || IsGuide(c.Source))
                continue;
            if (c.Kind == DrawKind.Text ? !string.IsNullOrWhiteSpace(c.Text) : DrawnFrame.TextureOf(c) is { IsRenderTarget: false })
                return true;
        }
        return false;
    }

    /// <summary>Whether anything of the control shows: a tap area of a colour all but clear draws nothing a person sees.</summary>
    internal static bool Drawn(DrawnFrame frame, SceneObject control)
    {
        for (var i = 0; i < frame.Commands.Count; i++)
        {
            if (Within(frame.Commands[i].Source, control) && frame.Bounds(i).Width > 0f && frame.Commands[i].Color.A >= 0.05f)
                return true;
        }
        return false;
    }

    internal static bool IsFullScreen(DrawnFrame frame, SceneObject obj) =>
        ScreenBox(obj) is { } box && box.Intersect(frame.Screen) is var seen
        && seen.Width * seen.Height >= FullScreenShare * frame.Screen.Width * frame.Screen.Height;

    /// <summary>The pixels a UI object's rectangle covers, as the window maps it now.</summary>
    internal static Rect? ScreenBox(SceneObject obj) =>
        obj.GetComponent<UiRect>() is { RootCanvas: not null } rect ? rect.ScreenBox(rect.Rect) : null;

    /// <summary>Whether the object is the root or below it.</summary>
    internal static bool Within(SceneObject? obj, SceneObject root)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            if (o == root)
                return true;
        }
        return false;
    }

    /// <summary>What the frame shows but the guide's finger and the ripple of a tap: equal while the screen stands still.</summary>
    internal static int StillSignature(DrawnFrame frame) => frame.Signature(i => !IsGuide(frame.Commands[i].Source));

    // The guide's finger and the ripple of a tap are drawn over what they mark, on purpose.
    private static bool IsGuide(SceneObject? obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            if (o.GetComponent<TutorialPointer>() != null || o.GetComponent<TapEffect>() != null)
                return true;
        }
        return false;
    }

    /// <summary>The window an object belongs to (its nearest window component), or the top of its tree.</summary>
    internal static SceneObject WindowOf(SceneObject obj)
    {
        var o = obj;
        while (o.Parent != null && o.GetComponent<UIWindow>() == null)
            o = o.Parent;
        return o;
    }

    /// <summary>The object's path from its window.</summary>
    internal static string NameOf(SceneObject obj)
    {
        var window = WindowOf(obj);
        var parts = new List<string>();
        for (var o = obj; o != null; o = o.Parent)
        {
            parts.Add(o.Name);
            if (o == window)
                break;
        }
        parts.Reverse();
        return string.Join('/', parts);
    }
}
