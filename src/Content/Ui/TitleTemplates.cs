/*
 * Builds the title scene's windows as template documents and registers a factory for each under
 * the path its controller defines. Full-screen pieces start from UiLook.FadingWindow and dialogs
 * from ItemTemplates.FramedPopup, whose contents are addressed as "window/...". In both, the
 * references given first name objects that the later calls create, so a path and a child's name
 * have to change together. Texts that vary at run time are built empty and bound to a window
 * field; the rest are written in place. The factories share only the colours, the terms text and
 * SmallButton.
 */
using System.Numerics;

namespace Content;

/// <summary>
/// The title's built-in windows: logo and notes, the title art, its menu, the progress text, and the login-error,
/// maintenance, terms and device-data windows.
/// </summary>
public static class TitleTemplates
{
    /// <summary>
    /// The sky that fills the title art.
    /// </summary>
    private static readonly Color Night = new(0.08f, 0.1f, 0.22f);
    /// <summary>
    /// Used for the band along the bottom of the title art, its subtitle and the filled part of the
    /// download gauge, so changing it shifts all three.
    /// </summary>
    private static readonly Color Dawn = new(0.95f, 0.62f, 0.3f);
    /// <summary>
    /// Black at 60 percent opacity, which lets the picture behind show through; it backs both the
    /// log line and the gauge's empty track.
    /// </summary>
    private static readonly Color LogBand = new(0f, 0f, 0f, 0.6f);

