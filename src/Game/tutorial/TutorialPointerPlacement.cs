using System.Numerics;

namespace Game;

/// <summary>
/// Where a tapping finger stands by the control it marks: on the side where its hand covers no text of another
/// control and as little of other controls as can be, where it is seen (on the screen, inside the list the control is
/// in), the marked point inside the control's edge and taking the press there; or on the control itself, when no side
/// is clear. A finger between two controls, or over the next one's label, says nothing of which to press.
/// </summary>
public static class TutorialPointerPlacement
{
    // What the hand may cover, each by the share of the hand it covers; off the screen (or out of the list it is in) it is not seen.
    private const float OffScreenCost = 20f;
    private const float OtherTextCost = 10f;
    private const float OtherControlCost = 1f;
    private const float OwnTextCost = 2f;
    private const float NotPressedCost = 1000f;

    // A control this much of the screen is a tap area over it, under everything: it is no neighbour.
    private const float FullScreenShare = 0.8f;

    // How far inside a control's edge a hand laid on the control keeps.
    private const float InsideMargin = 4f;

    private static readonly TutorialPointerSide[] s_sides = [TutorialPointerSide.Below, TutorialPointerSide.Right, TutorialPointerSide.Left, TutorialPointerSide.Above];

    private static readonly float[] s_along = [0.5f, 0.25f, 0.75f];

    private static readonly List<PointerHit> s_hits = [];

    /// <summary>
    /// The marked point (in the control's rectangle, y up) and the side for the finger; none while the control is not
    /// laid out. Beside the control where it is clear, else on the control itself, over a part of it without its text
    /// (a card among cards has no clear side).
    /// </summary>
    public static (Vector2 Mark, TutorialPointerSide Side)? Choose(SceneObject control, SceneObject? finger) =>
        control.GetComponent<UiRect>() is { } rect ? Choose(control, finger, rect, rect.Rect) : null;

    /// <summary>
    /// The same for a finger laid out in the rectangle <paramref name="space"/> (a layer over the screen), where the
    /// control takes <paramref name="local"/>: the marked point is in <paramref name="space"/>'s units.
    /// </summary>
    public static (Vector2 Mark, TutorialPointerSide Side)? Choose(SceneObject control, SceneObject? finger, UiRect space, Rect local)
    {
        if (!Core.IsCreated || Core.main.World is not { } world)
            return null;
        var shown = Shown(control, new Rect(0f, 0f, world.Screen.Width, world.Screen.Height));
        var obstacles = Obstacles(world, control, finger);
        (Vector2 Mark, TutorialPointerSide Side)? best = null;
        var bestCost = float.MaxValue;
        foreach (var (mark, side) in Candidates(local))
        {
            if (space.ScreenBox(Offset(TutorialPointer.HandBox(side), mark)) is not { } hand || hand.Width <= 0f || hand.Height <= 0f)
                continue;
            var cost = Cost(hand, shown, obstacles) + (Pressed(world, space, control, mark) ? 0f : NotPressedCost);
            if (cost < bestCost)
            {
                best = (mark, side);
                bestCost = cost;
            }
        }
        return best;
    }

    // Beside each edge first; then on the control, the hand lying inside it along each edge at its middle and its quarters.
    private static IEnumerable<(Vector2 Mark, TutorialPointerSide Side)> Candidates(Rect rect)
    {
        foreach (var side in s_sides)
            yield return (Mark(rect, side), side);
        foreach (var side in s_sides)
        {
            var hand = TutorialPointer.HandBox(side);
            foreach (var along in s_along)
            {
                // The hand's far end just inside the edge it points away from.
                var mark = side switch
                {
                    TutorialPointerSide.Below => new Vector2(rect.XMin + rect.Width * along, rect.YMin + InsideMargin - hand.YMin),
                    TutorialPointerSide.Above => new Vector2(rect.XMin + rect.Width * along, rect.YMax - InsideMargin - hand.YMax),
                    TutorialPointerSide.Right => new Vector2(rect.XMax - InsideMargin - hand.XMax, rect.YMin + rect.Height * along),
                    _ => new Vector2(rect.XMin + InsideMargin - hand.XMin, rect.YMin + rect.Height * along),
                };
                if (rect.Contains(mark) && rect.Contains(mark + hand.Min) && rect.Contains(mark + hand.Max - Vector2.One))
                    yield return (mark, side);
            }
        }
    }

    // What of the screen shows the control's children: the screen, cut to every mask above the control (a list's viewport).
    private static Rect Shown(SceneObject control, Rect screen)
    {
        var shown = screen;
        for (var o = control.Parent; o != null; o = o.Parent)
        {
            if (o.GetComponent<UiMask>() is { IsActiveAndEnabled: true } && o.GetComponent<UiRect>() is { } r && r.ScreenBox(r.Rect) is { } clip)
                shown = shown.Intersect(clip);
        }
        return shown;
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

    private static float Cost(Rect hand, Rect shown, List<(Rect Box, float Cost)> obstacles)
    {
        var area = hand.Width * hand.Height;
        var seen = hand.Intersect(shown);
        var cost = OffScreenCost * (1f - seen.Width * seen.Height / area);
        foreach (var (box, each) in obstacles)
        {
            var covered = hand.Intersect(box);
            cost += each * covered.Width * covered.Height / area;
        }
        return cost;
    }

    // The other controls on the screen and every text that reads there, the marked control's own texts at a lower cost.
    private static List<(Rect Box, float Cost)> Obstacles(World world, SceneObject control, SceneObject? finger)
    {
        var found = new List<(Rect, float)>();
        foreach (var other in world.Controls)
        {
            var o = other.Owner;
            if (!o.ActiveInHierarchy || o.IsWithin(control) || control.IsWithin(o) || finger != null && o.IsWithin(finger))
                continue;
            if (o.GetComponent<UiRect>() is { } r && r.ScreenBox(r.Rect) is { } box && box.Width * box.Height < FullScreenShare * world.Screen.Width * world.Screen.Height)
                found.Add((box, OtherControlCost));
        }
        world.VisitActive(o =>
        {
            if (o.GetComponent<Label>() is not { IsActiveAndEnabled: true } label || string.IsNullOrWhiteSpace(label.Text) || label.Color.A < 0.1f
                || finger != null && o.IsWithin(finger) || label.Rect.ScreenBox(label.TextBlock()) is not { } box)
                return;
            found.Add((box, o.IsWithin(control) ? OwnTextCost : OtherTextCost));
        });
        return found;
    }

    // Whether a press at the marked point reaches the control: nothing drawn over it there takes the press first.
    private static bool Pressed(World world, UiRect space, SceneObject control, Vector2 mark)
    {
        if (world.PointerRouter is not { } router || !space.LocalToScreen(mark, null, out var at))
            return false;
        router.RaycastAll(at, s_hits);
        return s_hits.Count > 0 && s_hits[0].Target.IsWithin(control);
    }

    private static Rect Offset(Rect box, Vector2 by) => new(box.X + by.X, box.Y + by.Y, box.Width, box.Height);
}
