/*
 * Holds the game's managers for Core, which reads the first VM. The properties come in two kinds:
 * plain nullable ones, which stay null until RuntimeInitialize or a manager's Init fills them, and
 * ones backed by a private field, whose getter builds the object on first read. The order of
 * start-up therefore matters for the first kind only.
 */
namespace Game;

/// <summary>The service holder on "VM1": one instance of every manager. Its object survives scene loads.</summary>
public sealed class VM : Behaviour
{
    /// <summary>
    /// Null here means "not built or assigned yet"; the getters below test for it with ??=, so read
    /// through the properties, not the fields.
    /// </summary>
    private CacheManager? m_CacheManager;
    private DataManager? m_DataManager;
    private UserDataManager? m_UserDataManager;
    private EventDataManager? m_EventDataManager;
    private FoxManager? m_FoxManager;

    /// <summary>The camera of the system camera object.</summary>
    public Camera? systemCamera { get; set; }
    public HttpManager? httpManager { get; set; }
    public AudioManager? audioManager { get; set; }
    public AssetbundleManager? assetbundleManager { get; set; }
    /// <summary>
    /// "new" hides the inherited member of the same name; code holding this object as its base type
    /// still gets the base's member.
    /// </summary>
    public new ResourceManager? resourceManager { get; set; }
    public PermanentResourceManager? permanentResourceManager { get; set; }
    public CoroutineDispatcher? coroutineDispatcher { get; set; }
    public GlueContainer? glueContainer { get; set; }
    public ObserveManager? observeManager { get; set; }
    public UIWindowManager? uiWindowManager { get; set; }
    public ScreenEffectManager? screenEffectManager { get; set; }
    public SequenceManager? sequenceManager { get; set; }
    public BattleManager? battleManager { get; set; }
    public TutorialManager? tutorialManager { get; set; }
    public GameTimeManager? gameTimeManager { get; set; }
    public TapEffectManager? tapEffectManager { get; set; }
    public BackKeyManager? backKeyManager { get; set; }
    public ReviewManager? reviewManager { get; set; }
    public FirebaseManager? firebaseManager { get; set; }
    public NotificationLocalManager? notificationLocalManager { get; set; }

    /// <summary>The blackboard is only ever made by this getter; assigning it changes nothing.</summary>
    public CacheManager cacheManager
    {
        get => m_CacheManager ??= new CacheManager();
        set { }
    }

    public DataManager dataManager
    {
        get => m_DataManager ??= new DataManager();
        // Replaces the whole manager. Start-up calls LoadTextData on the instance it reads, and
        // this setter does not repeat that for a replacement.
        set => m_DataManager = value;
    }

    public UserDataManager userDataManager
    {
        get => m_UserDataManager ??= new UserDataManager();
        set => m_UserDataManager = value;
    }

    public EventDataManager eventDataManager
    {
        get => m_EventDataManager ??= new EventDataManager();
        set => m_EventDataManager = value;
    }

    public FoxManager foxManager
    {
        get => m_FoxManager ??= new FoxManager();
        set => m_FoxManager = value;
    }

    /// <summary>
    /// Core goes on handing out this same holder after a scene change, so its object must outlive
    /// the scene that was loaded when it was made.
    /// </summary>
    protected override void OnCreated() => Owner.KeepAcrossSceneLoads();
}
