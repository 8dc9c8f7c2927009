/*
 * Drives the scene through OnSceneState, one step per state. Loading sends the request when
 * entered and then waits for the callback's success flag, Setup builds the top window from the
 * stored response, and Idle has no case, so nothing more happens there.
 */
namespace Game;

/// <summary>The archive scene: fetches the books' entries from "app/archive", then opens the archive's top screen.</summary>
public partial class ArchiveScene : SceneState
{
    public enum ArchiveSceneState
    {
        Loading = 0,
        Setup = 1,
        Idle = 2,
        ScebeChange = 3,
    }

    private Parameter? m_ConnectionData;
    private ArchiveSceneDataResponse? m_ArchiveData;
    private ArchiveTopController? m_ArchiveTopController;

    public ArchiveScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    public ArchiveTopController? archiveTopController => m_ArchiveTopController;

    public override void OnSceneState(SubState _subState)
    {
        switch ((ArchiveSceneState)_subState.GetState())
        {
            case ArchiveSceneState.Loading:
                if (_subState.IsOnEnter())
                {
                    var parameter = m_ConnectionData = new Parameter();
                    parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
                    {
                        // An empty response replaces a missing one, and it is stored before the
                        // flag is raised, so Setup finds data to pass on.
                        m_ArchiveData = www?.GetData<ArchiveSceneDataResponse>() ?? new ArchiveSceneDataResponse();
                        parameter.isConnectionSuccess = true;
                    });
                    Core.httpManager.WWW(ArchiveConnectionUri.ArchiveSceneDataUri, parameter, true, true);
                }
                // Tested on each pass through Loading and not just on entry, since the answer may
                // come later; until the flag is set the scene stays in this state.
                if (m_ConnectionData?.isConnectionSuccess == true)
                    _subState.SetState((int)ArchiveSceneState.Setup, true);
                break;
            case ArchiveSceneState.Setup:
                m_ArchiveTopController = (ArchiveTopController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArchiveTopWindow);
                m_ArchiveTopController.Setup(m_ArchiveData!);
                _subState.SetState((int)ArchiveSceneState.Idle, true);
                break;
        }
    }

    public override bool IsSetupReady() => true;

    public override void OnAbortRequest() { }
}
