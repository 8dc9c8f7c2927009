/*
 * Gives static access to the game's services. RuntimeInitialize calls Create once with the VM it
 * has just made; from then on the service accessors go through main, which returns entry 0 of the
 * holder list, and read the matching property there. Core keeps no service itself, so assigning
 * dataManager or userDataManager here changes the VM. Create has to run before any of these
 * accessors, and the manager behind an accessor has to be in its VM property before its value is
 * used.
 */
namespace Game;

/// <summary>The process-wide service locator: every accessor reads the first <see cref="VM"/>.</summary>
public sealed class Core
{
    private static Core? m_Core;
    private readonly List<VM> m_VMList = [];

    private Core()
    {
    }

    public static Core? Instance => m_Core;

    public static bool IsCreated => m_Core != null;

    /// <summary>
    /// Static state outside the holder list: it can be read before Create, and ResetForTests leaves
    /// its value in place.
    /// </summary>
    public static Bootsetting bootSetting { get; set; } = new();

    /// <summary>The first holder; reading it before <see cref="Create"/> is a programming fault.</summary>
    public static VM main => m_Core?.m_VMList[0] ?? throw new InvalidOperationException("Core is read before RuntimeInitialize created it.");

    /// <summary>Makes the single Core with its first holder; a second call changes nothing.</summary>
    public static void Create(VM _mainVM)
    {
        if (m_Core != null)
            return;
        // The holder goes into the list straight after construction, so main finds entry 0
        // whenever m_Core is set.
        m_Core = new Core();
        m_Core.m_VMList.Add(_mainVM);
    }

    /// <summary>
    /// A holder added here lands behind the first one, and main reads only entry 0, so it does not
    /// change what the accessors return.
    /// </summary>
    public void AddVM(VM _add) => m_VMList.Add(_add);

    /// <summary>
    /// The "!" only quiets the compiler: until start-up has filled the VM property, this and the
    /// accessors like it return null rather than throw.
    /// </summary>
    public static Engine.Camera systemCamera => main.systemCamera!;
    public static HttpManager httpManager => main.httpManager!;
    public static AudioManager audioManager => main.audioManager!;
    public static AssetbundleManager assetbundleManager => main.assetbundleManager!;
    public static ResourceManager resourceManager => main.resourceManager!;
    public static PermanentResourceManager permanentManager => main.permanentResourceManager!;
    public static CoroutineDispatcher coroutineDispatcher => main.coroutineDispatcher!;
    public static GlueContainer glueContainer => main.glueContainer!;
    public static ObserveManager observeManager => main.observeManager!;
    public static UIWindowManager uiWindowManager => main.uiWindowManager!;
    public static ScreenEffectManager screenEffectManager => main.screenEffectManager!;
    public static SequenceManager sequenceManager => main.sequenceManager!;
    public static BattleManager battleManager => main.battleManager!;
    public static TutorialManager tutorialManager => main.tutorialManager!;
    public static GameTimeManager gameTimeManager => main.gameTimeManager!;
    public static TapEffectManager tapEffectManager => main.tapEffectManager!;
    public static BackKeyManager backKeyManager => main.backKeyManager!;
    public static ReviewManager reviewManager => main.reviewManager!;
    public static FirebaseManager firebaseManager => main.firebaseManager!;
    public static NotificationLocalManager notificationLocalManager => main.notificationLocalManager!;
    /// <summary>
    /// From here down the VM getters build their object on first read, so no "!" is needed.
    /// </summary>
    public static CacheManager cacheManager => main.cacheManager;
    public static EventDataManager eventDataManager => main.eventDataManager;
    public static FoxManager foxManager => main.foxManager;

    public static DataManager dataManager
    {
        get => main.dataManager;
        set => main.dataManager = value;
    }

    public static UserDataManager userDataManager
    {
        get => main.userDataManager;
        set => main.userDataManager = value;
    }

    /// <summary>Forgets the single Core so a test can start the game again in the same process.</summary>
    internal static void ResetForTests()
    {
        // With the field null again, the next Create is accepted instead of returning early, and
        // main throws until then.
        m_Core = null;
        FoxEventController.ResetForTests();
    }
}
