/*
 * Registers one window template and builds its object tree: `Build` wires the window component's
 * fields by path from the root ("" is the root itself), then lays out the children those paths
 * name. A renamed child needs its path changed too, since the compiler does not check the strings.
 */
namespace Content;

/// <summary>The item detail view of the present box: the snapshot behind, the item's picture, name and description, and a close button.</summary>
public static class ItemDetailViewTemplate
{
    public static void AddTo(BuiltInResources resources, ComponentRegistry registry) =>
        resources.AddTemplate(ItemDetailViewController.WindowPath, () => Build(registry));

    public static TemplateDocument Build(ComponentRegistry registry) => Template.Create("item_detail_view_win", registry)
        .AsCanvasRoot()
        .AnimatedGroup(UiAnimators.WindowPopupPath)
        .With<ItemDetailViewWindow>(refs: r => r
            .ToComponent(x => x.m_Bg, "bg")
            .ToComponent(x => x.m_ItemImageView, "window/image")
            .ToComponent(x => x.m_ItemName, "window/name")
            .ToComponent(x => x.m_ItemDescription, "window/description")
            .ToComponent(x => x.m_Anime, "")
            .ToComponent(x => x.m_CloseButton, "window/close_button"))
        .Child("bg", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = UiLook.Shade).With<UIGauss>())
        .Child("window", w =>
        {
            // Offsets below count from the panel's centre, upwards positive: the close button at
            // -200, 64 high, ends at -232, inside the lower edge at -260.
            UiLook.PanelFrame(w, 760f, 520f);
            w.Child("image", i => i.With<UiRect>(UiLook.Centered(200f, 200f, 0f, 110f)).With<Image>(im => im.PreserveAspect = true));
            w.TextRow("name", UiLook.Text("", 32f, UiLook.Ink), 680f, 56f, 0f, -20f);
            w.TextRow("description", UiLook.Text("", 24f, UiLook.Ink, BoxAlignment.TopLeft), 680f, 110f, 0f, -100f);
            // The observer sits on the close button itself, so the back key belongs to the same
            // object as the tap.
            w.Child("close_button", b => UiLook.TextButton(b.With<BackKeyObserver>(), "閉じる", UiLook.Cancel, 0f, -200f, 220f, 64f));
        })
        .Build();
}
