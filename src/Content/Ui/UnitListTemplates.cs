/*
 * Builds the UI documents for the unit list screen: the scrolling grid window, a single grid item
 * and the sort and filter dialog. AddTo hands the resources a factory for each, so they are built
 * through lambdas that carry the component registry. Each builder does two matching jobs: it lays
 * out named child objects, and it wires a component's fields to those objects by slash-separated
 * paths from the document root. The item borrows its star row from UnitIconTemplates, and the
 * dialog fills its three toggle blocks through Row. The static state is constants and colours
 * only.
 */
using System.Numerics;

namespace Content;

/// <summary>The unit box: the grid window, its item and the sort and filter dialog, laid out for 1280×720.</summary>
public static class UnitListTemplates
{
    /// <summary>
    /// Only the basis for ItemWidth, which takes 8 off: an item is drawn 132 by 132, not 140.
    /// </summary>
    public const float ItemSize = 140f;
    /// <summary>
    /// Sets the grid's width as well as its column count. Eight columns would need 8 * 148 + 16 =
    /// 1200 and still fit a 1280 wide screen; nine would need 1348 and would not.
    /// </summary>
    public const int Columns = 7;

    // The grid lays a column every item width and gap, its first item a gap in from the left edge; it is as wide as
    // the columns, their gaps and one more, so that the last column is whole and as far from the right edge.
    private const float ItemWidth = ItemSize - 8f;
    /// <summary>
    /// Goes into GridWidth and also into the horizontal spacing given to PoolContent, so both
    /// change together. The vertical spacing is a separate 12 in List.
    /// </summary>
    private const float Gap = 16f;
    /// <summary>
    /// 7 * (132 + 16) + 16 = 1052, used for both the viewport and its content.
    /// </summary>
    private const float GridWidth = Columns * (ItemWidth + Gap) + Gap;

    /// <summary>
    /// Ground colour of a grid item, behind its face and frame pictures.
    /// </summary>
    private static readonly Color ItemBack = new(0.26f, 0.28f, 0.36f);
    /// <summary>
    /// Shared by the item's party plate, the filter mark on the sort button and the check of the
    /// party-first toggle; a change here recolours all three.
    /// </summary>
    private static readonly Color PartyMark = new(0.3f, 0.85f, 0.45f);
    /// <summary>
    /// Painted on the toggle object itself, so it shows wherever the "on" child doesn't cover it.
    /// </summary>
    private static readonly Color ToggleOff = new(0.6f, 0.6f, 0.66f);
    /// <summary>
    /// Painted on the "on" child that Row wires as the toggle's checkmark.
    /// </summary>
    private static readonly Color ToggleOn = new(0.95f, 0.7f, 0.25f);

