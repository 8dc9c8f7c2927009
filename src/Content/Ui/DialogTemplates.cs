/*
 * Builds the template documents of the common dialogs from one table, and of the simple
 * description window by hand. AddTo registers a building lambda per table entry under its asset
 * path, while the public Dialog overload looks an entry up by path and throws ArgumentException if
 * there is none. Both routes end in the private Dialog, which sets the result values, binds the
 * window's fields to child paths and then creates the children those paths name. The optional
 * parts are decided by the same layout flags in both halves, so a change to one half needs the
 * matching change in the other.
 */
using System.Numerics;
using Result = Game.CommonDialogController.UIResult;

namespace Content;

/// <summary>The common dialogs (the error dialog is the OK dialog) and the simple description window.</summary>
public static class DialogTemplates
{
    private const float Small = 720f;
    private const float Big = 960f;

    /// <summary>
    /// Button order carries meaning: entry 0 becomes the decide button and entry 1 the cancel
    /// button, and a third would not be drawn. Paths must stay distinct, because the lookup by path
    /// returns the first match.
    /// </summary>
    private static readonly DialogLayout[] Layouts =
    [
        new(UIAssetPath.DialogWindowOk, Small, 380f, false, false, [new("OK", Result.OK)]),
        new(UIAssetPath.DialogWindowBigOk, Big, 560f, false, false, [new("OK", Result.OK)]),
        new(UIAssetPath.DialogWindowYesNo, Small, 380f, false, false, [new("はい", Result.Yes), new("いいえ", Result.No)]),
        new(UIAssetPath.DialogWindowLongText, Big, 560f, false, true, [new("OK", Result.OK)]),
        new(UIAssetPath.DialogWindowDecideOrCancel, Small, 380f, false, false, [new("決定", Result.OK), new("キャンセル", Result.Cancel)]),
        new(UIAssetPath.DialogWindowAOrBOrCancel, Small, 400f, false, false, [new("A", Result.Yes), new("B", Result.No)], Cross: true),
        new(UIAssetPath.DialogWindowTitle, Small, 420f, true, false, [new("OK", Result.OK)]),
        new(UIAssetPath.DialogWindowTitleLongText, Big, 580f, true, true, [new("OK", Result.OK)]),
        new(UIAssetPath.DialogWindowBigDecideOrCancel, Big, 560f, false, false, [new("決定", Result.OK), new("キャンセル", Result.Cancel)]),
        new(UIAssetPath.DialogWindowBigAOrBOrCancel, Big, 560f, false, false, [new("A", Result.Yes), new("B", Result.No)], Cross: true),
    ];

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        // The foreach variable is new in each pass, so every lambda keeps its own layout.
        foreach (var layout in Layouts)
            resources.AddTemplate(layout.Path, () => Dialog(layout, registry));
        resources.AddTemplate(UIAssetPath.SimpleDescription, () => SimpleDescription(registry));
    }

    /// <summary>The dialog at a template path, as the factory loads it.</summary>
    public static TemplateDocument Dialog(string path, ComponentRegistry registry) =>
        Dialog(Array.Find(Layouts, l => l.Path == path) ?? throw new ArgumentException($"No common dialog is laid out at '{path}'.", nameof(path)), registry);

    private static TemplateDocument Dialog(DialogLayout layout, ComponentRegistry registry)
    {
        // Takes what follows the last slash as the window name. Without a slash LastIndexOf gives
        // -1, the range starts at 0 and the whole path is the name.
        var name = layout.Path[(layout.Path.LastIndexOf('/') + 1)..];
        var two = layout.Buttons.Length > 1;
        // The button centres sit 64 above the lower edge: a height of 380 gives -190 + 64 = -126.
        var buttonY = (-layout.Height / 2f) + 64f;
        var root = ItemTemplates.WindowRoot<CommonDialogWindow>(name, registry, fields: w =>
        {
            w.m_DecideResult = layout.Buttons[0].Result;
            // With a single button m_CancelResult is not set here and keeps whatever value the
            // window class gives it.
            if (two)
                w.m_CancelResult = layout.Buttons[1].Result;
        }, refs: r =>
        {
            r.ToComponent(x => x.m_MainText, "window/main_text")
                .ToComponent(x => x.m_DecideButton, "window/decide_button")
                .ToComponent(x => x.m_DecideText, "window/decide_button/label")
                .ToComponent(x => x.m_WindowAnimController, "");
            // A reference to an optional part is bound under the same flag that creates its child
            // below; binding it unconditionally would name a path that this layout doesn't have.
            if (layout.Title)
                r.ToComponent(x => x.m_Title, "window/title");
            if (two)
                r.ToComponent(x => x.m_CancelButton, "window/cancel_button").ToComponent(x => x.m_CancelText, "window/cancel_button/label");
            if (layout.Cross)
                r.ToComponent(x => x.m_CrossButton, "window/cross_button");
        });
        root.FramedWindow(layout.Width, layout.Height, w =>
        {
            // The title is 56 high and centred 52 below the top edge, so it covers 24 to 80 below
            // it and ends before the text, which starts at 96.
            if (layout.Title)
                w.Child("title", t => t.With<UiRect>(UiLook.Centered(layout.Width - 80f, 56f, 0f, (layout.Height / 2f) - 52f))
                    .With<Label>(UiLook.Text("", 34f, UiLook.Ink)));
            // The text runs from textTop below the upper edge to 130 above the lower one. At
            // height 380 without a title it is 380 - 40 - 130 = 210 high and centred at 190 - 40 -
            // 105 = 45, so it spans 150 to -60 and stays above the buttons at -126.
            var textTop = layout.Title ? 96f : 40f;
            var textHeight = layout.Height - textTop - 130f;
            w.Child("main_text", t =>
            {
                t.With<UiRect>(UiLook.Centered(layout.Width - 96f, textHeight, 0f, (layout.Height / 2f) - textTop - (textHeight / 2f)))
                    .With<Label>(UiLook.Text("", layout.LongText ? 24f : 30f, UiLook.Ink, layout.LongText ? BoxAlignment.TopLeft : BoxAlignment.MiddleCenter));
                // Long texts (help pages, the terms) may carry links; a tap on one opens it.
                if (layout.LongText)
                    t.With<BrowserMediator>();
            });
            // A lone button is centred; of two, decide stands right at 150 and cancel left at
            // -150.
            w.Child("decide_button", b => UiLook.TextButton(b, layout.Buttons[0].Label, UiLook.Decide, two ? 150f : 0f, buttonY));
            if (two)
                w.Child("cancel_button", b => UiLook.TextButton(b, layout.Buttons[1].Label, UiLook.Cancel, -150f, buttonY, backKey: !layout.Cross));
            // The back key answers as the dialog's cancel: its cross where it has one (B is a choice), else its second button.
            if (layout.Cross)
                w.Child("cross_button", b => UiLook.TextButton(b, "×", UiLook.Cancel, (layout.Width / 2f) - 40f, (layout.Height / 2f) - 40f, 56f, 56f, backKey: true));
        });
        return root.Build();
    }

    /// <summary>A title and two descriptions over the blurred screen; a tap anywhere closes it.</summary>
    public static TemplateDocument SimpleDescription(ComponentRegistry registry)
    {
        // No child called back_bg is added in this method, so m_ScreenButton depends on what
        // WindowRoot builds with screenButton set.
        var root = ItemTemplates.WindowRoot<SimpleDescriptionWindow>("simple_description_win", registry, r => r
            .ToComponent(x => x.m_TitleText, "window/title")
            .ToComponent(x => x.m_Description, "window/description")
            .ToComponent(x => x.m_Description2, "window/description2")
            .ToComponent(x => x.m_WindowAnim, "")
            .ToComponent(x => x.m_ScreenButton, "back_bg"), screenButton: true);
        root.FramedWindow(Small, 420f, w =>
        {
            // The three rows must fit between 210 and -210 without touching: they span 186 to 130,
            // 110 to -30 and -65 to -175.
            w.TextRow("title", UiLook.Text("", 34f, UiLook.Ink), 640f, 56f, 0f, 158f);
            w.TextRow("description", UiLook.Text("", 26f, UiLook.Ink), 640f, 140f, 0f, 40f);
            w.TextRow("description2", UiLook.Text("", 22f, UiLook.Ink), 640f, 110f, 0f, -120f);
        });
        return root.Build();
    }

    /// <summary>
    /// Result is the value copied into m_DecideResult or m_CancelResult, depending on the button's
    /// position.
    /// </summary>
    private sealed record DialogButton(string Label, Result Result);

    private sealed record DialogLayout(string Path, float Width, float Height, bool Title, bool LongText, DialogButton[] Buttons, bool Cross = false);
}
