using Engine;

namespace Game;

/// <summary>The state of the Tower scene: its controller fetches the tower and runs the floor choice.</summary>
public partial class TowerScene : SceneState
{
    public TowerScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    public TowerController? towerController { get; private set; }

    public override void OnSceneState(SubState _subState)
    {
        if (_subState.IsOnEnter())
            towerController = new TowerController(this, refTransform);
    }

    public override bool IsSetupReady() => towerController?.isReady == true;

    public override void OnAbortRequest() { }
}
