using System.Numerics;

namespace Content;

/// <summary>The tap effect shown at every touch and the title's "tap anywhere" screen.</summary>
public static class TapTemplates
{
    public static readonly Color Spark = new(1f, 0.93f, 0.62f, 0.9f);
    public static readonly Color SparkEnd = new(1f, 0.75f, 0.3f, 0f);
    public static readonly Color PromptInk = new(1f, 1f, 1f, 0.92f);

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(TapEffectManager.TapEffectPath, () => TapEffect(registry));
        resources.AddTemplate(TapScreenController.WindowPath, () => TapScreen(registry));
    }

    /// <summary>A short burst of sparks on the effect layer; the effect plays it, nothing plays it on enable.</summary>
    public static TemplateDocument TapEffect(ComponentRegistry registry) =>
        Template.Create("tap_effect", registry)
            .With<Game.TapEffect>(refs: r => r.ToComponent(x => x.m_TapParticle, "particle"))
            .Child("particle", p => p.With<ParticleEmitter>(e =>
            {
                e.SortingLayerName = ScreenEffectManager.SortingLayerName;
                e.SortingOrder = 100;
                e.Loop = false;
                e.PlayOnEnable = false;
                e.Duration = 0.4f;
                e.RateOverTime = 0f;
                e.Bursts = [new ParticleBurst(0f, 12)];
                e.Lifetime = 0.45f;
                e.StartSpeed = 90f;
                e.Spread = 360f;
                e.StartSize = 14f;
                e.EndSize = 4f;
                e.StartColor = Spark;
                e.EndColor = SparkEnd;
                e.MaxParticles = 16;
            }))
            .Build();

    /// <summary>A prompt over the title, and a full-screen hit area that fires on the press itself.</summary>
    public static TemplateDocument TapScreen(ComponentRegistry registry) =>
        UiLook.FadingWindow<TapScreenWindow>("tap_screen", registry, r => r.ToComponent(x => x.m_ScreenButton, "screen"))
            .Child("screen", s => s
                .With<UiRect>(UiLook.Fill)
                .With<ClickDetector>()
                .With<ButtonEx>(b =>
                {
                    b.AnimationFlg = false;
                    b.FastEvent = true;
                }))
            .Child("prompt", p => p
                .With<UiRect>(UiLook.Centered(640f, 64f, 0f, -220f))
                .With<Label>(UiLook.Outlined(UiLook.Text("TAP TO START", 36f, PromptInk))))
            .Build();
}
