/*
 * Builds the template documents of the friend screen and registers them by asset path in AddTo.
 * Frame supplies the popup with its tabs and an empty holder called list; ListView is a separate
 * document that fills its parent and comes in a plain and a search variant, both with the same
 * window class. Row is the pooled item of those lists, while Sort and Search are dialogs of their
 * own. In each, the paths bound in the references must match the children created afterwards, and
 * the private Text and Input helpers keep the repeated labels and fields alike.
 */
using System.Numerics;

namespace Content;

/// <summary>The friend screen: its frame with four tabs, the two list views, the row, the sort and the search dialogs.</summary>
public static class FriendTemplates
{
    /// <summary>
    /// The number of pooled rows in both list variants. It must cover the taller viewport: a row of
    /// 104 plus a gap of 8 takes 112, so six take 664 against a height of 440, which leaves room
    /// for rows cut off at both edges.
    /// </summary>
    public const int RowsShown = 6;

    /// <summary>
    /// Fills the followed plate, which shares its 150 by 60 place at x 445 with the follow and
    /// remove buttons. Row makes none of the three inactive, so the item view has to hide those
    /// that don't apply, through the object fields bound for them.
    /// </summary>
    private static readonly Color Followed = new(0.3f, 0.55f, 0.35f);
    /// <summary>
    /// The width is 20 less than the 1080 of the list viewport. A change in height also changes how
    /// many rows the pool needs.
    /// </summary>
    private static readonly Vector2 RowSize = new(1060f, 104f);

