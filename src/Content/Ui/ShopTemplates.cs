/*
 * Builds the object trees of the shop's screens, list rows and buy dialogs, and registers them
 * under the paths their controllers load. Shop provides the frame with an empty sub_window object;
 * the menu and the lists are separate templates. List serves both products and passes, while Row
 * lays out the parts their entries share and returns an unfinished builder for the caller to
 * complete. The dialogs share BuyButtons and create icons from the same path arrays that bind
 * them. Field references and child names are plain strings counted from the root, so they must be
 * changed in pairs.
 */
using System.Numerics;
using Content.Sound;
using Content.Story;

namespace Content;

/// <summary>The shop's windows: the shop with its shopkeeper, the main menu, the product and pass lists and their buy dialogs.</summary>
public static class ShopTemplates
{
    /// <summary>
    /// Sets the row's width and, with 40 added, the viewport's: 820 in 860 leaves 20 on each side
    /// of a centred row.
    /// </summary>
    private const float RowWidth = 820f;
    /// <summary>
    /// Children are placed from the row's centre, so they have to stay between -58 and 58 to remain
    /// inside.
    /// </summary>
    private const float RowHeight = 116f;
    /// <summary>
    /// Sets how many icons the package dialog creates and binds. Its items box is sized for four,
    /// so a higher number also needs a new layout.
    /// </summary>
    private const int IconSlots = 4;
    /// <summary>
    /// Applies to both groups of the pass dialog, what the purchase gives and what each day gives.
    /// </summary>
    private const int PassSlots = 3;

    private static readonly Color Backdrop = new(0.93f, 0.88f, 0.78f);
    private static readonly Color Keeper = new(0.86f, 0.55f, 0.62f);
    private static readonly Color RowColor = new(1f, 0.98f, 0.92f);
    private static readonly Color ListColor = new(0.84f, 0.78f, 0.66f);
    /// <summary>
    /// Used for the limit banner and also for the note text in product and pass rows.
    /// </summary>
    private static readonly Color Limit = new(0.8f, 0.2f, 0.25f);
    /// <summary>
    /// The alpha of 0.6 lets the row's contents show through the cover.
    /// </summary>
    private static readonly Color SoldOut = new(0.2f, 0.2f, 0.2f, 0.6f);

