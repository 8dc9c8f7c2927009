using Engine;

namespace Player.Tests;

// See-through lists and panels: the backing of a list, or a window's panel, is drawn opaque wherever other things
// lie behind it, so that what stands behind (a map's big name, another screen's rows) does not read through its rows.
// A battle's banners and panels over its stage are left see-through, as its texts there are left out of the contrast.
internal sealed partial class ScreenAudit
{
    private static void CheckSeeThrough(DrawnFrame frame, string screen, bool battle, List<AuditFault> faults)
    {
        for (var i = 0; i < frame.Commands.Count; i++)
        {
            var c = frame.Commands[i];
            // A window fading in or out with its group is drawn translucent on purpose.
            if (c.Kind != DrawKind.Quad || c.Source is not { } backing || !IsBacking(backing) || c.Color.A is < 0.05f or >= 0.99f
                || IsBackdrop(frame, i) || UiGroup.Resolve(backing).Alpha < 0.99f)
                continue;
            var behind = DrawnBehind(frame, i, battle);
            if (behind < 0)
                continue;
            faults.Add(new AuditFault(screen, NameOf(backing), "see-through",
                $"drawn at {c.Color.A:0.00} alpha over {(frame.Commands[behind].Source is { } o ? NameOf(o) : "the scene")}"));
        }
    }

    // Drawn by the world (no screen canvas): a battle's stage.
    private static bool OnStage(in DrawCommand c) => c.Source?.GetComponent<UiGraphic>()?.Rect.RootCanvas is not { Mode: CanvasMode.ScreenSpace };

    // A list's viewport, or the panel ("window", "panel") right under a window.
    private static bool IsBacking(SceneObject obj) =>
        obj.GetComponent<ScrollView>() != null || obj.Name is "window" or "panel" && obj.Parent?.GetComponent<Game.UIWindow>() != null;

    // The first drawing of another window under the backing that is not a backdrop over the whole screen (nor, in a
    // battle, its stage); -1 when none.
    private static int DrawnBehind(DrawnFrame frame, int i, bool battle)
    {
        var box = frame.Bounds(i);
        var window = WindowOf(frame.Commands[i].Source!);
        for (var j = 0; j < i; j++)
        {
            var under = frame.Commands[j];
            if (under.Color.A < 0.1f || under.Source is { } o && WindowOf(o) == window || IsBackdrop(frame, j) || battle && OnStage(under))
                continue;
            if (under.Kind == DrawKind.Text && string.IsNullOrWhiteSpace(under.Text))
                continue;
            var shared = box.Intersect(frame.Bounds(j));
            if (shared.Width > 0f && shared.Height > 0f)
                return j;
        }
        return -1;
    }
}
