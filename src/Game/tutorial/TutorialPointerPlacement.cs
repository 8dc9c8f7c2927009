using System.Numerics;

namespace Game;

/// <summary>
/// Where a tapping finger stands by the control it marks: on the side where its hand covers no text of another
/// control and as little of other controls as can be, on the screen, the marked point just inside the control's edge
/// and taking the press there. A finger between two controls, or over the next one's label, says nothing of which to press.
/// </summary>
public static class TutorialPointerPlacement
{
    // What the hand may cover, each by the share of the hand it covers.
    private const float OffScreenCost = 20f;
    private const float OtherTextCost = 10f;
    private const float OtherControlCost = 1f;
    private const float OwnTextCost = 2f;
    private const float NotPressedCost = 1000f;

    // A control this much of the screen is a tap area over it, under everything: it is no neighbour.
    private const float FullScreenShare = 0.8f;

    private static readonly TutorialPointerSide[] s_sides = [TutorialPointerSide.Below, TutorialPointerSide.Right, TutorialPointerSide.Left, TutorialPointerSide.Above];

    private static readonly List<PointerHit> s_hits = [];

    /// <summary>The marked point (in the control's rectangle, y up) and the side for the finger; none while the control is not laid out.</summary>
    public static (Vector2 Mark, TutorialPointerSide Side)? Choose(SceneObject control, SceneObject? finger)
    {
        if (control.GetComponent<UiRect>() is not { } rect || !Core.IsCreated || Core.main.World is not { } world)
            return null;
        var screen = new Rect(0f, 0f, world.Screen.Width, world.Screen.Height);
        var obstacles = Obstacles(world, control, finger, screen);
        (Vector2 Mark, TutorialPointerSide Side)? best = null;
        var bestCost = float.MaxValue;
        foreach (var side in s_sides)
        {
            var mark = Mark(rect.Rect, side);
            if (ScreenBox(rect, Offset(TutorialPointer.HandBox(side), mark)) is not { } hand || hand.Width <= 0f || hand.Height <= 0f)
                continue;
            var cost = Cost(hand, screen, obstacles) + (Pressed(world, rect, control, mark) ? 0f : NotPressedCost);
            if (cost < bestCost)
            {
                best = (mark, side);
                bestCost = cost;
            }
        }
        return best;
    }

    /// <summary>
    /// The point a finger on a side marks: the middle of that edge, inside it by <see cref="TutorialPointer.Inset"/> and
    /// by as much as a button shrinks there while it is held (a press the shrinking edge leaves is lost), within the
    /// control's inner half.
    /// </summary>
    public static Vector2 Mark(Rect rect, TutorialPointerSide side)
    {
        static float Inset(float across) => MathF.Min(TutorialPointer.Inset + across * (1f - ButtonEx.PressedScale) / 2f, across / 4f);
        return side switch
        {
            TutorialPointerSide.Below => new Vector2(rect.Center.X, rect.YMin + Inset(rect.Height)),
            TutorialPointerSide.Above => new Vector2(rect.Center.X, rect.YMax - Inset(rect.Height)),
            TutorialPointerSide.Right => new Vector2(rect.XMax - Inset(rect.Width), rect.Center.Y),
            _ => new Vector2(rect.XMin + Inset(rect.Width), rect.Center.Y),
        };
    }

    private static float Cost(Rect hand, Rect screen, List<(Rect Box, float Cost)> obstacles)
    {
        var area = hand.Width * hand.Height;
        var seen = hand.Intersect(screen);
        var cost = OffScreenCost * (1f - seen.Width * seen.Height / area);
        foreach (var (box, each) in obstacles)
        {
            var covered = hand.Intersect(box);
            cost += each * covered.Width * covered.Height / area;
        }
        return cost;
    }

    // The other controls on the screen and every text that reads there, the marked control's own texts at a lower cost.
    private static List<(Rect Box, float Cost)> Obstacles(World world, SceneObject control, SceneObject? finger, Rect screen)
    {
        var found = new List<(Rect, float)>();
        foreach (var other in world.Controls)
        {
            var o = other.Owner;
            if (!o.ActiveInHierarchy || IsWithin(o, control) || IsWithin(control, o) || finger != null && IsWithin(o, finger))
                continue;
            if (o.GetComponent<UiRect>() is { } r && ScreenBox(r, r.Rect) is { } box && box.Width * box.Height < FullScreenShare * screen.Width * screen.Height)
                found.Add((box, OtherControlCost));
        }
        world.VisitActive(o =>
        {
            if (o.GetComponent<Label>() is not { IsActiveAndEnabled: true } label || string.IsNullOrWhiteSpace(label.Text) || label.Color.A < 0.1f
                || finger != null && IsWithin(o, finger) || ScreenBox(label.Rect, label.TextBlock()) is not { } box)
                return;
            found.Add((box, IsWithin(o, control) ? OwnTextCost : OtherTextCost));
        });
        return found;
    }

    // Whether a press at the marked point reaches the control: nothing drawn over it there takes the press first.
    private static bool Pressed(World world, UiRect rect, SceneObject control, Vector2 mark)
    {
        if (world.PointerRouter is not { } router || !rect.LocalToScreen(mark, null, out var at))
            return false;
        router.RaycastAll(at, s_hits);
        return s_hits.Count > 0 && IsWithin(s_hits[0].Target, control);
    }

    private static Rect Offset(Rect box, Vector2 by) => new(box.X + by.X, box.Y + by.Y, box.Width, box.Height);

    /// <summary>The pixels a local rectangle of a UI object covers on the screen, as the window maps it now.</summary>
    public static Rect? ScreenBox(UiRect rect, Rect local)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[local.Min, local.Max, new Vector2(local.XMin, local.YMax), new Vector2(local.XMax, local.YMin)])
        {
            if (!rect.LocalToScreen(corner, null, out var at))
                return null;
            min = Vector2.Min(min, at);
            max = Vector2.Max(max, at);
        }
        return Rect.FromMinMax(min, max);
    }

    private static bool IsWithin(SceneObject obj, SceneObject root)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            if (ReferenceEquals(o, root))
                return true;
        }
        return false;
    }
}
