using System.Numerics;

namespace Content;

/// <summary>The item icon and the item windows: the use dialog, the use counter, the item detail (and the item list's).</summary>
public static class ItemTemplates
{
    private static readonly Color IconFrame = new(0.3f, 0.25f, 0.2f);
    private static readonly Color NumInk = Color.White;

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(UIAssetPath.ItemIconPrefab, () => Icon(registry));
        resources.AddTemplate(UIAssetPath.DialogWindowItemUse, () => UseDialog(registry));
        resources.AddTemplate(UIAssetPath.ItemUseCounter, () => UseCounter(registry));
        resources.AddTemplate(UIAssetPath.ItemDetailWindow, () => Detail(registry));
        ItemListTemplates.AddTo(resources, registry);
    }

    /// <summary>An item icon on its own, placed into other windows; a tap opens the item detail.</summary>
    public static TemplateDocument Icon(ComponentRegistry registry) =>
        IconPart(Template.Create("item_icon", registry).With<UiRect>(UiLook.Centered(128f, 128f)), "", detailOnPress: true).Build();

    /// <summary>The question, the item's sprite (a tap opens its detail), use and cancel.</summary>
    public static TemplateDocument UseDialog(ComponentRegistry registry) =>
        FramedPopup<ItemUseDialogWindow>("item_use_dialog_win", registry, 720f, 440f, r => r
            .ToComponent(x => x.m_MainText, "window/main_text")
            .ToComponent(x => x.m_UseButton, "window/use_button")
            .ToComponent(x => x.m_UseButtonText, "window/use_button/label")
            .ToComponent(x => x.m_CancelButton, "window/cancel_button")
            .ToComponent(x => x.m_ItemImage, "window/item")
            .ToComponent(x => x.m_ItemButton, "window/item"),
        w =>
        {
            w.Child("item", i => i.With<UiRect>(UiLook.Centered(120f, 120f, 0f, 130f)).With<Image>(im => im.PreserveAspect = true).With<ButtonEx>());
            w.TextRow("main_text", UiLook.Text("", 26f, UiLook.Ink), 640f, 150f, 0f, -20f);
            w.Choice(("use_button", ""), ("cancel_button", "キャンセル"), 150f, -156f, backKey: true);
        });

    /// <summary>The item's icon and name, the count with plus and minus, the limit note, use and close.</summary>
    public static TemplateDocument UseCounter(ComponentRegistry registry) =>
        FramedPopup<ItemUseCounterWindow>("item_use_counter_win", registry, 720f, 480f, r => r
            .ToComponent(x => x.m_ItemIcon, "window/icon")
            .ToComponent(x => x.m_ItemNameText, "window/name")
            .ToComponent(x => x.m_UseNumText, "window/count")
            .ToObject(x => x.m_UseLimitTextObject, "window/limit")
            .ToComponent(x => x.m_PlusButton, "window/plus_button")
            .ToComponent(x => x.m_MinusButton, "window/minus_button")
            .ToComponent(x => x.m_UseButton, "window/use_button")
            .ToComponent(x => x.m_CloseButton, "window/close_button"),
        w =>
        {
            w.Child("icon", i => IconPart(i.With<UiRect>(UiLook.Centered(128f, 128f, -220f, 120f)), "window/icon", detailOnPress: false));
            w.TextRow("name", UiLook.Text("", 30f, UiLook.Ink), 400f, 56f, 80f, 150f);
            w.Child("minus_button", b => UiLook.TextButton(b, "－", UiLook.Cancel, -150f, 10f, 88f, 72f));
            w.TextRow("count", UiLook.Text("0", 40f, UiLook.Ink), 160f, 72f, 0f, 10f);
            w.Child("plus_button", b => UiLook.TextButton(b, "＋", UiLook.Decide, 150f, 10f, 88f, 72f));
            w.Child("limit", t => t.Inactive().With<UiRect>(UiLook.Centered(560f, 40f, 0f, -60f)).With<Label>(UiLook.Text("これ以上使用できません", 22f, UiLook.Decide)));
            w.Choice(("use_button", "使用する"), ("close_button", "閉じる"), 150f, -170f, backKey: true);
        });

    /// <summary>The item's icon, name and description over the blurred screen, with a close button.</summary>
    public static TemplateDocument Detail(ComponentRegistry registry) =>
        FramedPopup<ItemDetailWindow>("item_detail_win", registry, 720f, 420f, r => r
            .ToComponent(x => x.m_ItemIcon, "window/icon")
            .ToComponent(x => x.m_ItemName, "window/name")
            .ToComponent(x => x.m_ItemDescription, "window/description")
            .ToComponent(x => x.m_WindowAnimController, "")
            .ToComponent(x => x.m_CloseButton, "window/close_button"),
        w =>
        {
            w.Child("icon", i => IconPart(i.With<UiRect>(UiLook.Centered(128f, 128f, -240f, 90f)), "window/icon", detailOnPress: false));
            w.TextRow("name", UiLook.Text("", 32f, UiLook.Ink, BoxAlignment.MiddleLeft), 420f, 56f, 90f, 130f);
            w.TextRow("description", UiLook.Text("", 22f, UiLook.Ink, BoxAlignment.TopLeft), 420f, 150f, 90f, 20f);
            w.Child("close_button", b => UiLook.TextButton(b, "閉じる", UiLook.Cancel, 0f, -150f, backKey: true));
        });

    /// <summary>
    /// The parts of an item icon on the object at <paramref name="path"/> (from the document root). An icon in a row
    /// that names the item itself goes without a name of its own (<paramref name="named"/> false): under the icon it
    /// would stand over the next row.
    /// </summary>
    internal static TSelf IconPart<TSelf>(ObjectBuilderBase<TSelf> o, string path, bool detailOnPress, bool named = true) where TSelf : ObjectBuilderBase<TSelf> =>
        IconPart<TSelf, ItemIcon>(o, path, detailOnPress, null, named);

    /// <summary>
    /// A reward's icon in <paramref name="rect"/> under the object at <paramref name="path"/>: the unit icon "unit",
    /// hidden until a unit is given, and the item icon "item" in its place (hidden too where <paramref name="itemHidden"/>
    /// says so). A long press on the unit does what <paramref name="unitPress"/> says; the item opens no detail.
    /// </summary>
    internal static TSelf RewardIcon<TSelf>(this ObjectBuilderBase<TSelf> o, string path, Action<UiRect> rect, bool itemHidden = true, bool named = true,
        UnitIcon.LongPressAction unitPress = UnitIcon.LongPressAction.None) where TSelf : ObjectBuilderBase<TSelf>
    {
        var at = path.Length == 0 ? "" : path + "/";
        return o
            .Child("unit", u => UnitIconTemplates.IconPart(u.Inactive().With<UiRect>(rect), at + "unit", unitPress))
            .Child("item", i => IconPart((itemHidden ? i.Inactive() : i).With<UiRect>(rect), at + "item", detailOnPress: false, named));
    }

    /// <summary>The same parts for an icon of a derived kind, with refs of its own fields.</summary>
    internal static TSelf IconPart<TSelf, TIcon>(ObjectBuilderBase<TSelf> o, string path, bool detailOnPress, Action<RefBuilder<TIcon>>? refs, bool named = true)
        where TSelf : ObjectBuilderBase<TSelf>
        where TIcon : ItemIcon
    {
        var at = path.Length == 0 ? "" : path + "/";
        var icon = o
            .With<Image>(i => i.Color = IconFrame)
            .With<ButtonEx>()
            .With<ItemViewData>(refs: r =>
            {
                r.ToComponent(x => x.m_ItemIconImage, at + "icon")
                    .ToComponent(x => x.m_ItemMaterialImage, at + "material")
                    .ToComponent(x => x.m_ItemIcon2Image, at + "icon2")
                    .ToComponent(x => x.m_ItemNum, at + "num");
                if (named)
                    r.ToComponent(x => x.m_ItemName, at + "name");
            })
            .With<TIcon>(i => i.m_DisplayDetailOnPress = detailOnPress, r =>
            {
                r.ToComponent(x => x.m_DispData, path).ToComponent(x => x.m_Button, path);
                refs?.Invoke(r);
            })
            .Child("icon", c => c.With<UiRect>(UiLook.Inside(8f)).With<Image>(i => i.PreserveAspect = true))
            .Child("material", c => c.With<UiRect>(UiLook.Inside(8f)).With<Image>())
            // The second sprite stands on the first (a gem on the frame of its grade).
            .Child("icon2", c => c.Inactive().With<UiRect>(UiLook.Inside(8f)).With<Image>(i => i.PreserveAspect = true))
            // The amount inside the icon's upper edge (the picture's own word stands on a plate along its lower edge),
            // the name under the icon: white as the icon's button shows them, outlined to read on the panel and on
            // any item's picture.
            .Child("num", c => c.With<UiRect>(UiLook.TopBand(28f, -10f, -2f)).With<Label>(UiLook.Outlined(l =>
            {
                UiLook.Text("", 20f, NumInk, BoxAlignment.MiddleRight)(l);
                l.WordWrap = false;
            })));
        return named ? icon.Child("name", c => c.With<UiRect>(UnderIcon).With<Label>(UiLook.OnButton("", 20f))) : icon;
    }

    /// <summary>A line just under an icon of any size, wider than it.</summary>
    internal static void UnderIcon(UiRect r)
    {
        r.AnchorMin = new Vector2(0.5f, 0f);
        r.AnchorMax = new Vector2(0.5f, 0f);
        r.Pivot = new Vector2(0.5f, 1f);
        r.SizeDelta = new Vector2(160f, 28f);
        r.AnchoredPosition = new Vector2(0f, -2f);
    }

    /// <summary>
    /// A popup window over the shaded screen, with the blur image (off until a snapshot is set up) under the shade;
    /// a <paramref name="screenButton"/> shade takes a press.
    /// </summary>
    internal static TemplateBuilder WindowRoot<T>(string name, ComponentRegistry registry, Action<RefBuilder<T>> refs, Action<T>? fields = null, bool screenButton = false)
        where T : UIWindow => PopupRoot(name, registry)
        .With(fields, r =>
        {
            r.ToObject(x => x.m_BackBgObject, "back_bg").ToComponent(x => x.m_UIGauss, "gauss");
            refs(r);
        })
        .Child("gauss", g => g.Inactive().With<UiRect>(UiLook.Fill).With<Image>().With<UIGauss>())
        .Child("back_bg", b =>
        {
            b.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = UiLook.Shade);
            if (screenButton)
                b.With<ButtonEx>(x => x.AnimationFlg = false);
        });

    /// <summary>
    /// A popup window over the shaded screen (<see cref="WindowRoot"/>) whose face is the framed panel "window" of
    /// <paramref name="width"/> × <paramref name="height"/> in the middle, with the <paramref name="parts"/> laid in it.
    /// </summary>
    internal static TemplateDocument FramedPopup<T>(string name, ComponentRegistry registry, float width, float height, Action<RefBuilder<T>> refs, Action<ObjectBuilder> parts)
        where T : UIWindow => WindowRoot(name, registry, refs).FramedWindow(width, height, parts).Build();

    /// <summary>
    /// A window's animated root without the shade behind it, for a window that leaves what is under it pressable;
    /// one without a <paramref name="framed"/> panel "window" to grow only fades in and out.
    /// </summary>
    internal static TemplateBuilder UnshadedWindowRoot<T>(string name, ComponentRegistry registry, Action<RefBuilder<T>> refs, bool framed = true)
        where T : UIWindow => PopupRoot(name, registry, framed).With(refs: refs);

    // Windows animate in real time: the menu and its dialogs still open while the paused battle stands still.
    private static TemplateBuilder PopupRoot(string name, ComponentRegistry registry, bool framed = true) =>
        UiLook.AnimatedRoot(name, registry, framed ? UiAnimators.WindowPopupPath : UiAnimators.WindowFadePath, realTime: true);
}
