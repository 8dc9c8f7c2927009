/*
 * Builds the template documents for the home's windows, list screens, rows and training buttons,
 * and the scene canvas they are shown on. AddTo registers a factory for each fixed window and row
 * and for each training course; Scene and List are not registered there and take what varies from
 * their caller. A builder first binds the window's fields to paths from the document's root, then
 * adds children whose names must spell out those paths. Small private helpers make the repeated
 * parts, and those that hold references of their own need their full path passed in. Only constant
 * values are shared, so builders can run in any order.
 */
using System.Globalization;
using System.Numerics;
using Content.MasterData;
using Content.Tutorial;

namespace Content;

/// <summary>The home's windows: the top hub, menu, settings, profile, login and follower bonus, the list screens and training.</summary>
public static class HomeTemplates
{
    /// <summary>
    /// The number of select buttons TrainingStart makes, whatever the length of the course data:
    /// with two courses the third button is still built, with an empty name, and a fourth course
    /// would get no button there.
    /// </summary>
    public const int CourseCount = 3;

    private static readonly Color Sky = new(0.55f, 0.72f, 0.9f);
    /// <summary>
    /// Black at 45% opacity, laid over a whole day cell. It has to stay partly transparent, or the
    /// reward under it could no longer be seen.
    /// </summary>
    private static readonly Color Got = new(0f, 0f, 0f, 0.45f);
    /// <summary>
    /// The plate for today's cell. It is added before the icon, so it lies behind the reward, while
    /// the veil for received days is added after it.
    /// </summary>
    private static readonly Color Today = new(1f, 0.8f, 0.2f, 0.7f);
    /// <summary>
    /// Handed to every text field that Input builds, so the profile's fields and the friend search
    /// keep one look.
    /// </summary>
    private static readonly Color Field = Color.White;

    // A login bonus day: the reward's icon above its name.
    private static readonly Vector2 DayCell = new(120f, 128f);
    /// <summary>
    /// With the offset below, the icon spans y from -26 to 62 in a cell that reaches from -64 to
    /// 64. That leaves 2 above it and 38 under it for the name, so a larger icon or a smaller
    /// offset eats into the name's space.
    /// </summary>
    private const float DayIcon = 88f;
    private const float DayIconY = 18f;