    /// <summary>
    /// ListView is registered twice, under two paths, and the search flag selects the variant. The
    /// two documents differ in name, top bar and bound fields.
    /// </summary>
    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(UIAssetPath.FriendList, () => Frame(registry));
        resources.AddTemplate(FriendListWindow.ListPath, () => ListView(registry, search: false));
        resources.AddTemplate(FriendListWindow.SearchListPath, () => ListView(registry, search: true));
        resources.AddTemplate(UIAssetPath.FriendListItem, () => Row(registry));
        resources.AddTemplate(UIAssetPath.FrinedSort, () => Sort(registry));
        resources.AddTemplate(UIAssetPath.FriendSearch, () => Search(registry));
    }

    public static TemplateDocument Frame(ComponentRegistry registry)
    {
        (string Name, string Label)[] tabs = [("friend", "フレンド"), ("follow", "フォロー"), ("follower", "フォロワー"), ("search", "検索")];
        // The first value of each tab pair is the last part of its path under window/tabs, so a
        // renamed tab needs its reference changed as well.
        return ItemTemplates.FramedPopup<FriendListWindow>("friend_list_win", registry, 1160f, 680f, r => r
            .ToComponent(x => x.m_FriendTab, "window/tabs/friend")
            .ToComponent(x => x.m_FollowTab, "window/tabs/follow")
            .ToComponent(x => x.m_FollowerTab, "window/tabs/follower")
            .ToComponent(x => x.m_SearchTab, "window/tabs/search")
            .ToObject(x => x.m_FriendListParent, "window/list")
            .ToComponent(x => x.m_CloseButton, "window/close"),
        w =>
        {
            HomeTemplates.ListHead(w, "フレンド", tabs);
            // Left empty as the parent for a ListView document. Its 500 height matches the lower
            // limit of -250 used there, so resizing it means adjusting that layout too.
            w.Child("list", l => l.With<UiRect>(UiLook.Centered(1100f, 500f, 0f, -70f)));
            w.Child("close", b => UiLook.TextButton(b, "閉じる", UiLook.Cancel, 450f, 300f, 180f, 52f, backKey: true));
        });
    }

    /// <summary>A list view filling the frame's list place: its top bar, the recycling rows and the empty text.</summary>
    public static TemplateDocument ListView(ComponentRegistry registry, bool search)
    {
        var root = Template.Create(search ? "friend_search_list" : "friend_scroll_list", registry)
            .With<UiRect>(UiLook.Fill)
            .With<FriendScrollListWindow>(refs: r =>
            {
                r.ToComponent(x => x.m_ScrollContent, "viewport/content")
                    .ToComponent(x => x.m_ScrollRectEx, "viewport")
                    .ToComponent(x => x.m_FriendNum, "count")
                    .ToComponent(x => x.m_NoFriendObject, "empty");
                // Binds just the fields of the chosen variant, because the other variant's
                // children are not created. Code in FriendScrollListWindow that touches search or
                // sort fields has to know which variant it runs on.
                if (search)
                {
                    r.ToComponent(x => x.m_SearchText, "header")
                        .ToComponent(x => x.m_NameInput, "name")
                        .ToObject(x => x.m_NameInputObj, "name/placeholder")
                        .ToComponent(x => x.m_NameSearchButton, "name_search")
                        .ToComponent(x => x.m_IdInput, "id")
                        .ToObject(x => x.m_IdInputObj, "id/placeholder")
                        .ToComponent(x => x.m_IdSearchButton, "id_search");
                }
                else
                {
                    r.ToComponent(x => x.m_SortButton, "sort")
                        .ToComponent(x => x.m_SortButtonText, "sort/label")
                        .ToComponent(x => x.m_AscendButton, "ascend")
                        .ToObject(x => x.m_Cursor, "ascend/cursor");
                }
            });
        // The list starts right under its top bar. In the search variant the header row reaches
        // down to 146, so the list begins at 140; in the plain one the buttons end at 194 and it
        // begins at 190. With the bottom at -250 the heights are 390 and 440, centred at -55 and
        // -30.
        var top = search ? 140f : 190f;
        const float bottom = -250f;
        if (search)
        {
            // The search bar runs left to right without overlap: name field -520 to -220, its
            // button -210 to -50, id field 10 to 230, its button 250 to 410.
            Input(root, "name", "名前を入力", 300f, -370f, 220f);
            root.Child("name_search", b => UiLook.TextButton(b, "名前で検索", UiLook.Tab, -130f, 220f, 160f, 52f));
            Input(root, "id", "IDを入力", 220f, 120f, 220f);
            root.Child("id_search", b => UiLook.TextButton(b, "IDで検索", UiLook.Tab, 330f, 220f, 160f, 52f));
            root.TextRow("header", UiLook.Text("", 24f, UiLook.Ink, BoxAlignment.MiddleLeft), 600f, 40f, -240f, 166f);
            root.TextRow("count", UiLook.Text("", 24f, UiLook.Ink, BoxAlignment.MiddleRight), 200f, 40f, 440f, 166f);
        }
        else
        {
            root.TextRow("count", UiLook.Text("", 26f, UiLook.Ink, BoxAlignment.MiddleLeft), 300f, 48f, -390f, 220f);
            root.Child("sort", b => UiLook.TextButton(b, "", UiLook.Tab, 270f, 220f, 220f, 52f));
            // The button's own label is empty. The arrow is a separate child, bound as m_Cursor,
            // so it can be changed or turned without touching the button.
            root.Child("ascend", b =>
            {
                UiLook.TextButton(b, "", UiLook.Tab, 450f, 220f, 100f, 52f);
                b.Child("cursor", c => c.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton("▼", 28f)));
            });
        }
        var height = top - bottom;
        root.Child("viewport", v => v
            .ListViewport("viewport", UiLook.Centered(1080f, height, 0f, (top + bottom) / 2f), UiLook.ListFace)
            .PoolContent(UiLook.Centered(1080f, height), RowsShown, 1, new Vector2(20f, 8f)));
        // Centred on the viewport and inactive at first, with no text of its own, so whoever shows
        // it through m_NoFriendObject also has to set the message.
        root.Child("empty", t => t.Inactive().With<UiRect>(UiLook.Centered(900f, 56f, 0f, (top + bottom) / 2f)).With<Label>(UiLook.Text("", 28f, UiLook.Ink)));
        return root.Build();
    }

    /// <summary>One player: support unit, name, rank, power, comment, last login, and follow, remove or the followed label.</summary>
    public static TemplateDocument Row(ComponentRegistry registry) =>
        UiLook.ListRow<FriendScrollListUIItem>("friend_scroll_list_ui_item", registry, RowSize.X, RowSize.Y, UiLook.Panel, null, r => r
                .ToComponent(x => x.m_UnitIcon, "icon")
                .ToComponent(x => x.m_UserNameText, "name")
                .ToComponent(x => x.m_UserLvText, "level")
                .ToComponent(x => x.m_TotalPower, "power")
                .ToComponent(x => x.m_Comment, "comment")
                .ToComponent(x => x.m_DateText, "date")
                .ToObject(x => x.m_FollowButtonObj, "follow")
                .ToComponent(x => x.m_FollowButton, "follow")
                .ToObject(x => x.m_RemoveButtonObj, "remove")
                .ToComponent(x => x.m_RemoveButton, "remove")
                .ToObject(x => x.m_FollowedTextObj, "followed")
                .ToComponent(x => x.m_FollowedText, "followed/label"))
            .Child("icon", i => UnitIconTemplates.IconPart(i.With<UiRect>(UiLook.Centered(92f, 92f, -470f, 0f)), "icon", UnitIcon.LongPressAction.CallBack))
            .Child("name", n => Text(n, 320f, -240f, 22f, 26f))
            .Child("level", n => Text(n, 150f, -325f, -24f, 20f))
            .Child("power", n => Text(n, 200f, -150f, -24f, 20f))
            .Child("comment", n => Text(n, 380f, 170f, 22f, 20f))
            .Child("date", n => Text(n, 380f, 170f, -24f, 20f))
            .Child("follow", b => UiLook.TextButton(b, "フォローする", UiLook.Decide, 445f, 0f, 150f, 60f))
            .Child("remove", b => UiLook.TextButton(b, "フォロー解除", UiLook.Cancel, 445f, 0f, 150f, 60f))
            .Child("followed", f => f.Plate(UiLook.Centered(150f, 60f, 445f, 0f), Followed, "", 20f))
            .Build();

    /// <summary>The sort dialog: the four keys as toggles in key order, and close.</summary>
    public static TemplateDocument Sort(ComponentRegistry registry)
    {
        // The position in this array is the toggle's index: it forms the names key0 to key3 and
        // the order of m_Toggle. Reordering the labels would attach them to other sort keys.
        string[] labels = ["フォロー順", "ランク順", "ログイン順", "戦力順"];
        return ItemTemplates.FramedPopup<FriendSortWindow>("friend_sort_win", registry, 560f, 520f, r => r
            .ToComponents(x => x.m_Toggle, [.. labels.Select((_, i) => "window/keys/key" + i)])
            .ToComponent(x => x.m_CloseButton, "window/close"),
        w =>
        {
            w.TextRow("heading", UiLook.Text("並び替え", 32f, UiLook.Ink), 480f, 56f, 0f, 200f);
            w.Child("keys", k =>
            {
                // The toggles find this group through the path window/keys, written from the
                // document root, so moving or renaming the child breaks their link to it.
                k.With<UiRect>(UiLook.Centered(440f, 320f, 0f, 10f)).With<ToggleGroup>();
                for (var i = 0; i < labels.Length; i++)
                {
                    var label = labels[i];
                    // Gives 120, 40, -40 and -120; toggles 64 high leave gaps of 16 and stay
                    // within the 320 high holder. Like label, y is a local of the loop body, so
                    // each lambda has its own value.
                    var y = 120f - (80f * i);
                    k.Child("key" + i, b => b
                        .With<UiRect>(UiLook.Centered(400f, 64f, 0f, y))
                        .With<Image>(im => im.Color = UiLook.Tab)
                        .With<ToggleEx>(refs: rr => rr.ToComponent(g => g.Group, "window/keys"))
                        .Child("label", l => l.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton(label, 26f))));
                }
            });
            w.Child("close", b => UiLook.TextButton(b, "閉じる", UiLook.Cancel, 0f, -200f, 220f, 64f, backKey: true));
        });
    }

    /// <summary>The search dialog: name, id and level inputs, each with its search button, and cancel.</summary>
    public static TemplateDocument Search(ComponentRegistry registry)
    {
        // These paths have no window prefix, because the fields and buttons are added to the root
        // and not inside the frame. The placeholders are listed in the order name, id, level, the
        // same as the rows below.
        var root = ItemTemplates.WindowRoot<FriendSearchWindow>("friend_search_win", registry, r => r
            .ToComponent(x => x.m_InputName, "name")
            .ToComponent(x => x.m_InputId, "id")
            .ToComponent(x => x.m_InputLevel, "level")
            .ToComponent(x => x.m_SearchNameButton, "name_search")
            .ToComponent(x => x.m_SearchIdButton, "id_search")
            .ToComponent(x => x.m_SearchLevelButton, "level_search")
            .ToComponent(x => x.m_CancelButton, "cancel")
            .ToObjects(x => x.m_Placeholders, ["name/placeholder", "id/placeholder", "level/placeholder"]));
        // The frame holds just the heading. The rows and the cancel button are placed on the root
        // at matching positions, so resizing the frame does not move them.
        root.FramedWindow(720f, 520f, w =>
        {
            w.TextRow("heading", UiLook.Text("フレンド検索", 32f, UiLook.Ink), 640f, 56f, 0f, 200f);
        });
        (string Name, string Placeholder, string Button, float Y)[] rows =
            [("name", "名前を入力", "名前で検索", 100f), ("id", "IDを入力", "IDで検索", 10f), ("level", "レベルを入力", "レベルで検索", -80f)];
        // Each entry yields two children, the field under its name and the button under the name
        // plus _search, for example id and id_search. Those are the names bound above. The rows
        // are 90 apart.
        foreach (var (name, placeholder, button, y) in rows)
        {
            Input(root, name, placeholder, 360f, -110f, y);
            root.Child(name + "_search", b => UiLook.TextButton(b, button, UiLook.Tab, 200f, y, 190f, 56f));
        }
        root.Child("cancel", b => UiLook.TextButton(b, "キャンセル", UiLook.Cancel, 0f, -190f, 220f, 64f, backKey: true));
        return root.Build();
    }

    /// <summary>
    /// The size sets the font alone; the box is always 40 high. Rows 22 above and 24 below the
    /// middle therefore keep 6 between their boxes.
    /// </summary>
    private static void Text(ObjectBuilder n, float width, float x, float y, float size) =>
        n.With<UiRect>(UiLook.Centered(width, 40f, x, y)).With<Label>(UiLook.Text("", size, UiLook.Ink, BoxAlignment.MiddleLeft));

    /// <summary>
    /// The placeholder becomes a child of the field, which is why callers bind it as
    /// name/placeholder and can hide it apart from the typed text.
    /// </summary>
    private static void Input(TemplateBuilder root, string name, string placeholder, float width, float x, float y) =>
        root.Child(name, i => i
            .With<UiRect>(UiLook.Centered(width, 52f, x, y))
            .TextField(name, Color.White)
            .Child("placeholder", t => t.With<UiRect>(UiLook.FieldLine).With<Label>(l =>
            {
                // UiLook.Text returns an action that sets up a label, and it is applied here at
                // once. The raycast flag is cleared afterwards so that the setup can't overwrite
                // it; with it cleared, a tap on the placeholder reaches the field behind.
                UiLook.Text(placeholder, 22f, UiLook.Cancel, BoxAlignment.MiddleLeft)(l);
                l.RaycastTarget = false;
            })));
}
