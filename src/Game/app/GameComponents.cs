/*
 * Tells a component registry which types a template or scene may name. RegisterAll adds the
 * engine's set and then the game's general components, one explicit call per type; nothing is
 * found by scanning, so a new component that a template carries needs its own line. It has to run
 * before GameStartup.Start, because start-up already instantiates templates. The archive screens'
 * components are not included: ArchiveComponents.RegisterAll adds them to a registry separately.
 */
using Engine;

namespace Game;

/// <summary>Registers the game's component types that templates and scenes may carry.</summary>
public static class GameComponents
{
    /// <summary>Registers the engine's components and the game's own.</summary>
    public static void RegisterAll(ComponentRegistry registry)
    {
        // Templates mix engine and game components: start-up, for example, looks for a Camera on
        // the system camera's template. Registering both sets here lets a caller get them with one
        // call.
        EngineComponents.RegisterAll(registry);
        // This manager, AudioManager and UIWindowManager come out of templates: RuntimeInitialize
        // instantiates the template, looks the component up and throws when it is absent. Managers
        // that it makes with AddComponent, such as HttpManager and BattleManager, are not in this
        // list.
        registry.Register<ScreenEffectManager>();
        registry.Register<AudioManager>();
        registry.Register<UIWindowManager>();
        registry.Register<BootBehaviour>();
        registry.Register<SceneChangeLocater>();
        registry.Register<ScreenEffectAnimController>();
        registry.Register<QuestStartAnimeController>();
        registry.Register<AnimatorSource>();
        registry.Register<UIGroupAlpha>();
        registry.Register<UIWindowCanvas>();
        registry.Register<UIGauss>();
        registry.Register<TextRaycastKeeper>();
        registry.Register<WindowAnimController>();
        registry.Register<ItemAnimController>();
        registry.Register<SingleAnimController>();
        registry.Register<DelayItemAnimController>();
        registry.Register<SimpleAnimation>();
        registry.Register<EffectDlay>();
        registry.Register<CloudMove>();
        registry.Register<ParticleViewController>();
        registry.Register<ButtonEx>();
        registry.Register<ClickDetector>();
        registry.Register<CommonDialogWindow>();
        registry.Register<SimpleDescriptionWindow>();
        registry.Register<SEComponent>();
        registry.Register<VoiceComponent>();
        registry.Register<BGMComponent>();
        registry.Register<LoadingGaugeWindow>();
        registry.Register<DebugBattleSetting>();
        registry.Register<TapEffect>();
        registry.Register<TapScreenWindow>();
        registry.Register<CustomInputValidation>();
        registry.Register<InputFieldTextView>();
        registry.Register<CustomCanvasScaler>();
        registry.Register<CustomPanelFitter>();
        registry.Register<BackKeyObserver>();
        registry.Register<BackKeyWindow>();
        registry.Register<GaugeView>();
        registry.Register<ScrollRectEx>();
        registry.Register<ScrollStartPosition>();
        registry.Register<PoolScrollContent>();
        registry.Register<PoolScrollContentItem>();
        registry.Register<SafeAreaBounds>();
        registry.Register<SafeAreaInverseBounds>();
        registry.Register<ScreenSizeBounds>();
        registry.Register<BgImage>();
        registry.Register<BgImageFitter>();
        registry.Register<NameSet>();
        registry.Register<InfiniteScroll>();
        registry.Register<ItemControllerLimited>();
        registry.Register<ScrollNodeEngine>();
        registry.Register<InfiniteContentItem>();
        registry.Register<Stage>();
        registry.Register<StageLayer>();
        registry.Register<StageSprite>();
        registry.Register<StageCamera>();
        registry.Register<StageNodeText>();
        registry.Register<FlickPanel>();
        registry.Register<FlickMenuBaseController>();
        registry.Register<TabButton>();
        registry.Register<TabController>();
        // The archive's event page refers to two of these for its tabs, while the page's own type
        // is registered by ArchiveComponents; a registry serving that page needs both lists.
        registry.Register<ToggleEx>();
        registry.Register<SearchToggleGroup>();
        registry.Register<SlideTabWindow>();
        registry.Register<SlideTabItem>();
        registry.Register<SlideTabItemMain>();
        registry.Register<FilterWindow>();
        registry.Register<ActGaugeView>();
        registry.Register<AccodionPanel>();
        registry.Register<AccodionPanelItem>();
        registry.Register<AccodionPanelSubItem>();
        registry.Register<DebugPartySetting>();
        registry.Register<DebugStorySetting>();
        registry.Register<DebugDispStoryTextMDataId>();
    }
}
