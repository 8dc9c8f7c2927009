using System.Globalization;
using Engine;

namespace Game;

// The saved progress and the step table: whether the player is in the tutorial, and which step comes next.
public partial class TutorialManager
{
    public const string StepDataPath = "data/t/ts";

    private readonly ManagedResource m_StepDataRes = new();
    private TutorialUserData? m_UserData;

    /// <summary>The step table; none before <see cref="Setup"/>.</summary>
    public Dictionary<int, TutorialStepData>? tutorialStepData { get; set; }

    /// <summary>The saved progress, read from the store on first use.</summary>
    public TutorialUserData userData => m_UserData ??= PlayerPrefsController.LoadTutorialProgress();

    /// <summary>Starts loading the tutorial's data files.</summary>
    public void Load()
    {
        m_StepDataRes.localResoruce = true;
        m_StepDataRes.LoadAsync<TextAsset>(this, StepDataPath, LoadType.Single);
    }

    /// <summary>Parses the loaded files into their tables; a table is replaced, never merged.</summary>
    public void Setup()
    {
        var text = m_StepDataRes.resource?.GetAsset<TextAsset>()?.Text
            ?? throw new InvalidOperationException($"The tutorial step file \"{StepDataPath}\" is not loaded.");
        tutorialStepData = JsonHelper.GetJsonDictionary<TutorialStepData>(text);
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

    /// <summary>A take-over or cache clear emptied the store: read it again at the next use.</summary>
    public void ForgetProgress() => m_UserData = null;

    private static readonly Dictionary<int, TutorialStepData> s_noSteps = [];

    private Dictionary<int, TutorialStepData>.ValueCollection Steps() => (tutorialStepData ?? s_noSteps).Values;

    private TutorialStepData? CurrentStep() =>
        Steps().FirstOrDefault(s => string.Equals(s.tutorial, userData.tutorialStep, StringComparison.Ordinal));

    private void Save() => PlayerPrefsController.SaveTutorialProgress(userData);
}
