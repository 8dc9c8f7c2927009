/*
 * Builds the template documents of the ID-service windows and the review prompt, and registers a
 * factory for each under its asset path. AddTo hands over lambdas, so layout code and text lookups
 * run when a factory is called, and TextSheetResources.TavrinIdTexts has to be filled by then. A
 * window method has two halves that must agree: references from component fields to paths such as
 * "window/mail", and a body that creates children of those names inside the frame. Heading, Line,
 * Input and UserView are the pieces the bodies share, and Text supplies their labels, turning a
 * null text into an empty one.
 */
using System.Numerics;
using Content.Texts;

namespace Content;

/// <summary>The ID-service windows (the link's input, the merge list, the take-over input and its two confirmations) and the review prompt.</summary>
public static class TavrinIdTemplates
{
    private static readonly Color Field = Color.White;
    /// <summary>
    /// Mid grey, so that a hint on the white field does not read as text already typed in.
    /// </summary>
    private static readonly Color Hint = new(0.55f, 0.55f, 0.55f);
    /// <summary>
    /// The background of the "regist" button in Registration; it has nothing to do with the
    /// TavrinIdTextType.Link label on that window's "link" button.
    /// </summary>
    private static readonly Color Link = new(0.3f, 0.36f, 0.55f);

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(UIAssetPath.TavrinIdRegistration, () => Registration(registry));
        resources.AddTemplate(UIAssetPath.TavrinIdMargeInfoWin, () => Marge(registry));
        resources.AddTemplate(TavrinMargeWindow.ItemPath, () => MargeInfoItem(registry));
        resources.AddTemplate(UIAssetPath.TavrinIdTakeOver, () => TakeOver(registry));
        // One builder serves two paths: the flag picks the root's name, the number of user panels
        // and the message, so a change to TakeOverData reaches both windows.
        resources.AddTemplate(UIAssetPath.TavrinIdTakeOverData, () => TakeOverData(registry, first: false));
        resources.AddTemplate(UIAssetPath.TavrinIdTakeOverDataFirst, () => TakeOverData(registry, first: true));
        resources.AddTemplate(ReviewManager.WindowPath, () => Review(registry));
    }

    /// <summary>The store review prompt: a line asking for a review, review and close.</summary>
    public static TemplateDocument Review(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<ReviewWindow>("android_review_window", registry, 720f, 360f, r => r
            .ToComponent(x => x.m_ReviewButton, "window/review")
            .ToComponent(x => x.m_CloseButton, "window/close"),
        w =>
        {
            w.TextRow("text", UiLook.Text("いつも遊んでいただきありがとうございます。\nよろしければレビューをお願いします。", 26f, UiLook.Ink), 640f, 120f, 0f, 60f);
            // The first item of each pair is the object's name and the second its label, so
            // "review" and "close" must stay equal to the ends of the "window/..." paths above.
            w.Choice(("review", "レビューする"), ("close", "閉じる"), 140f, -100f, 240f, 64f, backKey: true);
        });

    /// <summary>
    /// Linking window with two ways on: the "regist" button in the upper part, and below it the
    /// mail and password fields that go with the "link" button. The y values run down from 240 to
    /// -220 inside a frame 600 high, so a new row means moving the ones beneath it.
    /// </summary>
    public static TemplateDocument Registration(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<TavrinIdRegistrationWindow>("tavrin_id_link_win", registry, 820f, 600f, r => r
            .ToComponent(x => x.m_InputMailAdress, "window/mail")
            .ToComponent(x => x.m_InputPassword, "window/password")
            .ToComponent(x => x.m_RegistrationButton, "window/regist")
            .ToComponent(x => x.m_LinkButton, "window/link")
            .ToComponent(x => x.m_CloseButton, "window/close"),
        w =>
        {
            Heading(w, TavrinIdTextType.RegistrationTitle, 240f);
            Line(w, TavrinIdTextType.RegistrationMessage, 170f);
            w.Child("regist", b => UiLook.TextButton(b, Text(TavrinIdTextType.RegistrationButton), Link, 0f, 100f, 360f, 60f));
            Line(w, TavrinIdTextType.InputTavrinIdMessage, 30f);
            // The child's name is local but the path passed along is counted from the template's
            // root, because Input uses it to reference the field and its "/hint" child. Renaming
            // the field means changing the name, this path and the reference to m_InputMailAdress
            // together.
            w.Child("mail", i => Input(i, "window/mail", TavrinIdTextType.InputMailAddres, -40f, password: false));
            w.Child("password", i => Input(i, "window/password", TavrinIdTextType.InputPassword, -120f, password: true));
            w.Choice(("link", Text(TavrinIdTextType.Link)), ("close", "閉じる"), 150f, -220f, 240f, 64f, backKey: true);
        });

    /// <summary>
    /// Merge list window. The frame holds only the heading, an empty scrolling list and the close
    /// button; the line template is MargeInfoItem, registered separately under
    /// TavrinMargeWindow.ItemPath. The empty path for m_Anime points at the root object itself.
    /// </summary>
    public static TemplateDocument Marge(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<TavrinMargeWindow>("tavrin_marge_win", registry, 820f, 600f, r => r
            .ToComponent(x => x.m_Anime, "")
            .ToComponent(x => x.m_ScrollContent, "window/list/content")
            .ToComponent(x => x.m_ScrollRectEx, "window/list")
            .ToComponent(x => x.m_CloseButton, "window/close"),
        w =>
        {
            Heading(w, TavrinIdTextType.OrsendeAccount, 240f);
            // The viewport is 720 wide to match MargeInfoItem, whose lines are 720 by 40; at 340
            // high it has room for eight lines at the most, before any spacing.
            w.Child("list", l => l
                .ListViewport("window/list", UiLook.Centered(720f, 340f, 0f, 10f), face: null)
                .PoolContent(UiLook.Centered(720f, 340f), 10, 1, new Vector2(0f, 4f)));
            w.Child("close", b => UiLook.TextButton(b, "閉じる", UiLook.Cancel, 0f, -230f, 240f, 64f, backKey: true));
        });

    /// <summary>One line of the merge list.</summary>
    public static TemplateDocument MargeInfoItem(ComponentRegistry registry) =>
        Template.Create("tavrin_marge_info_item", registry)
            .With<UiRect>(UiLook.Centered(720f, 40f))
            .With<TavrinMargeInfoItem>(refs: r => r.ToComponent(x => x.m_InfoText, "text"))
            .Child("text", t => t.With<UiRect>(UiLook.Fill).With<Label>(UiLook.Text("", 24f, UiLook.Ink, BoxAlignment.MiddleLeft)))
            .Build();

    /// <summary>
    /// Has the same two fields as Registration, built by the same Input helper and under the same
    /// object names, but bound to this window's own m_MailInput and m_PasswordInput.
    /// </summary>
    public static TemplateDocument TakeOver(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<TavrinIdTakeOverWindow>("tavrin_id_takeover_win", registry, 820f, 520f, r => r
            .ToComponent(x => x.m_MailInput, "window/mail")
            .ToComponent(x => x.m_PasswordInput, "window/password")
            .ToComponent(x => x.m_TakeOverButton, "window/take_over")
            .ToComponent(x => x.m_CloseButton, "window/close"),
        w =>
        {
            Heading(w, TavrinIdTextType.TakeOverTitle, 200f);
            Line(w, TavrinIdTextType.InputTavrinIdTakeOver, 120f);
            w.Child("mail", i => Input(i, "window/mail", TavrinIdTextType.InputMailAddres, 30f, password: false));
            w.Child("password", i => Input(i, "window/password", TavrinIdTextType.InputPassword, -50f, password: true));
            w.Choice(("take_over", Text(TavrinIdTextType.TakeOver)), ("close", "閉じる"), 150f, -170f, 240f, 64f, backKey: true);
        });

    /// <summary>The confirmation: the first-play form shows only the account to take over.</summary>
    public static TemplateDocument TakeOverData(ComponentRegistry registry, bool first)
    {
        var root = ItemTemplates.WindowRoot<TavrinIdTakeOverDataWindow>(first ? "tavrin_takeover_data_firstplay_win" : "tavrin_takeover_data_win", registry, r =>
        {
            r.ToComponent(x => x.m_OldUserView, "window/old")
                .ToComponent(x => x.m_YesButton, "window/yes")
                .ToComponent(x => x.m_CloseButton, "window/close");
            // The first-play form builds no "new" panel, so the reference is left out too;
            // otherwise it would name a path that does not exist. m_NewUserView therefore gets no
            // reference in that form.
            if (!first)
                r.ToComponent(x => x.m_NewUserView, "window/new");
        });
        root.FramedWindow(900f, 600f, w =>
        {
            Heading(w, TavrinIdTextType.TakeOverCheck, 240f);
            // A panel is 380 wide. Alone it sits at 0; as a pair at -220 and 220 they cover -410
            // to -30 and 30 to 410, which leaves a gap of 60 and stays inside the 900-wide frame.
            w.Child("old", v => UserView(v, "window/old", TavrinIdTextType.OldAccountData, first ? 0f : -220f));
            if (!first)
                w.Child("new", v => UserView(v, "window/new", TavrinIdTextType.NowAccountData, 220f));
            Line(w, first ? TavrinIdTextType.TakeOverThisAccount : TavrinIdTextType.TakeOverRemoveMessage, -110f);
            w.Choice(("yes", "はい"), ("close", "いいえ"), 150f, -230f, 240f, 64f, backKey: true);
        });
        return root.Build();
    }

    /// <summary>
    /// One account panel. The caption is fixed here, while name and level start empty and are
    /// reached through TakeOverUserView. The argument "at" must be the panel's full path from the
    /// root, since "/name" and "/level" are appended to it for the references.
    /// </summary>
    private static void UserView(ObjectBuilder v, string at, TavrinIdTextType caption, float x) => v
        .With<UiRect>(UiLook.Centered(380f, 200f, x, 40f))
        .With<Image>(i => i.Color = UiLook.Panel)
        .With<TakeOverUserView>(refs: r => r.ToComponent(u => u.m_UserName, at + "/name").ToComponent(u => u.m_UserLevel, at + "/level"))
        .TextRow("caption", UiLook.Text(Text(caption), 24f, UiLook.Ink), 360f, 44f, 0f, 60f)
        .TextRow("name", UiLook.Text("", 28f, UiLook.Ink), 360f, 44f, 0f, 0f)
        .TextRow("level", UiLook.Text("", 24f, UiLook.Ink), 360f, 44f, 0f, -56f);

    private static void Heading(ObjectBuilder w, TavrinIdTextType text, float y) =>
        w.TextRow("heading", UiLook.Text(Text(text), 32f, UiLook.Ink), 720f, 56f, 0f, y);

    /// <summary>
    /// The object's name includes the text type's name, so two lines in one window, as in
    /// Registration, get different names. Using the same text type twice in a window would repeat
    /// the name.
    /// </summary>
    private static void Line(ObjectBuilder w, TavrinIdTextType text, float y) =>
        w.Child("line_" + TavrinIdTextTypeExtention.GetName(text), t => t.With<UiRect>(UiLook.Centered(760f, 56f, 0f, y)).With<Label>(UiLook.Text(Text(text), 22f, UiLook.Ink)));

    // A text field with its hint while empty; the password field shows only marks.
    private static void Input(ObjectBuilder i, string at, TavrinIdTextType hint, float y, bool password) => i
        .With<UiRect>(UiLook.Centered(560f, 60f, 0f, y))
        .TextField(at, Field, t => t.Password = password)
        .With<InputFieldTextView>(refs: r => r.ToComponent(v => v.m_InputField, at).ToObject(v => v.m_DefaultTextObject, at + "/hint"))
        .Child("hint", t => t.With<UiRect>(UiLook.FieldLine).With<Label>(UiLook.Text(Text(hint), 24f, Hint, BoxAlignment.MiddleLeft)));

    // Labels are filled from the ID-service sheet when the template is built, as the text binders would.
    private static string Text(TavrinIdTextType type) =>
        TextSheetResources.TavrinIdTexts.FirstOrDefault(t => t.Id == type).Text ?? "";
}
