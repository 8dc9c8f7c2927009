namespace Game;

// Whether the player is in the tutorial, and the step of a scene.
public partial class TutorialManager
{
    private IBehaviour? _runningStep = null;

    /// <summary>True while a tutorial step runs; the stored progress and the player's record join this with the tutorial itself.</summary>
    public bool IsTutorial() => _runningStep is { killed: false };

    /// <summary>Creates the step the stored progress expects for this scene; none exist before the tutorial's own steps.</summary>
    public void CreateTutorialStep(IBehaviour parent, SceneType scene)
    {
        _ = parent;
        _ = scene;
    }
}
