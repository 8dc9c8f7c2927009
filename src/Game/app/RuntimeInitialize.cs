namespace Game;

/// <summary>The game's entry point: run once by the host before the first scene loads.</summary>
public static class RuntimeInitialize
{
    public const string SystemCameraPath = "System/Camera/Prefabs/SystemCamera";
    public const string ScreenEffectManagerPath = "System/ScreenEffect/Prefabs/ScreenEffectManager";
    public const string AudioManagerPath = "System/Audio/Prefabs/AudioManager";
    public const string UIWindowManagerPath = "System/UIWindow/Prefabs/UIWindowManager";

    /// <summary>
    /// The game's drawing layers above the field's and under the screen effects: a special move's invoker steps in
    /// front of the other fighters, and its cut-in's picture and name in front of it.
    /// </summary>
    public static readonly IReadOnlyList<string> GameSortingLayers = ["ForeGround", "GameUI"];

    /// <summary>Configures the engine, creates "VM1" and every manager under it, in the fixed order.</summary>
    public static void Initialize(World world)
    {
        world.Time.TargetFrameRate = 60;
        foreach (var layer in GameSortingLayers)
        {
            if (world.SortingLayers.IndexOf(layer) < 0)
                world.SortingLayers.Add(layer, world.SortingLayers.IndexOf(ScreenEffectManager.SortingLayerName));
        }
        ScreenUtility.Initialize(world.Screen);
        if (ResolutionFor(ScreenUtility.width, ScreenUtility.height, world.Screen.Dpi) is var (width, height))
            ScreenUtility.SetResolution(width, height, true, 60);
        world.Tweens();
        world.Templates.AssetLocator = new TemplateAssetLocator(world);
        TimeData.RealtimeSinceStartup = () => world.Time.RealtimeSinceStartup;

        var vmObject = world.CreateObject("VM1");
        var vm = vmObject.AddComponent<VM>();
        Core.Create(vm);

        vm.observeManager = Attach<ObserveManager>(world, "Observer", vm);
        vm.glueContainer = Attach<GlueContainer>(world, "GlueContainer", vm);
        vm.coroutineDispatcher = Attach<CoroutineDispatcher>(world, "CoroutineDispatcher", vm);
        Create<HttpManager>(world, "HttpManager").Init(vm);

        var camera = Instantiate(world, SystemCameraPath);
        camera.SetParent(vmObject, keepWorldPlacement: false);
        vm.systemCamera = camera.GetComponent<Camera>()
            ?? throw new InvalidOperationException($"The template \"{SystemCameraPath}\" has no camera.");
        vm.systemCamera.Depth = 100;

        Create<AssetbundleManager>(world, "AssetbundleManager").Init(vm);
        Create<ResourceManager>(world, "ResourceManager").Init(vm);
        Create<PermanentResourceManager>(world, "PermanentResourceManager").Init(vm);
        vm.dataManager.LoadTextData();
        Manager<ScreenEffectManager>(world, ScreenEffectManagerPath).Init(vm);
        Manager<AudioManager>(world, AudioManagerPath).Init(vm);
        Create<SequenceManager>(world, "SequenceManager").Init(vm);
        Manager<UIWindowManager>(world, UIWindowManagerPath).Init(vm);
        Create<BattleManager>(world, "BattleManager").Init(vm);
        Create<GameTimeManager>(world, "GameTimeManager").Init(vm);
        Create<TapEffectManager>(world, "TapEffectManager").Init(vm);
        Create<TutorialManager>(world, "TutorialManager").Init(vm);
        Create<BackKeyManager>(world, "BackKeyManager").Init(vm);
        Create<ReviewManager>(world, "ReviewManager").Init(vm);
        Create<FoxManager>(world, "FoxManager").Init(vm);
        Create<NotificationLocalManager>(world, "NotificationLocalManager").Init(vm);
        Create<FirebaseManager>(world, "FirebaseManager").Init(vm);

        world.UnloadUnusedAssets();
    }

    /// <summary>
    /// The resolution asked for at start-up: a dense screen (a density reported and at least 1.5) is
    /// brought down to 720 lines at most; any other screen keeps its size (null).
    /// </summary>
    public static (int Width, int Height)? ResolutionFor(int width, int height, float dpi)
    {
        if (MathF.Abs(dpi) < float.Epsilon || dpi < 1.5f)
            return null;
        var f = MathF.Min(720f / height, 1f);
        return ((int)(width * f), (int)(height * f));
    }

    public static void Log(string message) { }

    public static void LogError(string message) { }

    private static T Create<T>(World world, string name) where T : Component, new() => world.CreateObject(name).AddComponent<T>();

    private static T Attach<T>(World world, string name, VM vm) where T : Component, new()
    {
        var component = Create<T>(world, name);
        component.Owner.SetParent(vm.Owner, keepWorldPlacement: false);
        return component;
    }

    private static SceneObject Instantiate(World world, string path) =>
        world.Templates.Instantiate(world.Resources.Load<TemplateAsset>(path).Document);

    private static T Manager<T>(World world, string path) where T : class =>
        Instantiate(world, path).GetComponent<T>() ?? throw new InvalidOperationException($"The template \"{path}\" has no {typeof(T).Name}.");
}
