namespace Content;

/// <summary>The UI managers' templates with their canvases, and the window canvas every scene carries.</summary>
public static class UiSystemTemplates
{
    /// <summary>The effect manager on the canvas its effects are placed on.</summary>
    public static TemplateDocument ScreenEffectManager(ComponentRegistry registry) =>
        Template.Create("ScreenEffectManager", registry)
            .AsCanvasRoot(Game.ScreenEffectManager.SortingLayerName)
            .With<Game.ScreenEffectManager>(refs: r => r.ToComponent(x => x.m_ScreenEffectCanvas, ""))
            .Build();

    /// <summary>
    /// The window manager on the error canvas, where the front controller places its windows; it also
    /// carries the pointer router, so the whole game takes input from start-up on.
    /// </summary>
    public static TemplateDocument UIWindowManager(ComponentRegistry registry) =>
        Template.Create("UIWindowManager", registry)
            .AsCanvasRoot(Game.UIWindowManager.ErrorSortingLayerName)
            .With<PointerRouter>()
            .With<Game.UIWindowManager>(refs: r => r.ToComponent(x => x.m_ErrorWindowCanvas, ""))
            .Build();

    /// <summary>
    /// Makes the object a scene's window canvas: the default layer for screens, the header layer and the
    /// UI-effect layer, in drawing order. Scenes add their own content before it.
    /// </summary>
    /// <param name="o">The object.</param>
    /// <param name="path">The object's path in its document ("" for a template's root, the root's name in a scene).</param>
    public static TSelf AsWindowCanvas<TSelf>(this ObjectBuilderBase<TSelf> o, string path = "") where TSelf : ObjectBuilderBase<TSelf>
    {
        var at = path.Length > 0 ? path + "/" : "";
        return o
            .AsCanvasRoot()
            .With<UIWindowCanvas>(refs: r => r
                .ToObject(x => x.m_DefaultTransform, at + "default")
                .ToComponent(x => x.m_DefaultCanvasGroup, at + "default")
                .ToObject(x => x.m_HeaderTransform, at + "header")
                .ToComponent(x => x.m_HeaderCanvasGroup, at + "header")
                .ToObject(x => x.m_uiEffectTransform, at + "ui_effect")
                .ToComponent(x => x.m_uiEffectCanvasGroup, at + "ui_effect"))
            .Child("default", Layer)
            .Child("header", Layer)
            .Child("ui_effect", Layer);
    }

    private static void Layer(ObjectBuilder layer) => layer.With<UiRect>(UiLook.Fill).With<UiGroup>();
}
