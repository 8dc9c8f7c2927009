namespace Content;

// The toggles of the built-in UI: tabs and the dots of paging rows.
public static partial class UiLook
{
    /// <summary>
    /// A tab of the toggle group at <paramref name="group"/>: a box of <paramref name="color"/> at <paramref name="x"/>
    /// along its row, on from the start where <paramref name="on"/> says so, with its label white and outlined.
    /// </summary>
    public static ObjectBuilder TabToggle(ObjectBuilder b, string label, Color color, float width, float height, float x, string group, bool on, float size = 24f) => b
        .With<UiRect>(Centered(width, height, x, 0f))
        .With<Image>(i => i.Color = color)
        .With<ToggleEx>(t => t.IsOn = on, r => r.ToComponent(g => g.Group, group))
        .Child("label", l => l.With<UiRect>(Fill).With<Label>(OnButton(label, size)));

    /// <summary>
    /// A row of <see cref="TabToggle"/> tabs, the row itself the toggle group at <paramref name="group"/> in
    /// <paramref name="rect"/>: tab i is <paramref name="first"/> + <paramref name="step"/> × i along it, and the first
    /// is on. <paramref name="more"/> adds what tab i carries besides.
    /// </summary>
    public static void TabRow(ObjectBuilder t, string group, Action<UiRect> rect, IReadOnlyList<(string Name, string Label)> tabs, Color color,
        float width, float height, float first, float step, float size = 24f, Action<ObjectBuilder, int>? more = null)
    {
        t.With<UiRect>(rect).With<ToggleGroup>();
        for (var i = 0; i < tabs.Count; i++)
        {
            var (index, label, x) = (i, tabs[i].Label, first + step * i);
            t.Child(tabs[i].Name, b =>
            {
                TabToggle(b, label, color, width, height, x, group, on: index == 0, size);
                more?.Invoke(b, index);
            });
        }
    }

    /// <summary>
    /// A tab at <paramref name="path"/> of the toggle group at <paramref name="group"/>, a box of <paramref name="off"/>
    /// whose face "on" of <paramref name="lit"/> shows while it is on (from the start where <paramref name="on"/> says
    /// so), with its label white and outlined over both.
    /// </summary>
    public static ObjectBuilder LitTab(ObjectBuilder b, string path, string label, float size, Action<UiRect> rect, Color off, Color lit, string group, bool on = false) => b
        .With<UiRect>(rect)
        .With<Image>(i => i.Color = off)
        .With<ToggleEx>(t => t.IsOn = on, r => r.ToComponent(g => g.Group, group).ToComponent(g => g.Checkmark, path + "/on"))
        .Child("on", c => c.With<UiRect>(Fill).With<Image>(i => i.Color = lit))
        .Child("label", l => l.With<UiRect>(Fill).With<Label>(OnButton(label, size)));

    /// <summary>
    /// A page dot of a paging row: a small square numbered with its page (the number is written by the row when the
    /// template gives none), lit while its page shows. <paramref name="path"/> is the dot's path in its document.
    /// </summary>
    public static TSelf PageDot<TSelf>(ObjectBuilderBase<TSelf> o, string number, float size, float x = 0f, string path = "", string? group = null)
        where TSelf : ObjectBuilderBase<TSelf>
    {
        var lit = path.Length == 0 ? "on" : path + "/on";
        return o.With<UiRect>(Centered(size, size, x, 0f))
            .With<Image>(i => i.Color = Cancel)
            .With<ToggleEx>(refs: r =>
            {
                r.ToComponent(t => t.Checkmark, lit);
                if (group != null)
                    r.ToComponent(t => t.Group, group);
            })
            .Child("on", c => c.With<UiRect>(Inside(6f)).With<Image>(Decor(Decide)))
            .Child("number", c => c.With<UiRect>(Fill).With<Label>(OnButton(number, MathF.Floor(size * 0.6f))));
    }
}
