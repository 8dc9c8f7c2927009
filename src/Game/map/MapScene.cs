namespace Game;

/// <summary>The state of the Map scene: once the scene has loaded, its controller runs the world map and the quest selections.</summary>
public partial class MapScene : SceneState
{
    public enum MapState
    {
        Loading = 0,
        SelectWait = 1,
    }

    public MapScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    public MapController? mapController { get; private set; }

    public override void OnSceneState(SubState _subState)
    {
        switch ((MapState)_subState.GetState())
        {
            case MapState.Loading:
                if (_subState.IsOnEnter())
                    mapController = new MapController(this, refTransform);
                if (IsLoadingDoneAll())
                    _subState.SetState((int)MapState.SelectWait, true);
                break;
            case MapState.SelectWait:
                if (_subState.IsOnEnter())
                    mapController?.Setup();
                break;
        }
    }

    public override bool IsSetupReady() => true;

    public override void OnAbortRequest() { }
}