    /// <summary>
    /// Passes factories rather than finished documents: every invocation of a lambda runs its
    /// builder again and yields a newly built document.
    /// </summary>
    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(UIAssetPath.UnitListWindowPath, () => List(registry));
        resources.AddTemplate(UIAssetPath.UnitListItemPath, () => Item(registry));
        resources.AddTemplate(UIAssetPath.UnitSortWindowPath, () => SortDialog(registry));
    }

    /// <summary>The bar with back, count, sort key, filter mark, direction, party-first and the shown value; the grid below.</summary>
    public static TemplateDocument List(ComponentRegistry registry)
    {
        // The paths are plain strings that the compiler can't check against the child names below.
        // Renaming or moving a child means changing its path here too, including those that reach
        // into a button, such as "bar/sort/label".
        var root = UiLook.ScreenWindow<UnitListScrollWindow>("unit_list", registry, r => r
            .ToComponent(x => x.m_ScrollContent, "grid/content")
            .ToComponent(x => x.m_ScrollRect, "grid")
            .ToComponent(x => x.m_UnitNum, "bar/count")
            .ToComponent(x => x.m_SortText, "bar/sort/label")
            .ToObject(x => x.m_FilterObject, "bar/sort/filter")
            .ToComponent(x => x.m_SortButton, "bar/sort")
            .ToComponent(x => x.m_OrderButton, "bar/order")
            .ToComponent(x => x.m_OrderText, "bar/order/label")
            .ToObject(x => x.m_OrderObject, "bar/order/arrow")
            .ToComponent(x => x.m_PriorityToggle, "bar/priority")
            .ToComponent(x => x.m_PriorityText, "bar/priority/label")
            .ToComponent(x => x.m_SwitchButton, "bar/switch")
            .ToComponent(x => x.m_BackButton, "bar/back"))
            .Child("back", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = UnitScreenLook.Back))
            .Child("bar", b =>
            {
                b.With<UiRect>(UiLook.TopBar(84f)).With<Image>(i => i.Color = UnitScreenLook.Bar);
                b.Child("back", c => HeaderTemplates.BackButton(c));
                // TextRow takes width and height before the position, while TextButton takes the
                // position first; mixing them up still compiles.
                b.TextRow("count", UiLook.OnButton("0", 26f), 120f, 40f, -420f, 0f);
                b.Child("sort", c =>
                {
                    // The caption starts blank; its text object is wired to m_SortText, which
                    // gives the window a place to write the current key.
                    UiLook.TextButton(c, "", UiLook.Decide, -200f, 0f, 200f, 60f);
                    c.Child("filter", f => f.Inactive().With<UiRect>(UiLook.Centered(20f, 20f, 88f, 22f)).With<Image>(i => i.Color = PartyMark));
                });
                b.Child("order", c =>
                {
                    UiLook.TextButton(c, "", UiLook.Cancel, 10f, 0f, 160f, 60f);
                    c.TextRow("arrow", UiLook.OnButton("▲", 20f), 24f, 24f, 60f, 0f);
                });
                // The check path is written from the document root, not from this object. The
                // check spans -120 to -100 and the label starts at 14 - 110 = -96, so they don't
                // overlap.
                b.Child("priority", c => c
                    .With<UiRect>(UiLook.Centered(260f, 60f, 240f, 0f))
                    .With<Image>(i => i.Color = UiLook.Cancel)
                    .With<ToggleEx>(refs: t => t.ToComponent(x => x.Checkmark, "bar/priority/check"))
                    .Child("check", k => k.With<UiRect>(UiLook.Centered(20f, 20f, -110f, 0f)).With<Image>(i => i.Color = PartyMark))
                    .TextRow("label", UiLook.OnButton("", 16f), 220f, 60f, 14f, 0f));
                // Reaches 500 + 90 = 590 right of the centre, inside the 640 that half of a 1280
                // wide screen allows.
                b.Child("switch", c => UiLook.TextButton(c, "表示切替", UiLook.Cancel, 500f, 0f, 180f, 60f));
            })
            .Child("grid", g => g
                .ListViewport("grid", UiLook.Centered(GridWidth, 600f, 0f, -36f), UnitScreenLook.Grid)
                .PoolContent(UiLook.TopLeft(GridWidth, 600f), Columns * 6, Columns, new Vector2(Gap, 12f)));
        return root.Build();
    }

    /// <summary>One unit of the grid: face, frame, type, stars, party mark and the value line; a tap opens its detail.</summary>
    public static TemplateDocument Item(ComponentRegistry registry) =>
        Template.Create("unit_list_item", registry)
            .With<UiRect>(UiLook.Centered(ItemWidth, ItemWidth))
            .With<Image>(i => i.Color = ItemBack)
            .With<ButtonEx>()
            .WithDelayedAppearance()
            .With<UnitListScrollItem>(refs: r => r
                .ToComponent(x => x.m_IconImage, "face")
                .ToComponent(x => x.m_FrameImage, "frame")
                .ToComponent(x => x.m_TypeImage, "type")
                .ToComponent(x => x.m_Param, "param")
                .ToComponent(x => x.m_ParamIconImage, "param/icon")
                .ToComponent(x => x.m_Rare, "stars")
                .ToObject(x => x.m_Party, "party")
                .ToComponent(x => x.m_Button, ""))
            .Child("face", c => c.With<UiRect>(UiLook.Inside(14f)).With<Image>(i => i.RaycastTarget = false))
            .Child("frame", c => c.With<UiRect>(UiLook.Fill).With<Image>(i => i.RaycastTarget = false))
            // The type on the picture's mark at its top left, the party mark under it, the stars right of it, the
            // value line right above the picture's name plate: the name reads whole.
            .Child("type", c => c.With<UiRect>(UiLook.Centered(32f, 32f, -44f, 44f)).With<Image>(i => i.RaycastTarget = false))
            .Child("stars", c => UnitIconTemplates.StarRow(c.With<UiRect>(UiLook.Centered(90f, 16f, 16f, 46f)), "stars", 14f))
            .Child("party", c => c.Inactive().Plate(UiLook.Centered(36f, 20f, -44f, 12f), PartyMark, "PT", 14f))
            // The value at the strip's right; its symbol is placed left of the text by the item.
            .Child("param", c => c.With<UiRect>(UiLook.Centered(90f, 24f, 16f, -12f)).With<Image>(UiLook.Decor(new Color(0f, 0f, 0f, 0.6f))).With<Label>(UiLook.OnButton("", 18f, BoxAlignment.MiddleRight))
                .Child("icon", i => i.Inactive().With<UiRect>(UiLook.At(new Vector2(1f, 0.5f), 20f, 20f)).With<Image>(im => im.RaycastTarget = false)))
            .Build();

    /// <summary>Eight sort keys, the unit types and the rarities with their all toggles, and the close button.</summary>
    public static TemplateDocument SortDialog(ComponentRegistry registry)
    {
        (string Name, string Label)[] keys =
        [
            ("rarity", "レア度"), ("level", "レベル"), ("power", "戦力"), ("acquisition", "入手順"),
            ("hp", "HP"), ("atk", "攻撃力"), ("def", "防御力"), ("awake", "覚醒数"),
        ];
        (string Name, string Label)[] types = [("type_all", "全て"), ("slash", "斬"), ("impact", "打"), ("stab", "突"), ("stellar", "星"), ("forbit", "禁")];
        (string Name, string Label)[] rarities = [("rare_all", "全て"), ("rare1", "★1"), ("rare2", "★2"), ("rare3", "★3"), ("rare4", "★4"), ("rare5", "★5")];
        // Every path starts with "window/" because the content below is added to that inner
        // object, not to the root. The last segments must equal the names in the three arrays
        // above, from which Row names its children.
        return ItemTemplates.FramedPopup<UnitSortWindow>("unit_sort_dialog_win", registry, 900f, 560f, r => r
            .ToComponent(x => x.m_RarityToggle, "window/keys/rarity")
            .ToComponent(x => x.m_LevelToggle, "window/keys/level")
            .ToComponent(x => x.m_PowerToggle, "window/keys/power")
            .ToComponent(x => x.m_AcquisitionDataToggle, "window/keys/acquisition")
            .ToComponent(x => x.m_HPToggle, "window/keys/hp")
            .ToComponent(x => x.m_ATKToggle, "window/keys/atk")
            .ToComponent(x => x.m_DEFToggle, "window/keys/def")
            .ToComponent(x => x.m_AwakeCountToggle, "window/keys/awake")
            .ToComponent(x => x.m_UnitTypeAllToggle, "window/types/type_all")
            .ToComponent(x => x.m_SlashToggle, "window/types/slash")
            .ToComponent(x => x.m_ImpactToggle, "window/types/impact")
            .ToComponent(x => x.m_StabToggle, "window/types/stab")
            .ToComponent(x => x.m_StellarToggle, "window/types/stellar")
            .ToComponent(x => x.m_ForbitToggle, "window/types/forbit")
            .ToComponent(x => x.m_RarityAllToggle, "window/rarities/rare_all")
            .ToComponent(x => x.m_RarityOneToggle, "window/rarities/rare1")
            .ToComponent(x => x.m_RarityTwoToggle, "window/rarities/rare2")
            .ToComponent(x => x.m_RarityThreeToggle, "window/rarities/rare3")
            .ToComponent(x => x.m_RarityFourToggle, "window/rarities/rare4")
            .ToComponent(x => x.m_RarityFiveToggle, "window/rarities/rare5")
            .ToComponent(x => x.m_CloseButton, "window/close_button"),
        w =>
        {
            w.TextRow("title_keys", UiLook.Text("並び替え", 26f, UiLook.Ink, BoxAlignment.MiddleLeft), 800f, 40f, 0f, 230f);
            // Eight keys at four per row make two rows, which fill the block's height of 120. The
            // ToggleGroup must sit on this very object, as Row points each key toggle's Group at
            // "window/keys".
            w.Child("keys", g => Row(g.With<UiRect>(UiLook.Centered(840f, 120f, 0f, 150f)).With<ToggleGroup>(), "window/keys", keys, 4, group: true));
            w.TextRow("title_filter", UiLook.Text("絞り込み", 26f, UiLook.Ink, BoxAlignment.MiddleLeft), 800f, 40f, 0f, 60f);
            // No group here or for the rarities, so nothing in this layout ties one filter toggle
            // to another, the "all" toggle included.
            w.Child("types", g => Row(g.With<UiRect>(UiLook.Centered(840f, 60f, 0f, 0f)), "window/types", types, 6, group: false));
            w.Child("rarities", g => Row(g.With<UiRect>(UiLook.Centered(840f, 60f, 0f, -80f)), "window/rarities", rarities, 6, group: false));
            w.Child("close_button", b => UiLook.TextButton(b.With<BackKeyObserver>(), "閉じる", UiLook.Cancel, 0f, -210f, 200f, 60f));
        });
    }

    /// <summary>
    /// Fills g with one toggle per entry. The path must be g's own place from the document root,
    /// since the toggle references are built from it.
    /// </summary>
    private static void Row(ObjectBuilder g, string path, (string Name, string Label)[] toggles, int perRow, bool group)
    {
        // The 840 repeats the width of the blocks in SortDialog and must follow it: four per row
        // gives cells of 210, six gives 140.
        var width = 840f / perRow;
        for (var i = 0; i < toggles.Length; i++)
        {
            // Declared inside the loop, so each lambda below captures its own values; the loop's i
            // is one shared variable and stays out of them.
            var (name, label) = toggles[i];
            // Centre of the cell, counted from the block's left edge at -420. With four per row, i
            // = 0 gives -420 + 210 * 0.5 = -315 and i = 3 gives 315.
            var x = -420f + width * (i % perRow + 0.5f);
            // Integer division picks the row: keys 0 to 3 sit at 30, keys 4 to 7 at -30. Without a
            // group y stays 0, so such a block must not hold more than perRow entries or they
            // would overlap.
            var y = group ? 30f - 60f * (i / perRow) : 0f;
            var at = path + "/" + name;
            g.Child(name, t =>
            {
                // 12 narrower than the cell, which leaves that much space between neighbours.
                t.With<UiRect>(UiLook.Centered(width - 12f, 52f, x, y)).With<Image>(im => im.Color = ToggleOff);
                if (group)
                    t.With<ToggleEx>(refs: r => r.ToComponent(c => c.Group, path).ToComponent(c => c.Checkmark, at + "/on"));
                else
                    t.With<ToggleEx>(refs: r => r.ToComponent(c => c.Checkmark, at + "/on"));
                // The label is a sibling of "on", not its child, so it doesn't depend on the
                // checkmark being shown.
                t.Child("on", o => o.With<UiRect>(UiLook.Inside(6f)).With<Image>(im => im.Color = ToggleOn))
                    .Child("label", l => l.With<UiRect>(UiLook.Fill).With<Label>(UiLook.Text(label, 22f, UiLook.Ink)));
            });
        }
    }
}
