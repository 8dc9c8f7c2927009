namespace Game;

/// <summary>The arena scene: fetches the player's standing in the arena, then opens the top screen, which runs the rest.</summary>
public partial class ArenaScene : SceneState
{
    public enum ArenaSceneState
    {
        Connection = 0,
        Setup = 1,
        Idle = 2,
    }

    private Parameter? m_Parameter;
    private ArenaData[] m_ArenaDatas = [];
    private ArenaTopController? m_ArenaTopController;

    public ArenaScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    public ArenaTopController? arenaTopController => m_ArenaTopController;

    public override void OnSceneState(SubState _subState)
    {
        switch ((ArenaSceneState)_subState.GetState())
        {
            case ArenaSceneState.Connection:
                if (_subState.IsOnEnter())
                    ConnectionArenaData();
                if (m_Parameter?.isConnectionSuccess == true)
                    _subState.SetState((int)ArenaSceneState.Setup, true);
                break;
            case ArenaSceneState.Setup:
                // An empty answer leaves the player nowhere to stand: back to the scene before.
                if (m_ArenaDatas.Length == 0)
                {
                    Core.sequenceManager.ExecReturnScene(new SceneChangeRequest());
                    _subState.SetState((int)ArenaSceneState.Idle, true);
                    break;
                }
                m_ArenaTopController = (ArenaTopController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArenaTopWindow);
                m_ArenaTopController.Setup(m_ArenaDatas[0]);
                _subState.SetState((int)ArenaSceneState.Idle, true);
                break;
        }
    }

    public override bool IsSetupReady() => true;

    public override void OnAbortRequest() { }

    private void ConnectionArenaData()
    {
        var parameter = m_Parameter = new Parameter(new ArenaSceneDataRequest { arenaId = 1 });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            m_ArenaDatas = www?.GetData<ArenaSceneDataResponse>()?.arenaDatas ?? [];
            // The arenas the server holds records of: an arena-point grant is checked against them.
            Core.dataManager.arenaDatas = m_ArenaDatas.Where(a => a != null).DistinctBy(a => a.arenaId).ToDictionary(a => a.arenaId, a => (IArenaData)a);
            parameter.isConnectionSuccess = true;
        });
        Core.httpManager.WWW(ArenaConnectionUri.ArenaSceneDataUri, parameter, true, true);
    }
}
