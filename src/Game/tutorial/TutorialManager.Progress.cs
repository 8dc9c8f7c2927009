using System.Globalization;

namespace Game;

// The saved progress and the step table: whether the player is in the tutorial, and which step comes next.
public partial class TutorialManager
{
    public const string StepDataPath = "data/t/ts";
    public const string GachaDataPath = "data/t/tg";
    public const string PlayerPartyDataPath = "data/t/tp";
    public const string BattleDataPath = "data/t/tb";
    public const string WaveDataPath = "data/t/tw";
    public const string FormationDataPath = "data/t/tf";
    public const string EnemyDataPath = "data/t/te";

    private TutorialUserData? m_UserData;

    public ManagedResource tutorialStepDataText { get; } = new();

    public ManagedResource tutorialGachaDataText { get; } = new();

    public ManagedResource tutorialPlayerPartyDataText { get; } = new();

    public ManagedResource tutorialBattleDataText { get; } = new();

    public ManagedResource tutorialWaveDataText { get; } = new();

    public ManagedResource tutorialFormationDataText { get; } = new();

    public ManagedResource tutorialEnemyDataText { get; } = new();

    /// <summary>The step table; none before <see cref="Setup"/>.</summary>
    public Dictionary<int, TutorialStepData>? tutorialStepData { get; set; }

    public Dictionary<int, TutorialGachaData>? tutorialGachaData { get; set; }

    public Dictionary<int, TutorialPlayerPartyData>? tutorialPlayerPartyData { get; set; }

    public Dictionary<int, TutorialBattle>? tutorialBattleData { get; set; }

    public Dictionary<int, TutorialWave>? tutorialWaveData { get; set; }

    public Dictionary<int, TutorialFormation>? tutorialFormationData { get; set; }

    public Dictionary<int, TutorialEnemyData>? tutorialEnemyData { get; set; }

    /// <summary>The saved progress, read from the store on first use.</summary>
    public TutorialUserData userData
    {
        get => m_UserData ??= PlayerPrefsController.LoadTutorialProgress();
        set => m_UserData = value;
    }

    private (ManagedResource Handle, string Path)[] Files() =>
    [
        (tutorialStepDataText, StepDataPath),
        (tutorialGachaDataText, GachaDataPath),
        (tutorialPlayerPartyDataText, PlayerPartyDataPath),
        (tutorialBattleDataText, BattleDataPath),
        (tutorialWaveDataText, WaveDataPath),
        (tutorialFormationDataText, FormationDataPath),
        (tutorialEnemyDataText, EnemyDataPath),
    ];

    /// <summary>Starts loading the tutorial's seven data files; they ship with the application.</summary>
    public void Load()
    {
        foreach (var (handle, path) in Files())
        {
            handle.localResoruce = true;
            handle.LoadAsync<TextAsset>(this, path, LoadType.Single);
        }
    }

    /// <summary>Parses the loaded files into their tables; a table is replaced, never merged.</summary>
    public void Setup()
    {
        tutorialStepData = Parse<TutorialStepData>(tutorialStepDataText, StepDataPath);
        tutorialGachaData = Parse<TutorialGachaData>(tutorialGachaDataText, GachaDataPath);
        tutorialPlayerPartyData = Parse<TutorialPlayerPartyData>(tutorialPlayerPartyDataText, PlayerPartyDataPath);
        tutorialBattleData = Parse<TutorialBattle>(tutorialBattleDataText, BattleDataPath);
        tutorialWaveData = Parse<TutorialWave>(tutorialWaveDataText, WaveDataPath);
        tutorialFormationData = Parse<TutorialFormation>(tutorialFormationDataText, FormationDataPath);
        tutorialEnemyData = Parse<TutorialEnemyData>(tutorialEnemyDataText, EnemyDataPath);
    }

    private static Dictionary<int, T> Parse<T>(ManagedResource handle, string path) where T : IKey
    {
        var text = handle.resource?.GetAsset<TextAsset>()?.Text
            ?? throw new InvalidOperationException($"The tutorial data file \"{path}\" is not loaded; the title loads it before the tutorial starts.");
        return JsonHelper.GetJsonDictionary<T>(text);
    }

    /// <summary>Whether a stored step waits to be resumed.</summary>
    public bool HasInterruptData() => IsTutorial() && !string.IsNullOrEmpty(userData.tutorialStep);

    /// <summary>Starts the tutorial over: a pre-registration player at the first "pre" step, a registered one at the first "after" step.</summary>
    public void SetFirstStep(bool _resistedUserData)
    {
        m_UserData = new TutorialUserData();
        if (_resistedUserData)
        {
            m_UserData.tutorialGachaUnits = null;
            m_UserData.isResistUserData = true;
            m_UserData.complete = false;
            m_UserData.inputUserName = Core.userDataManager.userData.userName;
        }
        var first = Steps().First(s => _resistedUserData ? s.after : s.pre);
        m_UserData.tutorialStep = first.tutorial;
        Save();
    }

    /// <summary>Restarts at the resume step of the stored step, or from the first step when it is unknown.</summary>
    public void SetResumeStep(bool _resistedUserData)
    {
        if (!string.IsNullOrEmpty(userData.tutorialStep) && CurrentStep() is { } step)
        {
            userData.tutorialStep = step.resume;
            if (string.Equals(step.resume, "Edit1", StringComparison.Ordinal))
                Core.userDataManager.ResetClient();
            Save();
            return;
        }
        SetFirstStep(!Core.userDataManager.IsTutorial());
    }

    /// <summary>Moves the stored step on to its next one.</summary>
    public void NextStep()
    {
        if (!string.IsNullOrEmpty(userData.tutorialStep) && CurrentStep() is { } step)
        {
            userData.tutorialStep = step.next;
            Save();
            return;
        }
        SetFirstStep(!Core.userDataManager.IsTutorial());
    }

    /// <summary>The scene of the current step; Unknown before the table is loaded.</summary>
    public SceneType GetNextSceneType()
    {
        if (tutorialStepData == null)
            return SceneType.Unknown;
        return CurrentStep()?.scene
            ?? throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "チュートリアルデータが見つかりません {0}", userData.tutorialStep));
    }

    private static readonly Dictionary<int, TutorialStepData> s_noSteps = [];

    private Dictionary<int, TutorialStepData>.ValueCollection Steps() => (tutorialStepData ?? s_noSteps).Values;

    private TutorialStepData? CurrentStep() =>
        Steps().FirstOrDefault(s => string.Equals(s.tutorial, userData.tutorialStep, StringComparison.Ordinal));

    internal void Save() => PlayerPrefsController.SaveTutorialProgress(userData);
}
