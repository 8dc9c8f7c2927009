using Engine;

namespace Game;

/// <summary>The logo scene: shown after boot, then hands over to the title.</summary>
public partial class LogoScene : SceneState
{
    public LogoScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    /// <summary>Once the change into the logo has finished (the sequencer waits for requests again), go on to the title.</summary>
    public override void OnSceneState(SubState _subState)
    {
        if (_subState.GetState() != 0 || !sequenceManager.IsWaitRequest())
            return;
        sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Title, new SceneChangeRequest());
        _subState.Next();
    }

    public override bool IsSetupReady() => true;

    public override void OnAbortRequest() { }
}
