namespace Game;

// Whether the player is in the tutorial, and the step of a scene.
public partial class TutorialManager
{
    private IBehaviour? _runningStep = null;

    /// <summary>
    /// True for a player not yet registered, while a step object lives, and for a registered player
    /// whose saved tutorial is not complete.
    /// </summary>
    public bool IsTutorial() =>
        (Core.IsCreated && Core.main.userDataManager.IsTutorial())
        || _runningStep is { killed: false }
        || (userData.isResistUserData && !userData.complete);

    /// <summary>Creates the step the stored progress expects for this scene; none exist before the tutorial's own steps.</summary>
    public void CreateTutorialStep(IBehaviour parent, SceneType scene)
    {
        _ = parent;
        _ = scene;
    }
}
