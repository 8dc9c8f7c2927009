using Engine;
using Game;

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
            .With<UiGroup>()
            .With<UIGroupAlpha>()
            .With<Animator>(a => a.UseUnscaledTime = realTime)
            .With<AnimatorSource>(a => a.m_ControllerPath = animatorPath)
            .With<WindowAnimController>();

    /// <summary>A window that pops open on game time without a shade behind it: headers and full screens.</summary>
    public static TemplateBuilder ScreenWindow<T>(string name, ComponentRegistry registry, Action<RefBuilder<T>>? refs, Action<T>? fields = null)
        where T : UIWindow => AnimatedRoot(name, registry, UiAnimators.WindowPopupPath).With(fields, refs);

    /// <summary>A full-screen window that fades in and out through the window animation, which ends its object.</summary>
    public static TemplateBuilder FadingWindow<T>(string name, ComponentRegistry registry, Action<RefBuilder<T>>? refs = null)
        where T : UIWindow => AnimatedRoot(name, registry, UiAnimators.WindowFadePath).With(refs: refs);
}
