using Engine;

namespace Player.Tests;

// Lists: an item of a list that scrolls one way only is whole across the other way, where no scrolling brings its
// cut part into view (a grid's last column cut at the panel's edge).
internal sealed partial class ScreenAudit
{
    // Pixels an item may stand over its list's edge, as its frame's outline may.
    private const float CutSlack = 2f;

    private static void CheckListCuts(DrawnFrame frame, string screen, List<AuditFault> faults)
    {
        foreach (var list in ScrollViewsDrawn(frame))
        {
            if (list.Horizontal == list.Vertical || !list.IsActive() || ScreenBox(list.Viewport?.Owner ?? list.Owner) is not { } view)
                continue;
            foreach (var item in list.Content!.Owner.Children)
            {
                if (!item.ActiveInHierarchy || !Drawn(frame, item) || ScreenBox(item) is not { } box)
                    continue;
                var cut = list.Vertical
                    ? box.XMin < view.XMin - CutSlack || box.XMax > view.XMax + CutSlack
                    : box.YMin < view.YMin - CutSlack || box.YMax > view.YMax + CutSlack;
                // An item scrolled partly out of view along the list is only moving by.
                var along = list.Vertical ? box.YMax > view.YMin && box.YMin < view.YMax : box.XMax > view.XMin && box.XMin < view.XMax;
                if (cut && along)
                {
                    faults.Add(new AuditFault(screen, NameOf(item), "cut by its list",
                        $"the item spans {Span(box, list.Vertical)} across a list that shows {Span(view, list.Vertical)} and scrolls the other way"));
                    break;
                }
            }
        }
    }

    // The lists whose drawings (their backing, or their items') the frame holds.
    private static HashSet<ScrollView> ScrollViewsDrawn(DrawnFrame frame)
    {
        var lists = new HashSet<ScrollView>();
        foreach (var c in frame.Commands)
        {
            for (var o = c.Source; o != null; o = o.Parent)
            {
                if (o.GetComponent<ScrollView>() is { } list)
                    lists.Add(list);
            }
        }
        return lists;
    }

    private static string Span(Rect box, bool across) =>
        across ? $"x {box.XMin:0}–{box.XMax:0}" : $"y {box.YMin:0}–{box.YMax:0}";
}
