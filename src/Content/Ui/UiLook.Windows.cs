namespace Content;

// The roots of the built-in windows.
public static partial class UiLook
{
    /// <summary>
    /// The root of a window on its own canvas, before the window's own components: shown through its UI group and
    /// opened and closed by the window animation at <paramref name="animatorPath"/>. A <paramref name="realTime"/>
    /// window animates on real time, so it still opens while a paused battle stands still.
    /// </summary>
    public static TemplateBuilder AnimatedRoot(string name, ComponentRegistry registry, string animatorPath, bool realTime = false) =>
        Template.Create(name, registry)
            .AsCanvasRoot()
            .AnimatedGroup(animatorPath, realTime)
            .With<WindowAnimController>();

    /// <summary>
    /// The object shows through its UI group, whose alpha the animator playing the controller at
    /// <paramref name="animatorPath"/> drives; a <paramref name="realTime"/> one animates on real time.
    /// </summary>
    public static TSelf AnimatedGroup<TSelf>(this ObjectBuilderBase<TSelf> o, string animatorPath, bool realTime = false)
        where TSelf : ObjectBuilderBase<TSelf> => o
        .With<UiGroup>()
        .With<UIGroupAlpha>()
        .With<Animator>(a => a.UseUnscaledTime = realTime)
        .With<AnimatorSource>(a => a.m_ControllerPath = animatorPath);

    /// <summary>A window that fades in on game time without a shade behind it: headers and full screens, which have no framed panel to grow.</summary>
    public static TemplateBuilder ScreenWindow<T>(string name, ComponentRegistry registry, Action<RefBuilder<T>>? refs, Action<T>? fields = null)
        where T : UIWindow => AnimatedRoot(name, registry, UiAnimators.WindowFadePath).With(fields, refs);

    /// <summary>A page of a window (a tab's page, a list's sheet): it fills its parent and is shown and hidden through its canvas group.</summary>
    public static TemplateBuilder PageRoot<T>(string name, ComponentRegistry registry, Action<RefBuilder<T>> refs) where T : Component =>
        Template.Create(name, registry).With<UiRect>(Fill).With<UiGroup>().With<T>(refs: refs);

    /// <summary>A full-screen window that fades in and out through the window animation, which ends its object.</summary>
    public static TemplateBuilder FadingWindow<T>(string name, ComponentRegistry registry, Action<RefBuilder<T>>? refs = null)
        where T : UIWindow => ScreenWindow(name, registry, refs);

    /// <summary>
    /// A window of <paramref name="pages"/> help pages over the shade: the pages "panel/page_0"… turned by
    /// "panel/prev" and "panel/next" and closed by "panel/close", which the caller lays out in "panel".
    /// </summary>
    public static TemplateBuilder PagesWindow<T>(string name, ComponentRegistry registry, int pages) where T : HelpPagesWindow =>
        ScreenWindow<T>(name, registry, r => r
                .ToObjects(x => x.m_PageObjectList, [.. Enumerable.Range(0, pages).Select(i => "panel/page_" + i)])
                .ToComponent(x => x.m_PrevButton, "panel/prev")
                .ToComponent(x => x.m_NextButton, "panel/next")
                .ToComponent(x => x.m_CloseButton, "panel/close"))
            .Child("shade", s => s.With<UiRect>(Fill).With<Image>(i => i.Color = Shade));

    /// <summary>The window's framed panel "window" of <paramref name="width"/> × <paramref name="height"/> in the middle, with the <paramref name="parts"/> laid in it.</summary>
    public static TemplateBuilder FramedWindow(this TemplateBuilder root, float width, float height, Action<ObjectBuilder> parts) => root.Child("window", w =>
    {
        PanelFrame(w, width, height);
        parts(w);
    });
}
