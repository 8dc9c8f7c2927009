/*
 * Fills a ComponentRegistry with the engine's component types, so that template documents can name
 * them; the registry finds a type only in its own tables. No name or factory is passed, so each
 * type is found by its class name and made by its parameterless constructor.
 */
namespace Engine;

/// <summary>Registers every component type of the engine under its own name, for templates and scenes.</summary>
public static class EngineComponents
{
    /// <summary>
    /// Call it once per registry: a name or type already present makes Register throw, so a second
    /// call fails at Camera.
    /// </summary>
    public static void RegisterAll(ComponentRegistry registry)
    {
        // Renaming one of these classes changes the name documents must use, "Camera" here.
        registry.Register<Camera>();
        registry.Register<Canvas>();
        registry.Register<ResolutionScaler>();
        registry.Register<UiRect>();
        registry.Register<UiGroup>();
        registry.Register<UiMask>();
        registry.Register<Image>();
        registry.Register<TextureImage>();
        registry.Register<Label>();
        registry.Register<Control>();
        registry.Register<Button>();
        registry.Register<Toggle>();
        registry.Register<ToggleGroup>();
        registry.Register<Slider>();
        registry.Register<ScrollView>();
        registry.Register<TextInput>();
        registry.Register<LinearLayout>();
        registry.Register<GridLayout>();
        registry.Register<LayoutItem>();
        registry.Register<PointerRouter>();
        registry.Register<BoxHitArea>();
        registry.Register<TimelineDirector>();
        registry.Register<CircleHitArea>();
        registry.Register<SpriteView>();
        registry.Register<LineView>();
        registry.Register<MeshView>();
        registry.Register<Animator>();
        registry.Register<ParticleEmitter>();
        registry.Register<SkeletonAnimation>();
        registry.Register<SkeletonPointFollower>();
        registry.Register<AudioSource>();
        registry.Register<PurchaseSheet>();
    }
}