    // The shopkeeper's lines, spoken with the sample voice until she has recordings of her own.
    private static readonly SampleSounds.Sample[] SceneVoices = [SampleSounds.SampleVoice("shop_lala_welcome_1"), SampleSounds.SampleVoice("shop_lala_welcome_2")];
    /// <summary>
    /// Shop gives the window the names of these samples and puts the samples themselves, joined
    /// with SceneVoices, on the voice component of "lala". A line added to either array therefore
    /// reaches both places, and no listed name lacks its sound.
    /// </summary>
    private static readonly SampleSounds.Sample[] BuyVoices = [SampleSounds.SampleVoice("shop_lala_thanks_1")];

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(ShopController.WindowPath, () => Shop(registry));
        resources.AddTemplate(ShopMainMenuController.WindowPath, () => MainMenu(registry));
        // ProductCoinData is named because a static member of a generic type needs a type argument
        // to be reached. List creates the viewport, so the reference must be to viewport/content.
        resources.AddTemplate(ShopProductListController<ProductCoinData>.WindowPath, () => List<ShopProductWindow>("shop_product_window", registry, r => r.ToComponent(x => x.m_ScrollContent, "viewport/content")));
        resources.AddTemplate(ShopProductListController<ProductCoinData>.ItemPath, () => ProductRow(registry));
        // The passes reuse List with their own window type and name; apart from those, the tree is
        // the same as that of the products.
        resources.AddTemplate(ShopDailyPassController.WindowPath, () => List<ShopDailyPassWindow>("shop_dailypass_window", registry, r => r.ToComponent(x => x.m_ScrollContent, "viewport/content")));
        resources.AddTemplate(ShopDailyPassController.ItemPath, () => PassRow(registry));
        resources.AddTemplate(UIAssetPath.DialogWindowItemPackageBuy, () => PackageDialog(registry));
        resources.AddTemplate(UIAssetPath.DialogWindowDailyPassBuy, () => PassDialog(registry));
    }

    /// <summary>The shop over the whole screen: the shopkeeper on the left, the menus on the right.</summary>
    public static TemplateDocument Shop(ComponentRegistry registry) =>
        UiLook.ScreenWindow<ShopWindow>("shop_window", registry, r => r
                .ToObject(x => x.m_SubWindowObject, "sub_window")
                .ToObject(x => x.m_CharacterWindowObject, "character")
                .ToComponent(x => x.m_Lala, "character/figure/lala")
                .ToValue(x => x.m_SceneVoiceList, TemplateValue.List(SceneVoices.Select(v => TemplateValue.Of(v.Name))))
                .ToValue(x => x.m_BuyVoiceList, TemplateValue.List(BuyVoices.Select(v => TemplateValue.Of(v.Name)))))
            .Child("backdrop", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Backdrop))
            .Child("character", c => c
                .With<UiRect>(UiLook.Centered(300f, 520f, -470f, -60f))
                .Child("figure", f => f.With<UiRect>(UiLook.Centered(220f, 440f)).With<Image>(i => i.Color = Keeper)
                    .Child("lala", l => l
                        .With<UiRect>(UiLook.Centered(220f, 360f, 0f, 20f))
                        .With<VoiceComponent>(refs: v => v.ToValue(x => x.sounds, SampleSounds.List(SceneVoices.Concat(BuyVoices))))
                        .With<StoryCharacterObj>(o => o.m_SkeletonDataPath = FigureSkeletons.PathOf(SampleDramaScripts.GuideFigure), o => o.ToComponent(x => x.m_SkeletonAnimation, "character/figure/lala/skeleton"))
                        .Child("skeleton", k => k.With<UiRect>(UiLook.Fill).With<SkeletonAnimation>(a =>
                        {
                            // The skeleton is a child of the shop's window tree, so it is set to
                            // draw within the canvas along with the interface around it.
                            a.DrawInCanvas = true;
                            // The name is looked up from the Idle expression instead of being
                            // written out, so it follows the naming the story expressions use.
                            a.InitialAnimation = ExpressionExtention.GetAnimName(StoryCharacterExpression.Idle);
                            // Without the loop, the idle movement would play once and then stop.
                            a.InitialLoop = true;
                        }))))
                .TextRow("name", UiLook.Text("店主 ララ", 26f, UiLook.Ink), 260f, 48f, 0f, -250f))
            .Child("sub_window", s => s.With<UiRect>(UiLook.Centered(900f, 580f, 160f, -60f)))
            .Build();

    /// <summary>The five menus as large buttons.</summary>
    public static TemplateDocument MainMenu(ComponentRegistry registry)
    {
        // Labels and names are parallel arrays: an entry added, removed or moved in one needs the
        // same change in the other, and a new name also needs a button reference below.
        string[] labels = ["コイン購入", "アイテム", "デイリーパス", "マナ", "行動力回復"];
        string[] names = ["coin", "item", "daily_pass", "mana", "act_point"];
        var root = UiLook.ScreenWindow<ShopMainMenuWindow>("shop_select_window", registry, r => r
            .ToComponent(x => x.m_BuyCoinButton, "menu/coin")
            .ToComponent(x => x.m_BuyItemButton, "menu/item")
            .ToComponent(x => x.m_BuyDailyPassButton, "menu/daily_pass")
            .ToComponent(x => x.m_BuyManaButton, "menu/mana")
            .ToComponent(x => x.m_BuyActPointButton, "menu/act_point"));
        root.Child("menu", m =>
        {
            m.With<UiRect>(UiLook.Fill);
            for (var i = 0; i < names.Length; i++)
            {
                // Even entries go left and odd ones right, and the integer division moves down a
                // row after every two. Entry 3 gives (210, 30) and entry 4 gives (-210, -120),
                // alone in the third row. Buttons of 380 by 120 leave gaps of 40 across and 30
                // down.
                var (x, y) = (i % 2 == 0 ? -210f : 210f, 180f - 150f * (i / 2));
                var label = labels[i];
                // The coin purchase, as entry 0, stands out in the Decide colour; the other menus
                // share the plain one.
                m.Child(names[i], b => UiLook.TextButton(b, label, i == 0 ? UiLook.Decide : UiLook.PanelEdge, x, y, 380f, 120f));
            }
        });
        return root.Build();
    }

    /// <summary>A product or pass list: the recycling list in a framed viewport.</summary>
    public static TemplateDocument List<T>(string name, ComponentRegistry registry, Action<RefBuilder<T>> refs) where T : UIWindow =>
        UiLook.ScreenWindow(name, registry, refs)
            .Child("viewport", v => v
                .ListViewport("viewport", UiLook.Centered(RowWidth + 40f, 560f), ListColor)
                .PoolContent(UiLook.Centered(RowWidth + 40f, 560f), 6, 1, new Vector2(20f, 12f), distance: 12f))
            .Build();

    /// <summary>One product: icon, name, note, description, the price button, the limit banner and the sold-out cover.</summary>
    public static TemplateDocument ProductRow(ComponentRegistry registry) =>
        Row<ShopProductItem>("shop_product_item", registry, grouped: true, r => r
            .ToObject(x => x.m_LimitObj, "limit")
            .ToComponent(x => x.m_LimitText, "limit/text")
            .ToComponent(x => x.m_ItemIcon, "icon")
            .ToComponent(x => x.m_ProductName, "name")
            .ToComponent(x => x.m_ProductInformation, "information")
            .ToComponent(x => x.m_Description, "description")
            .ToComponent(x => x.m_PriceButton, "price_button")
            .ToComponent(x => x.m_PriceText, "price_button/label")
            .ToObject(x => x.m_SoldOutObj, "sold_out")
            .ToComponent(x => x.m_CanvasGroup, ""))
            .Child("limit", l => l.Inactive().Plate(UiLook.Centered(200f, 30f, 290f, 40f), Limit, "", 16f, "text"))
            .Child("price_button", b => UiLook.TextButton(b, "", UiLook.Decide, 290f, -14f, 200f, 64f))
            .Child("sold_out", s => s.Inactive().Plate(UiLook.Fill, SoldOut, "SOLD OUT", 40f))
            .Build();

    /// <summary>One daily pass: icon, name, description, the remaining count and the price (or held) button.</summary>
    public static TemplateDocument PassRow(ComponentRegistry registry) =>
        Row<ShopDailyPassItem>("shop_dailypass_item", registry, grouped: false, r => r
            .ToComponent(x => x.m_ItemIcon, "icon")
            .ToComponent(x => x.m_ProductName, "name")
            .ToComponent(x => x.m_ProductInformation, "information")
            .ToComponent(x => x.m_Description, "description")
            .ToComponent(x => x.m_Button, "price_button")
            .ToComponent(x => x.m_PriceText, "price_button/label"))
            .Child("price_button", b => UiLook.TextButton(b, "", UiLook.Decide, 290f, 0f, 200f, 64f))
            .Build();

    // A product's row: its box (shown through its canvas group where grouped), then its icon, name, description and note.
    private static TemplateBuilder Row<T>(string name, ComponentRegistry registry, bool grouped, Action<RefBuilder<T>> refs) where T : Component
    {
        var row = Template.Create(name, registry)
            .With<UiRect>(UiLook.Centered(RowWidth, RowHeight))
            .With<Image>(i => i.Color = RowColor);
        // ProductRow asks for the group because it binds m_CanvasGroup, while PassRow has no such
        // reference. The result is dropped, so this counts on With changing the builder in place.
        if (grouped)
            row.With<UiGroup>();
        // The shared children come first and the caller's are appended after them. That order is
        // what lets ProductRow's sold-out cover, added last, lie over the whole row. The texts
        // span -280 to 140, which keeps them clear of the price button starting at 190.
        return row.With<T>(refs: refs)
            .Child("icon", i => i.With<UiRect>(UiLook.Centered(92f, 92f, -350f, 0f)).With<Image>(im => im.PreserveAspect = true))
            .TextRow("name", UiLook.Text("", 28f, UiLook.Ink, BoxAlignment.MiddleLeft), 420f, 40f, -70f, 30f)
            .TextRow("description", UiLook.Text("", 18f, UiLook.Ink, BoxAlignment.MiddleLeft), 420f, 36f, -70f, -8f)
            .TextRow("information", UiLook.Text("", 18f, Limit, BoxAlignment.MiddleLeft), 420f, 32f, -70f, -40f);
    }

    /// <summary>The buy dialog of a package (its item icons) or of a single product (its description).</summary>
    public static TemplateDocument PackageDialog(ComponentRegistry registry)
    {
        // One array feeds both the references and the icons, so slot 2 is window/items/icon_2 in
        // both. The array's order is the order in m_ItemIcon.
        var slots = Enumerable.Range(0, IconSlots).Select(i => "window/items/icon_" + i).ToArray();
        return ItemTemplates.FramedPopup<ItemPackageBuyDialogWindow>("item_package_buy_dialog_win", registry, 800f, 500f, r => r
            .ToComponent(x => x.m_ProductName, "window/name")
            .ToComponent(x => x.m_PackageImage, "window/image")
            .ToComponent(x => x.m_BuyButton, "window/buy_button")
            .ToComponent(x => x.m_BuyButtonText, "window/buy_button/label")
            .ToComponent(x => x.m_CancelButton, "window/cancel_button")
            .ToObject(x => x.m_ItemListObj, "window/items")
            .ToComponents(x => x.m_ItemIcon, slots)
            .ToObject(x => x.m_SingleItemObj, "window/single")
            .ToComponent(x => x.m_SingleItemDescriotion, "window/single/description"),
        w =>
        {
            w.TextRow("name", UiLook.Text("", 32f, UiLook.Ink), 700f, 56f, 0f, 190f);
            w.Child("image", i => i.With<UiRect>(UiLook.Centered(120f, 120f, -280f, 70f)).With<Image>(im => im.PreserveAspect = true));
            // This group and "single" below have the same box and are alternatives: the icons
            // start shown and the description hidden, so a single product needs both switched.
            w.Child("items", l =>
            {
                l.With<UiRect>(UiLook.Centered(520f, 140f, 80f, 70f));
                for (var i = 0; i < IconSlots; i++)
                {
                    var path = slots[i];
                    // Four icons 130 apart are centred on the group: -195, -65, 65 and 195. At 112
                    // wide they leave 18 between them and reach 251, inside the group's half width
                    // of 260.
                    var x = -195f + 130f * i;
                    // The child's name has to repeat the end of its path in slots. Unlike the
                    // icons in the reward windows, these open the item's detail on a press, so a
                    // buyer can look before paying.
                    l.Child("icon_" + i, c => ItemTemplates.IconPart(c.With<UiRect>(UiLook.Centered(112f, 112f, x, 0f)), path, detailOnPress: true));
                }
            });
            // It starts inactive because it would otherwise overlap the item icons in the same
            // place.
            w.Child("single", s => s.Inactive().With<UiRect>(UiLook.Centered(520f, 140f, 80f, 70f))
                .Child("description", t => t.With<UiRect>(UiLook.Fill).With<Label>(UiLook.Text("", 24f, UiLook.Ink, BoxAlignment.MiddleLeft))));
            w.TextRow("question", UiLook.Text("購入しますか？", 26f, UiLook.Ink), 700f, 48f, 0f, -70f);
            BuyButtons(w, -180f);
        });
    }

    /// <summary>The buy dialog of a daily pass: what the purchase gives and what each day gives.</summary>
    public static TemplateDocument PassDialog(ComponentRegistry registry)
    {
        // The middle part of these paths, on_buy or on_day, must equal the name given to Slots
        // below, which creates the group under it.
        var onBuy = Enumerable.Range(0, PassSlots).Select(i => "window/on_buy/icon_" + i).ToArray();
        var onDay = Enumerable.Range(0, PassSlots).Select(i => "window/on_day/icon_" + i).ToArray();
        return ItemTemplates.FramedPopup<DailyPassBuyDialogWindow>("dailypass_buy_dialog_win", registry, 840f, 560f, r => r
            .ToComponent(x => x.m_ProductName, "window/name")
            .ToComponent(x => x.m_PackageImage, "window/image")
            .ToComponent(x => x.m_BuyButton, "window/buy_button")
            .ToComponent(x => x.m_BuyButtonText, "window/buy_button/label")
            .ToComponent(x => x.m_CancelButton, "window/cancel_button")
            .ToComponent(x => x.m_OnBuyText, "window/on_buy/label")
            .ToComponents(x => x.m_ItemIconOnBuy, onBuy)
            .ToComponent(x => x.m_OnDailyText, "window/on_day/label")
            .ToComponents(x => x.m_ItemIconOnDaily, onDay),
        w =>
        {
            w.TextRow("name", UiLook.Text("", 32f, UiLook.Ink), 700f, 56f, 0f, 220f);
            w.Child("image", i => i.With<UiRect>(UiLook.Centered(120f, 120f, -310f, 60f)).With<Image>(im => im.PreserveAspect = true));
            // The groups are 130 high and 140 apart, which leaves 10 between them: this one spans
            // 55 to 185 and the next -85 to 45.
            Slots(w, "on_buy", onBuy, 120f);
            Slots(w, "on_day", onDay, -20f);
            // The height is passed in because the dialogs differ: -210 here and -180 in the
            // package dialog both put the buttons' centre 70 above the lower edge.
            BuyButtons(w, -210f);
        });
    }

    // Buy at the right and cancel (the back key too) at the left.
    private static void BuyButtons(ObjectBuilder w, float y)
    {
        // The caption is bound as m_BuyButtonText in both dialogs, so its wording is left to the
        // window.
        w.Child("buy_button", b => UiLook.TextButton(b, "", UiLook.Decide, 160f, y));
        // The back key observer is added to the button's object before TextButton dresses it, so
        // the back key belongs to cancel and not to buy.
        w.Child("cancel_button", b => UiLook.TextButton(b.With<BackKeyObserver>(), "キャンセル", UiLook.Cancel, -160f, y));
    }

    /// <summary>
    /// Creates one labelled line of icons for PassDialog. The paths must already have the form
    /// window/name/icon_0 and so on, in order, since a child gets its name from its index while
    /// IconPart receives the path as given.
    /// </summary>
    private static void Slots(ObjectBuilder w, string name, string[] paths, float y) => w.Child(name, l =>
    {
        l.With<UiRect>(UiLook.Centered(560f, 130f, 70f, y));
        // The label lies left of the icons, from -270 to -130, and is bound as the group's "label"
        // by PassDialog.
        l.TextRow("label", UiLook.Text("", 22f, UiLook.Ink), 140f, 40f, -200f, 0f);
        for (var i = 0; i < paths.Length; i++)
        {
            // Path and position are copied into locals of the loop body, so the callback holds
            // this slot's values and not the shared counter.
            var path = paths[i];
            // Three slots land at -40, 80 and 200. Icons 104 wide leave 16 between them and end at
            // 252, within the group's half width of 280; a fourth at 320 would fall outside.
            var x = -40f + 120f * i;
            l.Child("icon_" + i, c => ItemTemplates.IconPart(c.With<UiRect>(UiLook.Centered(104f, 104f, x, 0f)), path, detailOnPress: true));
        }
    });
}
