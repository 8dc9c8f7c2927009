/*
 * Builds the template documents for the present box, for one present in its list, and for the two
 * windows that show what was received. AddTo gives the resources one factory per path, so a
 * document is built when its factory runs, not at registration. Each builder names the paths its
 * window's fields point at before it adds the objects, so a child's name and the paths that
 * mention it must change together. An empty path means the document's root. Frames, icons and
 * buttons come from the shared reward, item and look helpers, and no state is kept between calls.
 */
namespace Content;

/// <summary>The present box with its entry, and the two windows that show received rewards.</summary>
public static class GiftTemplates
{
    /// <summary>
    /// Takes the shared entry height instead of repeating the number, so spacing worked out from
    /// this name follows a change made there.
    /// </summary>
    public const float EntryHeight = RewardListTemplates.EntryHeight;

    private static readonly Color Caution = new(0.8f, 0.15f, 0.1f);

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(UIAssetPath.GiftWindow, () => Box(registry));
        // Registered under the path that GiftWindow itself declares, so the window and this
        // registration cannot disagree about where the entry is found.
        resources.AddTemplate(GiftWindow.ItemPath, () => Entry(registry));
        resources.AddTemplate(UIAssetPath.GiftReceiveItem, () => ReceiveItem(registry));
        resources.AddTemplate(UIAssetPath.GiftMultiReceive, () => MultiReceive(registry));
    }

    /// <summary>The count at the top, the recycling list or the empty notice, receive-all and close.</summary>
    public static TemplateDocument Box(ComponentRegistry registry)
    {
        var root = ItemTemplates.WindowRoot<GiftWindow>("gift_list_win", registry, r => r
            .ToComponent(x => x.m_WindowAnimController, "")
            .ToComponent(x => x.m_GiftScrollWindow, "window/list")
            .ToComponent(x => x.m_GiftNumCountText, "window/count")
            .ToComponent(x => x.m_MultiReceiveButton, "window/multi_receive")
            .ToObject(x => x.m_NoObjectTxt, "window/empty")
            .ToComponent(x => x.m_CloseButton, "window/close"));
        root.Child("window", w =>
        {
            // Besides the title, the receive-all and close buttons rest on this call: no child
            // named multi_receive or close is added below, yet both paths are bound above.
            RewardListTemplates.Frame(w, "プレゼントボックス");
            w.Child("count", t => t.With<UiRect>(UiLook.Centered(200f, 48f, 430f, 300f))
                .With<Label>(UiLook.Text("0/100", 28f, UiLook.Ink, BoxAlignment.MiddleRight)));
            // GiftScrollWindow sits on the list object, but its references are still full paths
            // from the document's root. The 500 passed to the viewport repeats the list's own
            // height, so change the two together.
            w.Child("list", l => l
                .With<UiRect>(UiLook.Centered(1100f, 500f, 0f, -10f))
                .With<GiftScrollWindow>(refs: r => r
                    .ToComponent(x => x.m_ScrollContent, "window/list/viewport/content")
                    .ToComponent(x => x.m_ScrollRectEx, "window/list/viewport"))
                .Child("viewport", v => RewardListTemplates.Viewport(v, "window/list/viewport", 500f)));
            // Starts inactive and with an empty label. The window reaches the object through
            // m_NoObjectTxt, and the wording is chosen by the binder's NoGift type, not by the
            // Label.
            w.Child("empty", t => t.Inactive().With<UiRect>(UiLook.Centered(800f, 56f, 0f, -10f))
                .With<Label>(UiLook.Text("", 28f, UiLook.Ink)).With<GiftTextBinder>(b => b.SetType(GiftTextType.NoGift)));
        });
        return root.Build();
    }

    /// <summary>A present: the reward's icon, its name, the date and description, a caution and the receive button.</summary>
    public static TemplateDocument Entry(ComponentRegistry registry) =>
        RewardListTemplates.Entry<GiftScrollUIItem>("gift_scroll_ui_item", registry, r => r
                .ToComponent(x => x.m_Button, "receive")
                .ToComponent(x => x.m_TitleText, "title")
                .ToComponent(x => x.m_DescriptionText, "description")
                .ToComponent(x => x.m_DateText, "date")
                .ToComponent(x => x.m_CautionText, "caution")
                .ToComponent(x => x.m_UnitIconView, "unit")
                .ToComponent(x => x.m_ItemIcon, "item")
                .ToComponent(x => x.m_CanvasGroup, ""))
            .RewardIcon("", UiLook.Centered(110f, 110f, -460f, 0f), itemHidden: false, named: false, unitPress: UnitIcon.LongPressAction.CallBack)
            .TextRow("title", UiLook.Text("", 26f, UiLook.Ink, BoxAlignment.MiddleLeft), 560f, 44f, -110f, 30f)
            .TextRow("description", UiLook.Text("", 20f, UiLook.Ink, BoxAlignment.MiddleLeft), 560f, 36f, -110f, -14f)
            .TextRow("date", UiLook.Text("", 18f, UiLook.Ink, BoxAlignment.MiddleLeft), 260f, 30f, -260f, -48f)
            .TextRow("caution", UiLook.Text("", 18f, Caution, BoxAlignment.MiddleLeft), 300f, 30f, 60f, -48f)
            .Child("receive", b => UiLook.TextButton(b, "受け取る", UiLook.Decide, 430f, 0f, 160f, 60f))
            .Build();

    /// <summary>
    /// Shows a single reward: the heading is fixed, while name, amount and description start empty
    /// and are reached through the window's fields.
    /// </summary>
    public static TemplateDocument ReceiveItem(ComponentRegistry registry)
    {
        var root = ItemTemplates.WindowRoot<GiftReceiveItemWindow>("gift_receive_item_win", registry, r => r
            .ToComponent(x => x.m_Bg, "window")
            .ToComponent(x => x.m_ItemIcon, "window/icon")
            .ToComponent(x => x.m_ItemName, "window/name")
            .ToComponent(x => x.m_ItemDescription, "window/description")
            .ToComponent(x => x.m_ItemAmount, "window/amount")
            .ToComponent(x => x.m_Anime, "")
            .ToComponent(x => x.m_CloseButton, "window/close"));
        root.FramedWindow(640f, 420f, w =>
        {
            w.TextRow("heading", UiLook.Text("受け取りました", 30f, UiLook.Ink), 560f, 48f, 0f, 160f);
            // The icon covers x from -260 to -140 and the name beside it starts at -100 (80 - 360
            // / 2), which leaves 40 between them. The path passed in must be the icon's own place
            // from the root.
            w.Child("icon", i => ItemTemplates.IconPart(i.With<UiRect>(UiLook.Centered(120f, 120f, -200f, 40f)), "window/icon", detailOnPress: false));
            w.TextRow("name", UiLook.Text("", 26f, UiLook.Ink, BoxAlignment.MiddleLeft), 360f, 44f, 80f, 80f);
            w.TextRow("amount", UiLook.Text("", 24f, UiLook.Ink, BoxAlignment.MiddleLeft), 360f, 40f, 80f, 30f);
            w.TextRow("description", UiLook.Text("", 20f, UiLook.Ink, BoxAlignment.TopLeft), 560f, 60f, 0f, -60f);
            w.Child("close", b => UiLook.TextButton(b, "閉じる", UiLook.Cancel, 0f, -150f, 220f, 60f, backKey: true));
        });
        return root.Build();
    }

    /// <summary>
    /// FramedPopup makes the root, the frame and the finished document in one call, so no Build
    /// follows as it does in ReceiveItem.
    /// </summary>
    public static TemplateDocument MultiReceive(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<GiftMultiReceiveWindow>("gift_multi_receive_win", registry, 640f, 520f, r => r
            .ToComponent(x => x.m_Bg, "window")
            .ToComponent(x => x.m_MultiReceive, "window/list")
            .ToComponent(x => x.m_Anime, "")
            .ToComponent(x => x.m_CloseButton, "window/close"),
        w =>
        {
            w.TextRow("heading", UiLook.Text("受け取りました", 30f, UiLook.Ink), 560f, 48f, 0f, 210f);
            // The received rewards share this one label: m_MultiReceive points at a text of 540 by
            // 320, not at a parent for entry objects. Top-left alignment makes added lines grow
            // downwards.
            w.TextRow("list", UiLook.Text("", 24f, UiLook.Ink, BoxAlignment.TopLeft), 540f, 320f, 0f, 10f);
            w.Child("close", b => UiLook.TextButton(b, "閉じる", UiLook.Cancel, 0f, -200f, 220f, 60f, backKey: true));
        });
}
