/*
 * Requests the party stage asset on construction, creates the controller on entering Loading, and
 * passes through Setup to Edit once the resource manager reports loading done; Edit has no case in
 * the update, so the scene state stays there.
 */
namespace Game;

/// <summary>The state of the Party scene: its controller shows the parties and the formation stage.</summary>
public partial class PartyScene : SceneState
{
    public new enum State
    {
        Loading = 0,
        Setup = 1,
        Edit = 2,
    }

    public PartyScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
        LoadAsset(PartyController.StagePath);
    }

    public PartyController? controller { get; private set; }

    public override void OnSceneState(SubState _subState)
    {
        switch ((State)_subState.GetState())
        {
            case State.Loading:
                if (_subState.IsOnEnter())
                    controller = new PartyController(this);
                // The controller is created before this check, so it exists when Setup is reached
                // even if loading is already done on the first update.
                if (Core.resourceManager.IsLoadingDone())
                    _subState.SetState((int)State.Setup, true);
                break;
            case State.Setup:
                _subState.SetState((int)State.Edit, true);
                break;
        }
    }

    public override bool IsSetupReady() => IsLoadingDoneAll();

    public override void OnAbortRequest() { }
}
