/*
 * Builds the object trees of the windows that present a received reward and registers them, with
 * the row of the received list, under the paths their users load. A builder ties the fields of its
 * window component to paths counted from the template's root, then creates the children those
 * paths name, so both sides must change together. The item and gem windows share their layout
 * through Received, and the treasure box draws its chests through Boxes. Parts that depend on the
 * reward start inactive or hold placeholder text, and are reached at run time through the bound
 * fields.
 */
namespace Content;

/// <summary>The windows that show a grant: got-unit, got-item, got-gem, got-point, the received list and the treasure box.</summary>
public static class RewardTemplates
{
    /// <summary>
    /// The three tier colours paint the fronts of the chests in Boxes. Gold is also the text colour
    /// of the rebirth lines in GetUnit, so changing it alters both windows.
    /// </summary>
    private static readonly Color Gold = new(1f, 0.82f, 0.25f);
    private static readonly Color Silver = new(0.78f, 0.8f, 0.86f);
    private static readonly Color Bronze = new(0.72f, 0.45f, 0.22f);
    private static readonly Color Illust = new(0.36f, 0.4f, 0.62f);

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(UIAssetPath.GetUnitWindow, () => GetUnit(registry));
        resources.AddTemplate(UIAssetPath.GetItemWindow, () => GetItem(registry));
        resources.AddTemplate(UIAssetPath.GetMagicGemWindow, () => GetMagicGem(registry));
        resources.AddTemplate(UIAssetPath.GetPoint, () => GetPoint(registry));
        resources.AddTemplate(UIAssetPath.ReceiveItems, () => ReceiveItems(registry));
        // The row is registered apart from its list because ReceiveItems creates a content object
        // without any rows in it.
        resources.AddTemplate(ReceiveItemsWindow.ItemRowPath, () => ReceiveRow(registry));
        resources.AddTemplate(ReceiveRewardController.RewardGetWindowPath, () => RewardBox(registry));
    }

    /// <summary>The unit's picture and name over the whole screen; a tap anywhere goes on.</summary>
    public static TemplateDocument GetUnit(ComponentRegistry registry)
    {
        // Paths are counted from the root, not from the component. The illustration is bound
        // twice, once as an object and once as its image, so both references must move together if
        // that child is renamed.
        var root = ItemTemplates.WindowRoot<GetUnitWindow>("get_unit_win", registry, r => r
            .ToComponent(x => x.m_TapArea, "tap_area")
            .ToComponent(x => x.m_UnitName, "window/name")
            .ToObject(x => x.m_UnitImageObj, "window/illust")
            .ToComponent(x => x.m_UnitImage, "window/illust")
            .ToObject(x => x.m_GetUnit, "window/get")
            .ToObject(x => x.m_NewObj, "window/new")
            .ToComponent(x => x.m_RareStar, "window/get/stars")
            .ToObject(x => x.m_RebirthObj, "window/rebirth")
            .ToObject(x => x.m_RebirthTextCase, "window/rebirth/text")
            .ToComponent(x => x.m_UnitRebirthIcon, "window/rebirth/icons")
            .ToObject(x => x.m_RebirthItemObj, "window/rebirth_item")
            .ToComponent(x => x.m_RebirthItemNum, "window/rebirth_item/num"));
        root.Child("window", w =>
        {
            w.With<UiRect>(UiLook.Centered(900f, 620f));
            w.Child("illust", i => i.With<UiRect>(UiLook.Centered(360f, 440f, 0f, 40f)).With<Image>(im => im.Color = Illust));
            w.TextRow("name", UiLook.OnButton("", 40f), 700f, 64f, 0f, -230f);
            // The badge, like the three groups below it, starts inactive, so a part stays hidden
            // unless it is switched on through its bound object.
            w.Child("new", n => n.Inactive().Plate(UiLook.Centered(160f, 60f, -220f, 240f), UiLook.Decide, "NEW", 34f));
            // The group fills the window and has no picture of its own; it exists so that the
            // stars can be switched as one. StarRow takes the full path from the root because it
            // is given a nested object.
            w.Child("get", g => g.Inactive().With<UiRect>(UiLook.Fill)
                .Child("stars", s => UnitIconTemplates.StarRow(s.With<UiRect>(UiLook.Centered(300f, 48f, 0f, -282f)), "window/get/stars", 44f)));
            // The icons take the same place as the stars of "get", 300 by 48 at -282. The two
            // groups would overlap if both were active.
            w.Child("rebirth", g => g.Inactive().With<UiRect>(UiLook.Fill)
                .TextRow("text", UiLook.Text("覚醒！", 40f, Gold), 500f, 56f, 0f, 280f)
                .Child("icons", s => UnitIconTemplates.RebirthRow(s.With<UiRect>(UiLook.Centered(300f, 48f, 0f, -282f)), "window/rebirth/icons", 40f, bright: true)));
            // This amount also sits at -282, so it stands in for the star or icon row rather than
            // beside it.
            w.Child("rebirth_item", g => g.Inactive().With<UiRect>(UiLook.Fill)
                .TextRow("num", UiLook.Text("", 40f, Gold), 500f, 56f, 0f, -282f));
        });
        // Over everything: a tap anywhere goes on.
        root.Child("tap_area", t => UiLook.TapArea(t).With<ButtonEx>());
        return root.Build();
    }

    /// <summary>The item's icon, name and description with a close button.</summary>
    public static TemplateDocument GetItem(ComponentRegistry registry)
    {
        var root = ItemTemplates.WindowRoot<GetItemWindow>("get_item_win", registry, r => r
            .ToComponent(x => x.m_ItemIcon, "window/icon")
            .ToComponent(x => x.m_ItemName, "window/name")
            .ToComponent(x => x.m_ItemDescription, "window/description")
            .ToComponent(x => x.m_WindowAnimController, "")
            .ToComponent(x => x.m_CancelButton, "window/close_button"));
        // The names passed here must equal the ends of the paths bound above: "description" for
        // the text and "close_button" for the button. The button is bound as the cancel button,
        // hence the back key.
        root.Child("window", w => Received(w, 440f, "獲得しました", "description", 120f, "close_button", backKey: true));
        return root.Build();
    }

    /// <summary>The gem's icon, name with level and effects, with an OK button.</summary>
    public static TemplateDocument GetMagicGem(ComponentRegistry registry)
    {
        var root = ItemTemplates.WindowRoot<GetMagicGemWindow>("get_magicgem_win", registry, r => r
            .ToComponent(x => x.m_MagicGemIcon, "window/icon")
            .ToComponent(x => x.m_MagicGemName, "window/name")
            .ToComponent(x => x.m_MagicGemEffects, "window/effects")
            .ToComponent(x => x.m_OkButton, "window/ok_button"));
        // The window is 20 higher than the item's and its text is 20 higher too, which keeps the
        // gap between name and text the same. The back key is left off, as the button is bound as
        // OK and not as cancel.
        root.Child("window", w => Received(w, 460f, "魔石を獲得しました", "effects", 140f, "ok_button"));
        return root.Build();
    }

    /// <summary>A title, the value before and after an arrow, and the decide button.</summary>
    public static TemplateDocument GetPoint(ComponentRegistry registry)
    {
        // The button's caption is bound on its own, so the window can reword it; this relies on
        // TextButton naming its text child "label".
        var root = ItemTemplates.WindowRoot<GetPointWindow>("get_point_win", registry, r => r
            .ToComponent(x => x.m_Title, "window/title")
            .ToComponent(x => x.m_LeftText, "window/left")
            .ToComponent(x => x.m_RightText, "window/right")
            .ToComponent(x => x.m_DecideText, "window/ok_button/label")
            .ToComponent(x => x.m_OkButton, "window/ok_button"));
        root.FramedWindow(720f, 380f, w =>
        {
            w.TextRow("title", UiLook.Text("獲得", 32f, UiLook.Ink), 640f, 56f, 0f, 130f);
            // The two values are 260 wide at -180 and 180, so their inner edges lie at -50 and 50.
            // That leaves 10 on either side of the arrow, which is 80 wide.
            w.TextRow("left", UiLook.Text("0", 36f, UiLook.Ink), 260f, 64f, -180f, 20f);
            w.TextRow("arrow", UiLook.Text("→", 36f, UiLook.Decide), 80f, 64f, 0f, 20f);
            w.TextRow("right", UiLook.Text("0", 36f, UiLook.Decide), 260f, 64f, 180f, 20f);
            w.Child("ok_button", b => UiLook.TextButton(b, "OK", UiLook.Decide, 0f, -120f));
        });
        return root.Build();
    }

    /// <summary>The received list: a scrolling column of rows and a close button.</summary>
    public static TemplateDocument ReceiveItems(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<ReceiveItemsWindow>("receive_items_win", registry, 760f, 640f, r => r
            .ToComponent(x => x.m_ScrollWindow, "window/list")
            .ToComponent(x => x.m_Anime, "")
            .ToComponent(x => x.m_CloseButton, "window/close_button"),
        w =>
        {
            w.TextRow("title", UiLook.Text("受け取りました", 32f, UiLook.Ink), 600f, 56f, 0f, 270f);
            // The list carries its own component, yet its references still spell out window/list,
            // since paths start at the template's root even for a nested component. The mask cuts
            // off rows that scroll beyond the 440 high box, and content begins at that same
            // height.
            w.Child("list", l => l
                .With<UiRect>(UiLook.Centered(680f, 440f, 0f, 10f))
                .With<Image>(i => i.Color = UiLook.ListFace)
                .With<UiMask>()
                .With<ReceiveItemsScrollWindow>(refs: r => r
                    .ToComponent(x => x.m_ScrollRectEx, "window/list")
                    .ToObject(x => x.m_ItemObjParent, "window/list/content"))
                .Scrolls("window/list")
                .Child("content", c => c.With<UiRect>(UiLook.TopBand(440f))));
            w.Child("close_button", b => UiLook.TextButton(b, "閉じる", UiLook.Cancel, 0f, -270f, 220f, 64f, backKey: true));
        });

    /// <summary>One row: the icon on the left, the name beside it.</summary>
    public static TemplateDocument ReceiveRow(ComponentRegistry registry) =>
        UiLook.ListRow<ReceiveItemsScrollItem>("receive_items_scroll_item", registry, 660f, ReceiveItemsScrollWindow.RowHeight - 8f, UiLook.Panel, null, r => r
                .ToComponent(x => x.m_ItemIcon, "icon").ToComponent(x => x.m_ItemNameText, "name"))
            .Child("icon", i => ItemTemplates.IconPart(i.With<UiRect>(UiLook.Centered(112f, 112f, -260f, 0f)), "icon", detailOnPress: false, named: false))
            .TextRow("name", UiLook.Text("", 28f, UiLook.Ink, BoxAlignment.MiddleLeft), 440f, 56f, 60f, 0f)
            .Build();

    /// <summary>
    /// The treasure box: the mission's "achieved" title, the box of its tier (closed over open, in one place), the
    /// reward's icon over it, the reward's name and amount under it, and the close button.
    /// </summary>
    public static TemplateDocument RewardBox(ComponentRegistry registry)
    {
        // The index is the tier: 0 bronze, 1 silver, 2 gold. Both arrays must keep one order, so
        // that an index picks the closed and the open chest of the same tier, and the last part of
        // a path must be a name used in Boxes.
        string[] closed = ["window/closed/bronze", "window/closed/silver", "window/closed/gold"];
        string[] open = ["window/open/bronze", "window/open/silver", "window/open/gold"];
        return ItemTemplates.FramedPopup<ReceiveRewardWindow>("reward_get_window", registry, 640f, 520f, r => r
            .ToObjects(x => x.m_CloseTreasureBox, closed)
            .ToObjects(x => x.m_OpenTreasureBox, open)
            .ToComponent(x => x.m_ItemIcon, "window/icon")
            .ToComponent(x => x.m_RewardText, "window/reward")
            .ToComponent(x => x.m_CloseButton, "window/close_button"),
        w =>
        {
            // The label is created without wording; the binder, set to the Complete type, is there
            // to supply the mission text.
            w.Child("title", t => t.With<UiRect>(UiLook.Centered(560f, 56f, 0f, 200f)).With<Label>(UiLook.Text("", 34f, UiLook.Decide))
                .With<MissionTextBinder>(b => b.SetType(MissionTextType.Complete)));
            // The open box is drawn first: the closed one stands over it until the box opens.
            w.Child("open", c => Boxes(c, opened: true));
            // No tier is made inactive here, so the chest to show has to be picked through the two
            // bound arrays.
            w.Child("closed", c => Boxes(c, opened: false));
            // Created after the chests, the icon is drawn over them. It spans 6 to 134 in height,
            // inside the chests' place of -60 to 140.
            w.Child("icon", i => ItemTemplates.IconPart(i.With<UiRect>(UiLook.Centered(128f, 128f, 0f, 70f)), "window/icon", detailOnPress: false, named: false));
            w.TextRow("reward", UiLook.Text("", 30f, UiLook.Ink), 560f, 52f, 0f, -100f);
            w.Child("close_button", b => UiLook.TextButton(b, "閉じる", UiLook.Cancel, 0f, -190f, backKey: true));
        });
    }

    // One chest of each tier under the box's place: a body with its lid shut and a lock, or its lid thrown back.
    private static void Boxes(ObjectBuilder c, bool opened)
    {
        // The open and the closed set get the same box, so swapping one for the other does not
        // shift the chest.
        c.With<UiRect>(UiLook.Centered(240f, 200f, 0f, 40f));
        // The three tiers lie on top of one another. Their names complete the paths listed in
        // RewardBox, for example window/open/silver.
        foreach (var (name, face) in new[] { ("bronze", Bronze), ("silver", Silver), ("gold", Gold) })
        {
            // The lid is the front colour at 62 percent per channel, which sets it off from the
            // body. Gold at (1, 0.82, 0.25) becomes about (0.62, 0.51, 0.16).
            var shade = new Color(face.R * 0.62f, face.G * 0.62f, face.B * 0.62f);
            c.Child(name, b =>
            {
                b.With<UiRect>(UiLook.Fill);
                // The body is the same for both states and spans -95 to 15, so opening changes
                // just the parts above and over it.
                b.Child("body", x => x.With<UiRect>(UiLook.Centered(220f, 110f, 0f, -40f)).With<Image>(UiLook.Decor(face)));
                if (opened)
                {
                    // A dark strip from -14 to 14 covers the body's upper edge and reads as the
                    // opening. It must come after the body to be drawn over it.
                    b.Child("inside", x => x.With<UiRect>(UiLook.Centered(196f, 28f, 0f, 0f)).With<Image>(UiLook.Decor(new Color(0.18f, 0.12f, 0.08f))));
                    // The raised lid starts at 67, well above the body's top at 15, and is 34 high
                    // instead of 56 to look tipped back.
                    b.Child("lid", x => x.With<UiRect>(UiLook.Centered(230f, 34f, 0f, 84f)).With<Image>(UiLook.Decor(shade)));
                }
                else
                {
                    // The shut lid spans 10 to 66, overlapping the body by 5 so that no gap shows
                    // between them.
                    b.Child("lid", x => x.With<UiRect>(UiLook.Centered(230f, 56f, 0f, 38f)).With<Image>(UiLook.Decor(shade)));
                    // The lock spans -8 to 32 and so straddles the seam between lid and body. It
                    // comes last to stay on top of both.
                    b.Child("lock", x => x.With<UiRect>(UiLook.Centered(30f, 40f, 0f, 12f)).With<Image>(UiLook.Decor(new Color(0.95f, 0.88f, 0.55f))));
                }
            });
        }
    }

    /// <summary>
    /// What was received, in a window <paramref name="height"/> high: the title, the icon with the name beside it and
    /// the text <paramref name="text"/> under the name, and the OK button at <paramref name="button"/>, which the back key
    /// presses where the window names it its cancel (<paramref name="backKey"/>).
    /// </summary>
    private static void Received(ObjectBuilder w, float height, string title, string text, float textHeight, string button, bool backKey = false)
    {
        // Title, icon, name and button are placed from the window's edges, so they follow its
        // height. With 440, top is 220: the title lands at 170, the icon at 50 and the name at 90.
        var top = height / 2f;
        UiLook.PanelFrame(w, 720f, height);
        w.TextRow("title", UiLook.Text(title, 32f, UiLook.Decide), 600f, 56f, 0f, top - 50f);
        // The icon's path is fixed to window/icon, so the object passed in has to be the root's
        // child named "window".
        w.Child("icon", i => ItemTemplates.IconPart(i.With<UiRect>(UiLook.Centered(128f, 128f, -240f, top - 170f)), "window/icon", detailOnPress: false));
        w.TextRow("name", UiLook.Text("", 30f, UiLook.Ink, BoxAlignment.MiddleLeft), 420f, 56f, 90f, top - 130f);
        // The text is centred at -10 whatever the height, so a taller text grows both ways. For
        // the item, 120 high reaches from -70 to 50, 12 below the name; a caller that changes one
        // height must change the other to keep that gap.
        w.TextRow(text, UiLook.Text("", 22f, UiLook.Ink, BoxAlignment.TopLeft), 420f, textHeight, 90f, -10f);
        // The button's centre stays 60 above the lower edge: a height of 440 gives 60 - 220 =
        // -160.
        w.Child(button, b => UiLook.TextButton(b, "OK", UiLook.Decide, 0f, 60f - top, backKey: backKey));
    }
}
