namespace Content.Tutorial;

/// <summary>The one-time help pages: a panel of text pages with previous, next and close, over a shade.</summary>
public static class SubTutorialTemplates
{
    public const string PartyEditPath = "UI/Tutorial/Prefabs/sub_tutorial_partyedit";

    private static readonly Color Card = new(1f, 0.97f, 0.9f);

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry) =>
        resources.AddTemplate(PartyEditPath, () => Pages("sub_tutorial_partyedit", "パーティ編成", registry,
        [
            "ユニットを選んでから配置する場所を押すと、\nパーティに加わります。1つのパーティには5体まで編成できます。",
            "配置したユニットを押すと、別の場所へ移動できます。\n一覧で出撃中のユニットを押すと、パーティから外れます。",
        ]));

    /// <summary>One page per text; the window shows the first and turns with the arrows or a flick.</summary>
    public static TemplateDocument Pages(string name, string title, ComponentRegistry registry, string[] pages)
    {
        var root = UiLook.PagesWindow<SubTutorialWindow>(name, registry, pages.Length);
        root.Child("panel", p =>
        {
            p.With<UiRect>(UiLook.Centered(760f, 440f)).With<Image>(i => i.Color = Card);
            p.TextRow("title", UiLook.Text(title, 40f, UiLook.Ink), 700f, 56f, 0f, 170f);
            for (var i = 0; i < pages.Length; i++)
            {
                var text = pages[i];
                p.Child("page_" + i, g => g.With<UiRect>(UiLook.Centered(680f, 220f, 0f, 20f)).With<Label>(UiLook.Text(text, 26f, UiLook.Ink)));
            }
            p.Child("prev", c => UiLook.TextButton(c, "◀", UiLook.PanelEdge, -300f, -160f, 80f, 64f));
            p.Child("next", c => UiLook.TextButton(c, "▶", UiLook.PanelEdge, 300f, -160f, 80f, 64f));
            p.Child("close", c => UiLook.TextButton(c, "閉じる", UiLook.Cancel, 0f, -160f, 240f, 64f, backKey: true));
        });
        return root.Build();
    }
}
