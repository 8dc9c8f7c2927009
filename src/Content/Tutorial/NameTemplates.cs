namespace Content.Tutorial;

/// <summary>The name window of the tutorial: a title, the text field and OK.</summary>
public static class NameTemplates
{
    private static readonly Color Field = new(1f, 1f, 1f);

    public static TemplateDocument NameWindow(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<UserNameInputDialog>("tutorial_name_win", registry, 720f, 380f, r => r
            .ToComponent(x => x.m_InputField, "window/field")
            .ToComponent(x => x.m_InputText, "window/field/text")
            .ToComponent(x => x.m_OkButton, "window/ok_button"),
        w =>
        {
            w.TextRow("title", UiLook.Text("あなたの名前を入力してください", 32f, UiLook.Ink), 640f, 56f, 0f, 120f);
            // A white field in a dark frame, with a hint while it is empty: where a name goes reads at a glance.
            w.Child("field", f => f
                .With<UiRect>(UiLook.Centered(520f, 72f, 0f, 20f))
                .With<Image>(i => i.Color = UiLook.PanelEdge)
                .With<TextInput>(refs: r => r.ToComponent(x => x.Placeholder, "window/field/face/hint"))
                .Child("face", face => face.With<UiRect>(r => r.Stretch(System.Numerics.Vector2.Zero, System.Numerics.Vector2.One, new System.Numerics.Vector2(-6f, -6f)))
                    .With<Image>(UiLook.Decor(Field))
                    .Child("hint", h => h.With<UiRect>(UiLook.Fill).With<Label>(UiLook.Text("名前を入力", 28f, UiLook.Hint))))
                .Child("text", t => t.With<UiRect>(UiLook.Fill).With<Label>(UiLook.Text("", 32f, UiLook.Ink))));
            w.Child("ok_button", b => UiLook.TextButton(b, "OK", UiLook.Decide, 0f, -110f));
        });
}
