/*
 * Builds three templates that work together: the tabbed window, the panel placed in it for a tab,
 * and the cell that fills the panel's pooled grid. `ItemTemplates.AddTo` calls `AddTo` here, which
 * registers a factory for each under its own path. Component fields are tied to children by path
 * strings from each template's root, so a child's name and its path must change together.
 */
using System.Numerics;

namespace Content;

/// <summary>The item list window, its list panel (one per tab) and the panel's row.</summary>
public static class ItemListTemplates
{
    /// <summary>
    /// Side of the square cell and of the description's icon. Four cells and three gaps of 16 take
    /// 4 × 120 + 48 = 528 of the viewport's 560, so 128 is the largest size that still fits.
    /// </summary>
    private const float RowSize = 120f;

    /// <summary>
    /// Part transparent, because the marker covers the whole cell and the icon must show through
    /// it.
    /// </summary>
    private static readonly Color Marker = new(1f, 0.85f, 0.2f, 0.6f);

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(UIAssetPath.ItemList, () => List(registry));
        resources.AddTemplate(UIAssetPath.ItemScrollList, () => Panel(registry));
        resources.AddTemplate(ItemListWindow.ItemRowPath, () => Row(registry));
    }

    /// <summary>The window: two tabs, the place of the two panels and a close button.</summary>
    public static TemplateDocument List(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<ItemListWindow>("item_list_win", registry, 1160f, 660f, r => r
            .ToComponent(x => x.m_Anime, "")
            .ToObject(x => x.m_ItemListParent, "window/lists")
            .ToComponent(x => x.m_ItemTab, "window/tabs/item_tab")
            .ToComponent(x => x.m_AwakeTab, "window/tabs/awake_tab")
            .ToComponent(x => x.m_CloseButton, "window/close_button"),
        w =>
        {
            // The first tab is centred at -130 and the next 260 further, at 130; at 240 wide they
            // reach from -250 to 250 inside the row's 520. The names given here must match the two
            // tab refs above.
            w.Child("tabs", t => UiLook.TabRow(t, "window/tabs", UiLook.Centered(520f, 64f, -300f, 280f), [("item_tab", "アイテム"), ("awake_tab", "育成アイテム")], UiLook.Tab,
                240f, 60f, -130f, 260f, size: 26f));
            // Just an empty area that serves as the parent for the panels. The parts of `Panel`
            // reach from -540 to 530 across, which its width of 1100 holds.
            w.Child("lists", l => l.With<UiRect>(UiLook.Centered(1100f, 500f, 0f, -20f)));
            w.Child("close_button", b => UiLook.TextButton(b, "閉じる", UiLook.Cancel, 0f, -296f, 200f, 56f, backKey: true));
        });

    /// <summary>One tab's panel: the recycling list on the left, the selected item's description on the right.</summary>
    public static TemplateDocument Panel(ComponentRegistry registry) =>
        UiLook.PageRoot<ItemScrollListWindow>("item_scroll_list_win", registry, r => r
            .ToComponent(x => x.m_ScrollContent, "list/viewport/content")
            .ToComponent(x => x.m_ScrollRectEx, "list/viewport")
            .ToComponent(x => x.m_ItemNameText, "list/description/name")
            .ToComponent(x => x.m_DescriptionIcon, "list/description/icon")
            .ToComponent(x => x.m_DescriptionText, "list/description/text")
            .ToObject(x => x.m_NoItemWindow, "no_item")
            .ToObject(x => x.m_ItemListWindow, "list")
            .ToComponent(x => x.m_CanvasGroup, ""))
            .Child("list", l => l
                .With<UiRect>(UiLook.Fill)
                .Child("viewport", v => v
                    .ListViewport("list/viewport", UiLook.Centered(560f, 480f, -260f, 0f), UiLook.ListFace)
                    .PoolContent(UiLook.Centered(560f, 480f), 20, 4, new Vector2(16f, 16f)))
                .Child("description", d => d
                    .With<UiRect>(UiLook.Centered(480f, 480f, 290f, 0f))
                    .Child("icon", i => ItemTemplates.IconPart(i.With<UiRect>(UiLook.Centered(RowSize, RowSize, -160f, 160f)), "list/description/icon", detailOnPress: false))
                    .TextRow("name", UiLook.Text("", 28f, UiLook.Ink, BoxAlignment.MiddleLeft), 300f, 56f, 80f, 170f)
                    .TextRow("text", UiLook.Text("", 22f, UiLook.Ink, BoxAlignment.TopLeft), 440f, 260f, 0f, -60f)))
            .Child("no_item", n => n.Inactive().With<UiRect>(UiLook.Fill).With<Label>(UiLook.Text("所持しているアイテムはありません", 28f, UiLook.Ink)))
            .Build();

    /// <summary>One row: the item's icon and the selection marker over it.</summary>
    public static TemplateDocument Row(ComponentRegistry registry) =>
        Template.Create("item_scroll_list_ui_item", registry)
            .With<UiRect>(UiLook.Centered(RowSize, RowSize))
            .With<ItemScrollListItem>(refs: r => r.ToComponent(x => x.m_ItemIcon, "icon").ToObject(x => x.m_SelectingObj, "selecting"))
            .Child("icon", i => ItemTemplates.IconPart(i.With<UiRect>(UiLook.Fill), "icon", detailOnPress: false))
            .Child("selecting", s => s.Inactive().With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Marker))
            .Build();
}
