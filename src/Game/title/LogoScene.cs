using Engine;

namespace Game;

/// <summary>The logo scene: shown after boot, then hands over to the title.</summary>
public partial class LogoScene : SceneState
{
    public LogoScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    public override void OnSceneState(SubState _subState)
    {
        if (_subState.GetState() == 0 && _subState.IsOnEnter())
            sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Title, new SceneChangeRequest());
    }

    public override bool IsSetupReady() => true;

    public override void OnAbortRequest() { }
}
