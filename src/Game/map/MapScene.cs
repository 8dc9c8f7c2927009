using Engine;

namespace Game;

/// <summary>The state of the Map scene: its controller runs the world map and the quest selections.</summary>
public partial class MapScene : SceneState
{
    public MapScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    public MapController? mapController { get; private set; }

    public override void OnSceneState(SubState _subState)
    {
        if (_subState.IsOnEnter())
            mapController = new MapController(this, refTransform);
    }

    public override bool IsSetupReady() => mapController?.isReady == true;

    public override void OnAbortRequest() { }
}
