/*
 * Starts story 0 of the current step on entering Play and polls it on each state update. Once it
 * completes, the tutorial advances, the matching scene is requested and the state parks in
 * ChangeWait.
 */
namespace Game;

/// <summary>Plays the current step's drama story, then moves the tutorial on once.</summary>
public partial class TutorialStoryScene : SceneState
{
    public new enum State
    {
        Play = 0,
        ChangeWait = 1,
    }

    private DStory? _story;

    public TutorialStoryScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    public override void OnSceneState(SubState _subState)
    {
        if (!_subState.IsState((int)State.Play))
            return;
        if (_subState.IsOnEnter())
            _story = DStory.CreateDStory(this, Core.main.World.Scenes.Active.Find("Story"), Core.tutorialManager.GetStoryPath(), 0, false, false);
        // A null story counts as not complete, so the scene stays in Play.
        if (_story?.IsComplete() != true)
            return;
        var tutorial = Core.tutorialManager;
        tutorial.NextStep();
        sequenceManager.SceneChange(new SceneChangeRequest { sceneType = tutorial.GetNextSceneType() });
        // Leaving Play stops the next update from calling NextStep again and skipping a step.
        _subState.SetState((int)State.ChangeWait);
    }

    public override bool IsSetupReady() => true;

    public override void OnAbortRequest() { }
}