    /// <summary>
    /// Registers factories only; a window's document is built when its lambda is called. The
    /// registry is captured by those lambdas, so it must be the one the window components are known
    /// to.
    /// </summary>
    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        // Logo and notes are the same panel with the same LogoWindow component; only the name, the
        // text and the path they are registered under differ.
        resources.AddTemplate(LogoController.WindowPath, () => Panel<LogoWindow>("Logo", "GAME STUDIO", registry));
        resources.AddTemplate(NotesController.NotesPath, () => Panel<LogoWindow>("Notes", "この作品はフィクションです。\n実在の人物・団体とは関係ありません。", registry));
        resources.AddTemplate(TitleController.WindowPath, () => Title(registry));
        resources.AddTemplate(TitleMenuController.WindowPath, () => Menu(registry));
        resources.AddTemplate(LogScreenController.WindowPath, () => LogScreen(registry));
        resources.AddTemplate(LoginErrorController.WindowPath, () => LoginError(registry));
        resources.AddTemplate(MaintenanceController.WindowPath, () => Maintenance(registry));
        resources.AddTemplate(TermOfServiceController.WindowPath, () => Terms(registry));
        resources.AddTemplate(StoreNoticeController.WindowPath, () => StoreNotice(registry));
        resources.AddTemplate(LoadingGaugeController.WindowPath, () => Gauge(registry));
    }

    /// <summary>The download gauge: a bar with its percentage near the bottom.</summary>
    public static TemplateDocument Gauge(ComponentRegistry registry) =>
        UiLook.FadingWindow<LoadingGaugeWindow>("loading_gauge", registry, r => r
            .ToComponent(x => x.m_Gauge, "bar")
            .ToComponent(x => x.m_RateText, "rate"))
            .Child("bar", b => b
                .With<UiRect>(UiLook.Centered(900f, 28f, 0f, -310f))
                .With<Image>(i => i.Color = LogBand)
                .With<Slider>(sl => sl.Interactable = false, r => r.ToComponent(x => x.FillRect, "bar/fill"))
                .Child("fill", f => f.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Dawn)))
            .TextRow("rate", UiLook.OnButton("0.00%", 24f), 200f, 40f, 0f, -280f)
            .Build();

    /// <summary>A full-screen panel with one text, on its own canvas.</summary>
    public static TemplateDocument Panel<T>(string name, string text, ComponentRegistry registry) where T : UIWindow =>
        UiLook.FadingWindow<T>(name, registry)
            .Child("bg", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Color.White))
            .TextRow("text", UiLook.Text(text, 44f, UiLook.Ink), 1000f, 300f)
            .Build();

    /// <summary>The title art: a sky, the game's name and its subtitle.</summary>
    public static TemplateDocument Title(ComponentRegistry registry) =>
        UiLook.FadingWindow<TitleWindow>("Title", registry)
            .Child("sky", s => s.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Night))
            .Child("sun", s => s.With<UiRect>(UiLook.Centered(1280f, 180f, 0f, -270f)).With<Image>(i => i.Color = Dawn))
            .TextRow("logo", UiLook.OnButton("ミレルカ", 96f), 900f, 140f, 0f, 140f)
            .TextRow("sub", UiLook.Text("— 星の降る地 —", 34f, Dawn), 900f, 60f, 0f, 50f)
            .Build();

    /// <summary>The version at the bottom left and three small buttons at the top right.</summary>
    public static TemplateDocument Menu(ComponentRegistry registry) =>
        UiLook.FadingWindow<TitleMenuWindow>("title_menu", registry, r => r
                .ToComponent(x => x.m_AppVerText, "version")
                .ToComponent(x => x.m_TakeOverButton, "take_over")
                .ToComponent(x => x.m_CustomerServiceButton, "support")
                .ToComponent(x => x.m_CacheClearButton, "cache_clear"))
            .TextRow("version", UiLook.OnButton("", 22f, BoxAlignment.MiddleLeft), 500f, 40f, -380f, -330f)
            .Child("take_over", b => SmallButton(b, "引き継ぎ", 310f))
            .Child("support", b => SmallButton(b, "お問い合わせ", 240f))
            .Child("cache_clear", b => SmallButton(b, "キャッシュクリア", 170f))
            .Build();

    /// <summary>One line of text on a dark band near the bottom.</summary>
    public static TemplateDocument LogScreen(ComponentRegistry registry) =>
        UiLook.FadingWindow<LogScreenWindow>("log_screen", registry, r => r.ToComponent(x => x.m_DispText, "band/text"))
            .Child("band", b => b.Plate(UiLook.Centered(1280f, 56f, 0f, -260f), LogBand, "", 26f, "text"))
            .Build();

    /// <summary>
    /// Both texts are fixed, so the window gets references to its two buttons and nothing else. The
    /// back key goes to the close button, not to the contact button.
    /// </summary>
    public static TemplateDocument LoginError(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<LoginErrorWindow>("login_error_win", registry, 720f, 400f, r => r
            .ToComponent(x => x.m_ContactButton, "window/contact_button")
            .ToComponent(x => x.m_CloseButton, "window/close_button"),
        w =>
        {
            w.TextRow("title", UiLook.Text("ログインエラー", 34f, UiLook.Ink), 640f, 56f, 0f, 140f);
            w.TextRow("text", UiLook.Text("サーバーに接続できませんでした。\n時間をおいて再度お試しください。", 26f, UiLook.Ink), 640f, 120f, 0f, 30f);
            w.Child("contact_button", b => UiLook.TextButton(b, "お問い合わせ", UiLook.Cancel, -150f, -130f));
            w.Child("close_button", b => UiLook.TextButton(b, "閉じる", UiLook.Decide, 150f, -130f, backKey: true));
        });

    /// <summary>
    /// Only the body text and the close button are bound. The heading is fixed and has no
    /// reference, so the window can replace the message but not the title through its fields.
    /// </summary>
    public static TemplateDocument Maintenance(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<MaintenanceWindow>("maintenance_window", registry, 800f, 480f, r => r
            .ToComponent(x => x.m_MainText, "window/text")
            .ToComponent(x => x.m_CloseButton, "window/close_button"),
        w =>
        {
            w.TextRow("title", UiLook.Text("メンテナンス中", 34f, UiLook.Decide), 700f, 56f, 0f, 180f);
            // Starts empty and is filled through m_MainText. It is aligned to the top left so that
            // a message of several lines grows downwards from under the title.
            w.TextRow("text", UiLook.Text("", 26f, UiLook.Ink, BoxAlignment.TopLeft), 700f, 240f, 0f, 20f);
            w.Child("close_button", b => UiLook.TextButton(b, "閉じる", UiLook.Cancel, 0f, -170f, backKey: true));
        });

    /// <summary>
    /// Terms of service with a button to accept and one to refuse. The text sits directly in the
    /// frame with no scrolling viewport, so a longer TermsText has to fit the 800 by 330 box or the
    /// layout must change.
    /// </summary>
    public static TemplateDocument Terms(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<TermOfServiceWindow>("tos_window", registry, 900f, 600f, r => r
            .ToComponent(x => x.m_OkButton, "window/ok_button")
            .ToComponent(x => x.m_CancelButton, "window/cancel_button"),
        w =>
        {
            w.TextRow("title", UiLook.Text("利用規約", 36f, UiLook.Ink), 800f, 56f, 0f, 240f);
            w.TextRow("text", UiLook.Text(TermsText, 22f, UiLook.Ink, BoxAlignment.TopLeft), 800f, 330f, 0f, 20f);
            // The back key is tied to refusing, so pressing it can't count as consent; moving the
            // flag to "ok_button" would turn a back press into acceptance.
            w.Child("cancel_button", b => UiLook.TextButton(b, "同意しない", UiLook.Cancel, -170f, -230f, backKey: true));
            w.Child("ok_button", b => UiLook.TextButton(b, "同意する", UiLook.Decide, 170f, -230f));
        });

    /// <summary>
    /// What became of the device's data: a title, the reason, where the files are in smaller type, and up to three
    /// buttons, which the window sets out by the choices it shows; the back key presses quit.
    /// </summary>
    public static TemplateDocument StoreNotice(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<StoreNoticeWindow>("store_notice_win", registry, 1040f, 620f, r => r
            .ToComponent(x => x.m_Title, "window/notice_title")
            .ToComponent(x => x.m_MainText, "window/notice_text")
            .ToComponent(x => x.m_PlaceText, "window/notice_place")
            .ToComponent(x => x.m_FirstButton, "window/notice_first")
            .ToComponent(x => x.m_FirstText, "window/notice_first/label")
            .ToComponent(x => x.m_SecondButton, "window/notice_second")
            .ToComponent(x => x.m_SecondText, "window/notice_second/label")
            .ToComponent(x => x.m_QuitButton, "window/notice_quit"),
        w =>
        {
            w.TextRow("notice_title", UiLook.Text("", 34f, UiLook.Decide), 940f, 56f, 0f, 245f);
            // The rows are stacked by hand in a frame that reaches from -310 to 310: the title
            // covers 217 to 273, this text 0 to 200 and the place text -135 to -15. Making one
            // taller means moving its neighbours, as the gaps are only 17 and 15.
            w.TextRow("notice_text", UiLook.AsWritten(UiLook.Text("", 24f, UiLook.Ink, BoxAlignment.TopLeft)), 940f, 200f, 0f, 100f);
            w.TextRow("notice_place", UiLook.AsWritten(UiLook.Text("", 20f, UiLook.Ink, BoxAlignment.TopLeft)), 940f, 120f, 0f, -75f);
            // The label is empty because the window writes it through m_FirstText, which points at
            // the "label" object inside this button. The three buttons are 280 wide and stand 320
            // apart, leaving gaps of 40; the outer edges at 460 stay within the frame's half width
            // of 520.
            w.Child("notice_first", b => UiLook.TextButton(b, "", UiLook.Decide, 320f, -230f, 280f));
            w.Child("notice_second", b => UiLook.TextButton(b, "", UiLook.Cancel, 0f, -230f, 280f));
            w.Child("notice_quit", b => UiLook.TextButton(b, "終了", UiLook.Cancel, -320f, -230f, 280f, backKey: true));
        });

    /// <summary>
    /// One constant string with a line break after every article but the last, so it shows as four
    /// paragraphs. A new article needs a break before it.
    /// </summary>
    private const string TermsText =
        "第1条（適用）本規約は、本ゲームの利用に関する条件を定めるものです。\n" +
        "第2条（アカウント）利用者は自己の責任においてアカウントを管理するものとします。\n" +
        "第3条（禁止事項）不正な手段による利用、他の利用者への迷惑行為を禁止します。\n" +
        "第4条（変更）運営は必要に応じて本規約を変更できるものとします。";

    /// <summary>
    /// A button in the column at the right of the title menu. The column's x is fixed at 500 and
    /// the caller gives only the height: 310, 240 and 170 place buttons 56 high with gaps of 14, so
    /// a fourth would go at 100. The caller's child name, not the label, is what the menu's
    /// references look for.
    /// </summary>
    private static void SmallButton(ObjectBuilder b, string label, float y) => b
        .With<UiRect>(UiLook.Centered(220f, 56f, 500f, y))
        .With<Image>(i => i.Color = new Color(0f, 0f, 0f, 0.45f))
        .With<ButtonEx>()
        .Child("label", l => l.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton(label, 22f)));

}