    /// <summary>
    /// Each call stores a lambda that holds the registry, and the document is made when that lambda
    /// runs. Row and item paths are taken from the window classes that own them, so those classes
    /// and this list agree without a repeated string.
    /// </summary>
    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(UIAssetPath.HomeMenu, () => Menu(registry));
        resources.AddTemplate(UIAssetPath.HomeSettingWin, () => Setting(registry));
        resources.AddTemplate(UIAssetPath.UserProfile, () => Profile(registry));
        resources.AddTemplate(UIAssetPath.LoginBonus, () => LoginBonus(registry));
        resources.AddTemplate(UIAssetPath.BiginnerBonus, () => BiginnerLoginBonus(registry));
        // The beginner's calendar has no day template of its own here; its window type derives
        // from LoginBonusWindow, whose item path this is.
        resources.AddTemplate(LoginBonusWindow.ItemPath, () => LoginBonusDay(registry));
        resources.AddTemplate(UIAssetPath.FollowerBonus, () => FollowerBonus(registry));
        resources.AddTemplate(ListWindow.RowPath, () => Row(registry));
        resources.AddTemplate(UIAssetPath.HomeHelp, () => HelpList(registry));
        resources.AddTemplate(HelpGroupWindow.ItemPath, () => HelpRow(registry));
        resources.AddTemplate(UIAssetPath.InformationWindow, () => Information(registry));
        resources.AddTemplate(UIAssetPath.BroadCast, () => BroadCast(registry));
        resources.AddTemplate(InformationWindowController.ListPath, () => InformationList(registry));
        resources.AddTemplate(InformationWindowController.RowPath, () => InformationRow(registry));
        resources.AddTemplate(UIAssetPath.TrainingStart, () => TrainingStart(registry));
        resources.AddTemplate(UIAssetPath.TrainingSelectItem, () => TrainingRunning(registry));
        resources.AddTemplate(TrainingSelectItemWindow.ItemPath, () => TrainingItemView(registry));
        // Course buttons get their paths from data: the file path of each course is appended to
        // the prefab folder. The course list is read here at registration, and TrainingStart reads
        // it again when it is built. The loop variable is new on each pass, so each lambda keeps
        // its own course and name.
        foreach (var course in SampleMasterData.TrainingCourses())
            resources.AddTemplate("UI/Home/Prefabs/" + course.filePath, () => CourseButton(registry, course.name));
    }

    /// <summary>A scene of the bundles: its window canvas over a sky.</summary>
    public static TemplateDocument Scene(ComponentRegistry registry, SceneType type)
    {
        // Only the scene's name depends on the type; the canvas and its backdrop are the same for
        // each scene built here.
        var scene = Template.Scene(SceneTypeExtention.GetName(type), registry);
        scene.Root("home_canvas", canvas => canvas
            .Child("bg", b => b.With<UiRect>(UiLook.Fill).With<Image>(UiLook.Decor(Sky)))
            .AsWindowCanvas("home_canvas"));
        return scene.Build();
    }

    // The menu's entries in two columns: name, field, label.
    private static readonly (string Name, string Label)[] s_menuEntries =
    [
        ("item", "アイテム"), ("archive", "アーカイブ"), ("setting", "設定"), ("help", "ヘルプ"), ("link", "ID連携"),
        ("agreement", "利用規約"), ("policy", "プライバシーポリシー"), ("mail", "お問い合わせ"), ("forum", "掲示板"), ("title", "タイトルへ戻る"),
    ];

    /// <summary>
    /// Ten of the bound paths are met by the loop over s_menuEntries and the eleventh by the close
    /// button. Renaming an entry in that table therefore also means changing its path here.
    /// </summary>
    public static TemplateDocument Menu(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<HomeMenuWindow>("home_menu_win", registry, 860f, 620f, r => r
            .ToComponent(x => x.m_ItemButton, "window/item")
            .ToComponent(x => x.m_ArchiveButton, "window/archive")
            .ToComponent(x => x.m_SettingButton, "window/setting")
            .ToComponent(x => x.m_HelpButton, "window/help")
            .ToComponent(x => x.m_TakeOverButton, "window/link")
            .ToComponent(x => x.m_ForumButton, "window/forum")
            .ToComponent(x => x.m_AgreementButton, "window/agreement")
            .ToComponent(x => x.m_PolicyButton, "window/policy")
            .ToComponent(x => x.m_MailButton, "window/mail")
            .ToComponent(x => x.m_TitleButton, "window/title")
            .ToComponent(x => x.m_CloseButton, "window/close"),
        w =>
        {
            // Named heading, not title, because the table has an entry called title and its button
            // is bound as window/title.
            w.TextRow("heading", UiLook.Text("メニュー", 34f, UiLook.Ink), 500f, 56f, 0f, 260f);
            for (var i = 0; i < s_menuEntries.Length; i++)
            {
                // These locals are declared inside the loop, so each button's lambda captures its
                // own label and position instead of sharing one changing variable.
                var (name, label) = s_menuEntries[i];
                // The first five entries go to the left column and the rest to the right. Entry 0
                // lands at (-200, 170), entry 4 at (-200, -150) and entry 5 at (200, 170).
                var x = i < 5 ? -200f : 200f;
                // The remainder restarts the rows for the second column. The layout holds ten
                // entries: an eleventh, with i = 10, would again get (200, 170) and cover entry 5.
                var y = 170f - (80f * (i % 5));
                w.Child(name, b => UiLook.TextButton(b, label, HomeTopTemplates.Hub, x, y, 360f, 64f));
            }
            w.Child("close", b => UiLook.TextButton(b, "閉じる", UiLook.Cancel, 0f, -250f, 240f, 64f, backKey: true));
        });

    /// <summary>
    /// Two components share the volume rows: SoundConfigParamView on the sound object holds the
    /// three sliders, while the window itself holds the three value texts. A renamed row must be
    /// changed in both sets of paths.
    /// </summary>
    public static TemplateDocument Setting(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<HomeSettingWindow>("menu_setting_win", registry, 800f, 680f, r => r
            .ToComponent(x => x.m_SoundConfigView, "window/sound")
            .ToComponent(x => x.m_BgmText, "window/sound/bgm/value")
            .ToComponent(x => x.m_SeText, "window/sound/se/value")
            .ToComponent(x => x.m_VoiceText, "window/sound/voice/value")
            .ToComponent(x => x.m_PushNoticeToggle, "window/push")
            .ToComponent(x => x.m_ActNoticeToggle, "window/act")
            .ToComponent(x => x.m_TrainingEndToggle, "window/training")
            .ToComponent(x => x.m_BpHealToggle, "window/bp")
            .ToComponent(x => x.m_CloseButton, "window/close"),
        w =>
        {
            w.TextRow("heading", UiLook.Text("設定", 34f, UiLook.Ink), 600f, 56f, 0f, 290f);
            // The sound object fills the window, so its rows are placed from the window's centre
            // just like the switches below. Each Volume call gets the row's full path, because the
            // slider's fill is bound from the document's root.
            w.Child("sound", v => v
                .With<UiRect>(UiLook.Fill)
                .With<SoundConfigParamView>(refs: r => r
                    .ToComponent(x => x.m_BGMSlider, "window/sound/bgm/slider")
                    .ToComponent(x => x.m_SESlider, "window/sound/se/slider")
                    .ToComponent(x => x.m_VoiceSlider, "window/sound/voice/slider"))
                .Child("bgm", s => Volume(s, "window/sound/bgm", "BGM", 200f))
                .Child("se", s => Volume(s, "window/sound/se", "効果音", 120f))
                .Child("voice", s => Volume(s, "window/sound/voice", "ボイス", 40f)));
            // The four switches are 50 apart and 40 high, which leaves 10 between them. The window
            // binds the ToggleEx on each row's root, so these paths have no further part after the
            // name.
            w.Child("push", t => Switch(t, "プッシュ通知", -50f));
            w.Child("act", t => Switch(t, "行動力回復通知", -100f));
            w.Child("training", t => Switch(t, "訓練終了通知", -150f));
            w.Child("bp", t => Switch(t, "BP回復通知", -200f));
            w.Child("close", b => UiLook.TextButton(b, "閉じる", UiLook.Cancel, 0f, -280f, 240f, 64f, backKey: true));
        });

    /// <summary>
    /// Paths ending in /value point into rows made by Stat, whose caption is fixed and whose value
    /// starts empty. The name and comment are bound to the object itself, because Input puts the
    /// text field there.
    /// </summary>
    public static TemplateDocument Profile(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<UserProfileWindow>("user_profile_win", registry, 900f, 600f, r => r
            .ToComponent(x => x.m_UserNameInput, "window/name")
            .ToComponent(x => x.m_UnitIcon, "window/unit")
            .ToComponent(x => x.m_UserIdText, "window/id/value")
            .ToComponent(x => x.m_CopyIdButton, "window/copy")
            .ToComponent(x => x.m_UserLevelText, "window/level/value")
            .ToComponent(x => x.m_UserCommentInput, "window/comment")
            .ToComponent(x => x.m_StrengthText, "window/strength/value")
            .ToComponent(x => x.m_UnitNum, "window/units/value")
            .ToComponent(x => x.m_MagicGemNum, "window/gems/value")
            .ToComponent(x => x.m_TotalWinText, "window/wins/value")
            .ToComponent(x => x.m_BestRankText, "window/best/value")
            .ToComponent(x => x.m_TotalBattleCountText, "window/battles/value")
            .ToComponent(x => x.m_CancelButton, "window/close"),
        w =>
        {
            w.TextRow("heading", UiLook.Text("プロフィール", 34f, UiLook.Ink), 600f, 56f, 0f, 250f);
            // The icon is built with no action for a long press. Its second argument repeats the
            // object's own path, which must follow if the child is renamed or moved.
            w.Child("unit", u => UnitIconTemplates.IconPart(u.With<UiRect>(UiLook.Centered(128f, 128f, -330f, 130f)), "window/unit", UnitIcon.LongPressAction.None));
            w.Child("name", i => Input(i, "window/name", 460f, 20f, 180f));
            // Stat halves the width it is given: 300 becomes a caption of 150 centred at -75 and a
            // value of 150 centred at 75, both measured from the row's centre. A long caption
            // therefore has only half the row.
            w.Child("id", s => Stat(s, "ID", 20f, 115f, 300f));
            w.Child("copy", b => UiLook.TextButton(b, "コピー", UiLook.Cancel, 320f, 115f, 140f, 50f));
            w.Child("level", s => Stat(s, "ランク", 20f, 60f, 300f));
            w.Child("comment", i => Input(i, "window/comment", 760f, 0f, -10f));
            // The six figures stand in two columns centred at -200 and 200. At 360 wide they cover
            // -380 to -20 and 20 to 380, so 40 stays free between them; rows are 50 apart for a
            // height of 44.
            w.Child("strength", s => Stat(s, "総戦力", -200f, -80f, 360f));
            w.Child("units", s => Stat(s, "ユニット", 200f, -80f, 360f));
            w.Child("gems", s => Stat(s, "魔石", -200f, -130f, 360f));
            w.Child("wins", s => Stat(s, "闘技場 勝利数", 200f, -130f, 360f));
            w.Child("best", s => Stat(s, "最高ランク", -200f, -180f, 360f));
            w.Child("battles", s => Stat(s, "対戦数", 200f, -180f, 360f));
            w.Child("close", b => UiLook.TextButton(b, "閉じる", UiLook.Cancel, 0f, -250f, 240f, 64f, backKey: true));
        });

    // A caption and its value on one line.
    private static void Stat(ObjectBuilder s, string caption, float x, float y, float width) => s
        .With<UiRect>(UiLook.Centered(width, 44f, x, y))
        .TextRow("caption", UiLook.Text(caption, 22f, UiLook.Cancel, BoxAlignment.MiddleLeft), width / 2f, 44f, -width / 4f, 0f)
        .TextRow("value", UiLook.Text("", 24f, UiLook.Ink, BoxAlignment.MiddleLeft), width / 2f, 44f, width / 4f, 0f);

    /// <summary>The month's calendar: its title and the days, seven a row; a tap anywhere goes on.</summary>
    public static TemplateDocument LoginBonus(ComponentRegistry registry) => Calendar<LoginBonusWindow>("login_bonus", registry, month: true);

    /// <summary>The beginner's calendar: as the month's, under its own title.</summary>
    public static TemplateDocument BiginnerLoginBonus(ComponentRegistry registry) => Calendar<BiginnerLoginBonusWindow>("beginner_login_bonus", registry, month: false);

    /// <summary>One day: today's plate behind the reward's unit or item icon with its name under it, and a veil over a day received before.</summary>
    public static TemplateDocument LoginBonusDay(ComponentRegistry registry) =>
        Template.Create("login_bonus_item", registry)
            .With<UiRect>(UiLook.Centered(DayCell.X, DayCell.Y))
            .With<Animator>()
            .With<AnimatorSource>(a => a.m_ControllerPath = UiAnimators.DayPulsePath)
            .With<LoginBonusItem>(refs: r => r
                .ToComponent(c => c.m_UnitIcon, "icon/unit")
                .ToComponent(c => c.m_ItemIcon, "icon/item")
                .ToComponent(c => c.m_UnitIconButtonEx, "icon/unit")
                .ToComponent(c => c.m_ItemIconButtonEx, "icon/item")
                .ToComponent(c => c.m_Animator, "")
                .ToObject(c => c.m_GetObject, "got")
                .ToObject(c => c.m_NowGetObject, "today"))
            .Child("today", g => g.Inactive().With<UiRect>(UiLook.Fill).With<Image>(UiLook.Decor(Today)))
            .Child("icon", ic => ic.With<UiRect>(UiLook.Fill).RewardIcon("icon", UiLook.Centered(DayIcon, DayIcon, 0f, DayIconY), itemHidden: false))
            .Child("got", g => g.Inactive().With<UiRect>(UiLook.Fill).With<Image>(UiLook.Decor(Got)))
            .Build();

    /// <summary>
    /// Shared by both calendars. The constraint on T is what lets the binding code reach the fields
    /// declared by LoginBonusWindow, also when T is the beginner's window. The month flag decides
    /// the binding and the heading together, and the two branches must stay in step.
    /// </summary>
    private static TemplateDocument Calendar<T>(string name, ComponentRegistry registry, bool month) where T : LoginBonusWindow
    {
        // m_MonthText is bound just for the monthly calendar, where its text is a bare number that
        // the window fills in. The beginner's window gets no reference from here, so its title is
        // not offered for overwriting.
        var root = ItemTemplates.WindowRoot<T>(name, registry, r =>
        {
            r.ToObject(x => x.m_ItemParent, "window/days").ToComponent(x => x.m_TapArea, "tap_area");
            if (month)
                r.ToComponent(x => x.m_MonthText, "window/month");
        });
        root.FramedWindow(1100f, 660f, w =>
        {
            if (month)
            {
                // The month's number, which the window sets, ends where the caption begins.
                w.TextRow("month", UiLook.Text("", 34f, UiLook.Ink, BoxAlignment.MiddleRight), 100f, 56f, -200f, 290f);
                w.TextRow("month_caption", UiLook.Text("月のログインボーナス", 34f, UiLook.Ink, BoxAlignment.MiddleLeft), 400f, 56f, 50f, 290f);
            }
            else
            {
                // The object keeps the name month, but it holds the whole fixed title and spans
                // the width the monthly calendar divides between number and caption.
                w.TextRow("month", UiLook.Text("ビギナーログインボーナス", 34f, UiLook.Ink), 800f, 56f, 0f, 290f);
            }
            // A month's days in four rows of eight, each icon with its name under it inside its own cell.
            w.Child("days", d => d
                .With<UiRect>(UiLook.Centered(1050f, 4f * DayCell.Y + 3f * 8f, 0f, -6f))
                .With<GridLayout>(g =>
                {
                    // Eight cells and seven gaps need 8 × 120 + 7 × 12 = 1044, just inside the
                    // parent's 1050. Four rows and three gaps need 4 × 128 + 3 × 8 = 536, exactly
                    // its height. A wider cell, a larger gap or a ninth column would no longer
                    // fit.
                    g.CellSize = DayCell;
                    g.Spacing = new Vector2(12f, 8f);
                    g.Constraint = GridConstraint.FixedColumnCount;
                    // Thirty-one days fill three rows of eight and seven cells of the fourth, so
                    // four rows are enough for the longest month.
                    g.ConstraintCount = 8;
                    g.ChildAlignment = BoxAlignment.TopCenter;
                }));
            w.TextRow("hint", UiLook.Text("画面をタップして閉じる", 22f, UiLook.Hint), 600f, 30f, 0f, -304f);
        });
        // The bonus windows come before the tutorial's home steps hear they are done: never restricted by them.
        root.Child("tap_area", t => TutorialTemplates.Tagged(UiLook.TapArea(t).With<ButtonEx>(), TutorialCommand.WaitLoginBonus, ignore: true));
        return root.Build();
    }

    public static TemplateDocument FollowerBonus(ComponentRegistry registry)
    {
        // Just the two value texts are bound. The tap area added below is not handed to the window
        // as a reference, in contrast to the calendars.
        var root = ItemTemplates.WindowRoot<FollowerBonusWindow>("follower_bonus_win", registry, r => r
            .ToComponent(x => x.m_FollowCountText, "window/num")
            .ToComponent(x => x.m_FollowPointText, "window/point"));
        root.FramedWindow(640f, 360f, w =>
        {
            w.TextRow("heading", UiLook.Text("フォロワーボーナス", 32f, UiLook.Ink), 560f, 56f, 0f, 120f);
            // The count and the points start empty and are told apart by colour, the points using
            // the same colour as the confirming buttons.
            w.TextRow("num", UiLook.Text("", 28f, UiLook.Ink), 560f, 56f, 0f, 20f);
            w.TextRow("point", UiLook.Text("", 32f, UiLook.Decide), 560f, 56f, 0f, -60f);
            w.TextRow("hint", UiLook.Text("画面をタップして閉じる", 22f, UiLook.Hint), 560f, 30f, 0f, -140f);
        });
        // A tap anywhere closes the window; the tutorial's home steps never restrict it.
        root.Child("tap_area", t => TutorialTemplates.Tagged(UiLook.TapArea(t), TutorialCommand.WaitLoginBonus, ignore: true));
        return root.Build();
    }

    /// <summary>A help list: its title, the recycling list of entries and close (the back key too).</summary>
    public static TemplateDocument HelpList(ComponentRegistry registry)
    {
        // The scroll rect is on the list object itself, and the content under it comes from
        // PoolContent below. HelpRow, registered separately, is the row that goes with this list.
        var root = ItemTemplates.WindowRoot<HelpGroupWindow>("help_list_win", registry, r => r
            .ToComponent(x => x.m_ScrollContent, "window/list/content")
            .ToComponent(x => x.m_ScrollRectEx, "window/list")
            .ToComponent(x => x.m_CloseButton, "window/close"));
        root.FramedWindow(1160f, 680f, w =>
        {
            ListTitle(w, "ヘルプ");
            // The viewport and its pool use the same size, 1080 by 500. The path given to
            // ListViewport has to match the child's name and the two list paths bound above.
            w.Child("list", l => l
                .ListViewport("window/list", UiLook.Centered(1080f, 500f, 0f, 10f), UiLook.ListFace)
                .PoolContent(UiLook.Centered(1080f, 500f), 9, 1, new Vector2(0f, 12f)));
            // The list ends at y = -240 (10 - 250) and this button's top edge is at -267, so the
            // list can grow by less than 27 downwards before the two meet.
            w.Child("close", b => UiLook.TextButton(b, "閉じる", UiLook.Cancel, 0f, -295f, 200f, 56f, backKey: true));
        });
        return root.Build();
    }

    /// <summary>One help entry: a bar with its title, pressed to read it.</summary>
    public static TemplateDocument HelpRow(ComponentRegistry registry) =>
        UiLook.ListRow<HelpListScrollItem>("help_list_item", registry, 1040f, 64f, UiLook.Panel, "", r => r.ToComponent(x => x.m_Title, "title").ToComponent(x => x.m_Button, ""))
            .TextRow("title", UiLook.OnButton("", 26f, BoxAlignment.MiddleLeft), 960f, 56f)
            .Build();

    /// <summary>The title of a wide list window, at its top left.</summary>
    internal static void ListTitle(ObjectBuilder w, string title) =>
        w.TextRow("title", UiLook.Text(title, 32f, UiLook.Ink, BoxAlignment.MiddleLeft), 600f, 56f, -250f, 300f);

    /// <summary>The head of a wide list window: its title and a row of tabs under it, 250 apart from the left, the first one on.</summary>
    internal static void ListHead(ObjectBuilder w, string title, (string Name, string Label)[] tabs)
    {
        // Kept as a separate helper because the help list has a title without tabs and the notices
        // lay out their own five tabs.
        ListTitle(w, title);
        // Tab centres start at -375 and go up by 250, so four tabs stand at -375, -125, 125 and
        // 375, each 230 wide with 20 between. A fifth would be centred at 625, outside the
        // 1000-wide row. The fixed path also means the caller must pass the object named window at
        // the root.
        w.Child("tabs", t => UiLook.TabRow(t, "window/tabs", UiLook.Centered(1000f, 56f, 0f, 240f), tabs, UiLook.Tab, 230f, 52f, -375f, 250f));
    }

    /// <summary>A list screen: title, four tabs, the scrolling rows, a bulk button, close, and for friends a search line.</summary>
    public static TemplateDocument List<T>(string name, ComponentRegistry registry, bool search) where T : ListWindow
    {
        // Four paths are written out to match the four tabs made below. Tabs and their texts are
        // bound from this same array, so index i means the same tab in m_Tabs and m_TabTexts.
        string[] tabs = ["window/tabs/tab0", "window/tabs/tab1", "window/tabs/tab2", "window/tabs/tab3"];
        var root = ItemTemplates.WindowRoot<T>(name, registry, r =>
        {
            r.ToComponent(x => x.m_TitleText, "window/title")
                .ToComponents(x => x.m_Tabs, tabs)
                .ToComponents(x => x.m_TabTexts, [.. tabs.Select(t => t + "/label")])
                .ToObject(x => x.m_RowParent, "window/list/content")
                .ToComponent(x => x.m_Scroll, "window/list")
                .ToComponent(x => x.m_EmptyText, "window/empty")
                .ToComponent(x => x.m_BulkButton, "window/bulk")
                .ToComponent(x => x.m_BulkText, "window/bulk/label")
                .ToComponent(x => x.m_CloseButton, "window/close");
            // The search fields are bound under the same flag that adds their objects further
            // down. Testing it in one place alone would leave either paths without objects or
            // objects the window cannot reach.
            if (search)
                r.ToComponent(x => x.m_SearchInput, "window/search").ToComponent(x => x.m_SearchButton, "window/search_button");
        });
        root.FramedWindow(1160f, 680f, w =>
        {
            // The title and the tab labels are built empty, since the concrete window type reaches
            // them through m_TitleText and m_TabTexts. The names tab0 to tab3 must match the paths
            // above.
            ListHead(w, "", [.. Enumerable.Range(0, 4).Select(i => ("tab" + i, ""))]);
            // The content object starts with no rows and is as high as the viewport, 420. It is
            // bound as m_RowParent, the place for rows.
            w.Child("list", l => l
                .ListViewport("window/list", UiLook.Centered(1080f, 420f, 0f, -20f), UiLook.ListFace)
                .Child("content", c => c.With<UiRect>(UiLook.TopBand(420f))));
            // Inactive at first, so an empty list has to be announced by switching this object on
            // as well as by writing its text.
            w.Child("empty", t => t.Inactive().With<UiRect>(UiLook.Centered(800f, 56f, 0f, -20f)).With<Label>(UiLook.Text("", 28f, UiLook.Ink)));
            if (search)
            {
                w.Child("search", i => Input(i, "window/search", 420f, -220f, -285f));
                w.Child("search_button", b => UiLook.TextButton(b, "検索", HomeTopTemplates.Hub, 90f, -285f, 160f, 56f));
            }
            w.Child("bulk", b => UiLook.TextButton(b, "", UiLook.Decide, 330f, -285f, 260f, 56f));
            w.Child("close", b => UiLook.TextButton(b, "閉じる", UiLook.Cancel, -450f, -285f, 200f, 56f, backKey: true));
        });
        return root.Build();
    }

    /// <summary>The notices: five tabs with their unread marks, the place of the tab's list, and close.</summary>
    public static TemplateDocument Information(ComponentRegistry registry)
    {
        // One path per notice type, while the labels below are a fixed set of five.
        // InformationTypeNum must equal that count: with fewer types tabs[i] would run past the
        // end of the array, and with more some bound paths would have no tab.
        string[] tabs = [.. Enumerable.Range(0, InformationTypeExtention.InformationTypeNum).Select(i => "window/tabs/tab" + i)];
        // The order carries meaning, because a label's index decides its tab's path and its type.
        // Moving a label without changing the enum would put it over another type's notices.
        string[] names = ["お知らせ", "メンテナンス", "イベント", "不具合", "重要"];
        return ItemTemplates.FramedPopup<InformationWindow>("info_win", registry, 1160f, 680f, r => r
            .ToComponents(x => x.m_InformationTabs, tabs)
            .ToComponents(x => x.m_NoReadIcons, [.. tabs.Select(t => t + "/mark")])
            .ToObject(x => x.m_ListWindowParent, "window/list")
            .ToComponent(x => x.m_CloseButton, "window/close"),
        w =>
        {
            ListTitle(w, "お知らせ");
            w.Child("tabs", t => UiLook.TabRow(t, "window/tabs", UiLook.Centered(1100f, 56f, 0f, 240f), [.. names.Select((label, i) => ("tab" + i, label))], UiLook.Tab,
                200f, 52f, -440f, 220f, more: (b, i) =>
                {
                    // Types are numbered one above the tab index, so tab0 gets the type with value
                    // 1 and tab4 the one with value 5.
                    var (kind, path) = ((InformationType)(i + 1), tabs[i]);
                    // The tab and its unread mark are given the same type, which is what links a
                    // mark to its tab. The toggle is on the tab object itself, so its reference is
                    // the tab's path without a suffix. The mark starts hidden and sits near the
                    // tab's top right corner: 90 of a half width of 100, and 22 of a half height
                    // of 26.
                    b.With<InformationWindow.InformationTab>(tab => tab.m_Type = kind, rr => rr.ToComponent(x => x.m_Toggle, path))
                        .Child("mark", m => m.Inactive().With<UiRect>(UiLook.Centered(20f, 20f, 90f, 22f)).With<Image>(UiLook.Decor(UiLook.Badge)).With<InformationWindow.NoReadIcon>(mark => mark.m_Type = kind, rr => rr.ToObject(x => x.m_Obj, path + "/mark")));
                }));
            // An empty place, bound as m_ListWindowParent. InformationList fills its parent, and
            // its content is 460 high to agree with the height set here, so change both numbers
            // together.
            w.Child("list", l => l.With<UiRect>(UiLook.Centered(1080f, 460f, 0f, -30f)));
            w.Child("close", b => UiLook.TextButton(b, "閉じる", UiLook.Cancel, 0f, -295f, 200f, 56f, backKey: true));
        });
    }

    /// <summary>The broadcast window: what it does, a caution, the start and view links, and close.</summary>
    public static TemplateDocument BroadCast(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<BroadCastWindow>("mirrativ_win", registry, 760f, 480f, r => r
            .ToComponent(x => x.m_StartButton, "window/start")
            .ToComponent(x => x.m_ViewButton, "window/view")
            .ToComponent(x => x.m_CloseButton, "window/close"),
        w =>
        {
            w.TextRow("heading", UiLook.Text("ゲーム配信", 32f, UiLook.Ink), 680f, 56f, 0f, 180f);
            // Fixed text that no field is bound to, so the window can reach just the three
            // buttons.
            w.TextRow("text", UiLook.Text("配信アプリでプレイを配信したり、配信を見たりできます。\n配信には外部アプリが必要です。", 22f, UiLook.Ink), 680f, 100f, 0f, 80f);
            // Start is centred at 160 and view at -160. Both are 260 wide, so their inner edges
            // lie at 30 and -30 with a gap of 60.
            w.Child("start", b => UiLook.TextButton(b, "配信する", UiLook.Decide, 160f, -40f, 260f, 64f));
            w.Child("view", b => UiLook.TextButton(b, "配信を見る", HomeTopTemplates.Hub, -160f, -40f, 260f, 64f));
            w.Child("close", b => UiLook.TextButton(b, "閉じる", UiLook.Cancel, 0f, -170f, 240f, 64f, backKey: true));
        });

    /// <summary>The list of one notice tab: a scrolling column of rows and the empty tab's text.</summary>
    public static TemplateDocument InformationList(ComponentRegistry registry) =>
        Template.Create("info_list", registry)
            .With<UiRect>(UiLook.Fill)
            .With<InformationListWindow>(refs: r => r
                .ToComponent(x => x.m_ScrollRectEx, "scroll")
                .ToObject(x => x.m_ItemObjParent, "scroll/content")
                .ToObject(x => x.m_NoInformationObj, "empty")
                .ToComponent(x => x.m_NoInformationText, "empty/text"))
            .Child("scroll", l => l
                .ListViewport("scroll", UiLook.Fill, UiLook.ListFace)
                .Child("content", c => c.With<UiRect>(UiLook.TopBand(460f))))
            .Child("empty", e => e.Inactive().With<UiRect>(UiLook.Fill)
                .TextRow("text", UiLook.Text("", 28f, UiLook.Ink), 800f, 56f, 0f, 0f))
            .Build();

    /// <summary>One notice: its title over its body.</summary>
    public static TemplateDocument InformationRow(ComponentRegistry registry) =>
        UiLook.ListRow<InformationScrollUIItem>("info_row", registry, 1060f, InformationListWindow.RowHeight - 10f, UiLook.Panel, null, r => r
                .ToComponent(x => x.m_TitleText, "title").ToComponent(x => x.m_BodyText, "body"))
            .TextRow("title", UiLook.Text("", 28f, UiLook.Ink, BoxAlignment.MiddleLeft), 1000f, 44f, 0f, 40f)
            // The body's links open in the browser.
            .Child("body", n => n.With<UiRect>(UiLook.Centered(1000f, 80f, 0f, -20f)).With<Label>(UiLook.Text("", 22f, UiLook.Ink, BoxAlignment.TopLeft)).With<TMPEx_HyperLink>())
            .Build();

    /// <summary>One list row: icon, name, second line and up to two buttons.</summary>
    public static TemplateDocument Row(ComponentRegistry registry) =>
        UiLook.ListRow<ListRow>("list_row", registry, 1060f, ListWindow.RowHeight - 8f, UiLook.Panel, null, r => r
                .ToComponent(x => x.m_Icon, "icon")
                .ToComponent(x => x.m_NameText, "name")
                .ToComponent(x => x.m_SubText, "sub")
                .ToComponent(x => x.m_ActionButton, "action")
                .ToComponent(x => x.m_ActionText, "action/label")
                .ToComponent(x => x.m_SecondButton, "second")
                .ToComponent(x => x.m_SecondText, "second/label"))
            .Child("icon", i => ItemTemplates.IconPart(i.With<UiRect>(UiLook.Centered(96f, 96f, -470f, 0f)), "icon", detailOnPress: false))
            .TextRow("name", UiLook.Text("", 26f, UiLook.Ink, BoxAlignment.MiddleLeft), 560f, 44f, -100f, 20f)
            .TextRow("sub", UiLook.Text("", 20f, UiLook.Ink, BoxAlignment.MiddleLeft), 560f, 36f, -100f, -24f)
            .Child("second", b => UiLook.TextButton(b, "", UiLook.Cancel, 250f, 0f, 160f, 60f))
            .Child("action", b => UiLook.TextButton(b, "", UiLook.Decide, 430f, 0f, 160f, 60f))
            .Build();

    /// <summary>
    /// Here the course buttons are built into the window, while AddTo also registers each course as
    /// a document of its own. Both ways go through CoursePart, so a course looks the same in either
    /// place.
    /// </summary>
    public static TemplateDocument TrainingStart(ComponentRegistry registry)
    {
        var courses = SampleMasterData.TrainingCourses();
        // Gives window/course0 to window/course2. The same strings bind m_SelectButtons and tell
        // CoursePart where each button lies, so index i is the course's position in the data as
        // well.
        var buttons = Enumerable.Range(0, CourseCount).Select(i => "window/course" + i).ToArray();
        return ItemTemplates.FramedPopup<TrainingStartWindow>("training_select_win", registry, 820f, 600f, r => r
            .ToComponents(x => x.m_SelectButtons, buttons)
            .ToComponent(x => x.m_StartButton, "window/start")
            .ToComponent(x => x.m_CloseButton, "window/close"),
        w =>
        {
            w.TextRow("heading", UiLook.Text("訓練コースを選んでください", 32f, UiLook.Ink), 700f, 56f, 0f, 240f);
            for (var i = 0; i < CourseCount; i++)
            {
                // The rows go down by 100 from 140, to 40 and -60. They are 80 high, which leaves
                // 20 between them.
                var y = 140f - (100f * i);
                // The time is in seconds and is shown in hours, so 7200 gives 2時間. Past the end of
                // the course data the name is empty, and this test is also what keeps courses[i]
                // within range.
                var name = i < courses.Length ? string.Format(CultureInfo.InvariantCulture, "{0}  {1}時間", courses[i].name, courses[i].time / 3600) : "";
                // Copied out of the array because the lambda would otherwise capture i itself,
                // which all passes of a for loop share.
                var at = buttons[i];
                w.Child("course" + i, b => CoursePart(b.With<UiRect>(UiLook.Centered(680f, 80f, 0f, y)), at, name));
            }
            // The first part of each pair is the child's name, and it is what window/start and
            // window/close above refer to.
            w.Choice(("start", "訓練開始"), ("close", "閉じる"), 150f, -230f, 240f, 64f, backKey: true);
        });
    }

    /// <summary>
    /// The window for a training in progress. Its course and items objects are built empty and
    /// bound as parents, to be filled with separate documents; the texts are bound directly.
    /// </summary>
    public static TemplateDocument TrainingRunning(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<TrainingSelectItemWindow>("training_select_item_win", registry, 900f, 620f, r => r
            .ToComponent(x => x.m_LeftToEndTimeText, "window/remain")
            .ToObject(x => x.m_TrainingParent, "window/course")
            .ToObject(x => x.m_TrainingItemParent, "window/items")
            .ToComponent(x => x.m_UseButton, "window/use")
            .ToComponent(x => x.m_ItemName, "window/item_name")
            .ToComponent(x => x.m_ItemDescription, "window/item_description")
            .ToComponent(x => x.m_CloseButton, "window/close"),
        w =>
        {
            w.TextRow("heading", UiLook.Text("訓練中", 32f, UiLook.Ink), 700f, 50f, 0f, 270f);
            // Has the size of the document CourseButton builds, 680 by 80, so a course button
            // placed here fills it exactly.
            w.Child("course", c => c.With<UiRect>(UiLook.Centered(680f, 80f, 0f, 200f)));
            w.TextRow("remain_caption", UiLook.Text("残り時間", 26f, UiLook.Ink), 200f, 60f, -200f, 120f);
            w.TextRow("remain", UiLook.Text("", 44f, UiLook.Decide), 300f, 70f, 80f, 120f);
            w.Child("items", i => i.With<UiRect>(UiLook.Centered(800f, 130f, 0f, 20f)).With<LinearLayout>(l =>
            {
                // Items are laid out in a row at the size TrainingItemView gives them, 120 square.
                // Six items with five gaps of 16 need 6 × 120 + 5 × 16 = 800, the full width of
                // this row; a seventh would stick out of it.
                l.Axis = LayoutAxis.Horizontal;
                l.Spacing = 16f;
                l.ChildAlignment = BoxAlignment.MiddleCenter;
            }));
            // Name and description are single texts under the row, not one per item, so they can
            // describe one item at a time.
            w.TextRow("item_name", UiLook.Text("", 26f, UiLook.Ink, BoxAlignment.MiddleLeft), 760f, 40f, 0f, -75f);
            w.TextRow("item_description", UiLook.Text("", 22f, UiLook.Ink, BoxAlignment.TopLeft), 760f, 70f, 0f, -130f);
            w.Choice(("use", "使用する"), ("close", "閉じる"), 150f, -240f, 240f, 70f, backKey: true);
        });

    /// <summary>One training item of the running window: its icon and count, pressable, with its highlight.</summary>
    public static TemplateDocument TrainingItemView(ComponentRegistry registry) =>
        Template.Create("training_item", registry)
            .With<UiRect>(UiLook.Centered(120f, 120f))
            // The icon's face takes the press, so its button is the item's.
            .With<TrainingItem>(refs: r => r.ToComponent(x => x.m_ItemIcon, "icon").ToObject(x => x.m_SelectBox, "select").ToComponent(x => x.m_Button, "icon"))
            .Child("icon", i => ItemTemplates.IconPart(i.With<UiRect>(UiLook.Fill), "icon", detailOnPress: false))
            .Child("select", s => s.Inactive().With<UiRect>(UiLook.Fill).With<Image>(UiLook.Decor(new Color(1f, 0.8f, 0.2f, 0.45f))))
            .Build();

    /// <summary>A course's button: its name and the mana it yields.</summary>
    public static TemplateDocument CourseButton(ComponentRegistry registry, string name) =>
        CoursePart(Template.Create("training_course", registry).With<UiRect>(UiLook.Centered(680f, 80f)), "", name).Build();

    // The parts of a course button on the object at `path` (from the document root), its name written in.
    private static TSelf CoursePart<TSelf>(ObjectBuilderBase<TSelf> o, string path, string name) where TSelf : ObjectBuilderBase<TSelf>
    {
        // References are resolved from the document's root, so the prefix depends on where the
        // button lives. An empty path gives mana and select for a button that is its own document;
        // window/course0 gives window/course0/mana and window/course0/select.
        var at = path.Length == 0 ? "" : path + "/";
        // Returns the same builder type it was given, so CourseButton can go on to call Build
        // while TrainingStart uses it on a child. The button reference is the bare path, since
        // ButtonEx sits on this object. The mana text starts empty, and the white selection
        // overlay starts hidden at 25% opacity so the name stays readable through it.
        return o
            .With<Image>(i => i.Color = HomeTopTemplates.Hub)
            .With<ButtonEx>()
            .With<TrainingStartButtonItem>(refs: r => r.ToComponent(x => x.m_CompleteManaPoint, at + "mana").ToObject(x => x.m_SelectBoxObj, at + "select").ToComponent(x => x.m_Button, path))
            .TextRow("name", UiLook.OnButton(name, 28f, BoxAlignment.MiddleLeft), 420f, 60f, -110f, 0f)
            .TextRow("mana", UiLook.OnButton("", 28f, BoxAlignment.MiddleRight), 200f, 60f, 210f, 0f)
            .Child("select", s => s.Inactive().With<UiRect>(UiLook.Fill).With<Image>(UiLook.Decor(new Color(1f, 1f, 1f, 0.25f))));
    }

    /// <summary>A volume row: its label, a 0–100 slider with its fill and the value's text.</summary>
    internal static void Volume(ObjectBuilder s, string at, string label, float y) => s
        .With<UiRect>(UiLook.Centered(700f, 60f, 0f, y))
        .TextRow("label", UiLook.Text(label, 26f, UiLook.Ink, BoxAlignment.MiddleLeft), 160f, 50f, -270f, 0f)
        .Child("slider", b => b
            .With<UiRect>(UiLook.Centered(400f, 28f, 20f, 0f))
            .With<Image>(i => i.Color = UiLook.ListFace)
            .With<Slider>(refs: r => r.ToComponent(x => x.FillRect, at + "/slider/fill"))
            .Child("fill", f => f.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = UiLook.Decide)))
        .TextRow("value", UiLook.Text("", 26f, UiLook.Ink), 90f, 50f, 300f, 0f);

    /// <summary>
    /// The toggle is built switched on, so a stored setting that is off has to be applied to it
    /// afterwards. The image lies on the same object as the toggle, and the label fills the row.
    /// </summary>
    private static void Switch(ObjectBuilder t, string label, float y) => t
        .With<UiRect>(UiLook.Centered(400f, 40f, 0f, y))
        .With<Image>(i => i.Color = UiLook.ListFace)
        .With<ToggleEx>(tg => tg.IsOn = true)
        .Child("label", l => l.With<UiRect>(UiLook.Fill).With<Label>(UiLook.Text(label, 22f, UiLook.Ink)));

    /// <summary>
    /// The path must be this object's own place from the document's root, such as window/name,
    /// because TextField is told it instead of working it out. The height is fixed at 56, so
    /// callers choose just the width and position.
    /// </summary>
    private static void Input(ObjectBuilder i, string at, float width, float x, float y) => i
        .With<UiRect>(UiLook.Centered(width, 56f, x, y))
        .TextField(at, Field);
}
