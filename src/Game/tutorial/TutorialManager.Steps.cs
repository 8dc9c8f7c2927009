namespace Game;

// Whether the player is in the tutorial, the step object of a scene, and the save points of the progress.
public partial class TutorialManager
{
    /// <summary>The step object of the current scene, or none.</summary>
    public TutorialStepBase? tutorialStep { get; set; }

    /// <summary>
    /// True for a player not yet registered, while a step object lives, and for a registered player
    /// whose saved tutorial is not complete.
    /// </summary>
    public bool IsTutorial() =>
        (Core.IsCreated && Core.main.userDataManager.IsTutorial())
        || tutorialStep is { killed: false }
        || (userData.isResistUserData && !userData.complete);

    /// <summary>Creates the step the stored progress expects for this scene; the object ends with the scene.</summary>
    public void CreateTutorialStep(IBehaviour parent, SceneType scene)
    {
        if (scene != GetNextSceneType() || userData.tutorialStep == null)
            return;
        var transform = Owner;
        TutorialStepBase? step;
        switch (userData.tutorialStep)
        {
            case "TutorialGacha": step = new TutorialGacha(parent, transform); break;
            case "Home1": step = new Tutorial1Home(parent, transform); break;
            case "Edit1": step = new Tutorial2EditParty(parent, transform); break;
            case "Home2": step = new Tutorial3Home(parent, transform); break;
            case "Map1": step = new Tutorial4Map(parent, transform); break;
            case "QuestBattle": step = new Tutorial5Battle(parent, transform); break;
            case "GameStart": tutorialStep = null; return;
            default: return;
        }
        tutorialStep = step;
    }

    public void DeleteTutorialStep(TutorialStepBase step)
    {
        if (ReferenceEquals(step, tutorialStep))
            tutorialStep = null;
    }

    /// <summary>Passes a screen's command to the current step; dropped when no step runs.</summary>
    public void SendTutorialCommand(TutorialCommand command, IBehaviour? sender) =>
        tutorialStep?.OnReceiveTutorialCommand(command, sender);

    /// <summary>A screen's send from anywhere; dropped too where the managers are not up (a screen run on its own).</summary>
    public static void Send(TutorialCommand command, IBehaviour? sender)
    {
        if (Core.IsCreated && Core.main.tutorialManager is { } manager)
            manager.SendTutorialCommand(command, sender);
    }

    /// <summary>The server accepted the registration.</summary>
    public void ResistUserData()
    {
        userData.isResistUserData = true;
        Save();
    }

    /// <summary>Marks the tutorial done; a living step object still keeps <see cref="IsTutorial"/> true until its scene ends.</summary>
    public void CompleteTutorial()
    {
        userData.complete = true;
        Save();
        if (Core.IsCreated)
            Core.main.foxManager.EventMeasureTutorial();
    }

    /// <summary>Kept for the registration; saved at the next save point.</summary>
    public void SetTutorialUserName(string userName) => userData.inputUserName = userName;

    /// <summary>Kept for the registration; saved at the next save point.</summary>
    public void SetTutorialGachaResult(RewardData[]? rewards) => userData.tutorialGachaUnits = rewards;

    /// <summary>A take-over emptied the store: the progress is read again at the next use.</summary>
    public void Notify(ObserverEvent _event, object? _arg)
    {
        if (_event == ObserverEvent.AssumptionClear)
            m_UserData = null;
    }

    // The tree forwards the engine's quit notice only to a root's children; the manager saves its own
    // progress too, so a name or draw kept since the last save point is not lost at exit.
    protected override void OnEngineQuit()
    {
        base.OnEngineQuit();
        BehaviourOnApplicationQuit();
    }

    public override void BehaviourOnApplicationQuit()
    {
        base.BehaviourOnApplicationQuit();
        Save();
    }
}
