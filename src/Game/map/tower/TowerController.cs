using Engine;

namespace Game;

/// <summary>The tower scene's flow: the tower is fetched, its floors listed, a floor played; back leaves for the map.</summary>
public class TowerController : ChildBehaviour
{
    public enum State
    {
        Loading = 0,
        SelectWait = 1,
        Leave = 2,
    }

    private TowerSelectData? m_Data;

    public TowerController(IBehaviour _parent, SceneObject? _transform)
        : base(_parent, _transform)
    {
        state.SetState((int)State.Loading);
    }

    public TowerFloorSelectState? floorSelect { get; private set; }

    public bool isReady { get; private set; }

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.Loading:
                if (state.IsOnEnter())
                {
                    var parameter = new Parameter();
                    parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
                        m_Data = new TowerSelectData(www?.GetData<TowerConnection.Response.TowerData>() ?? throw new InvalidDataException("The tower answered without its record.")));
                    Core.httpManager.WWW(TowerConnection.Uri.TowerData, parameter, false, true);
                }
                if (m_Data == null)
                    return;
                floorSelect = new TowerFloorSelectState(this, refTransform, m_Data);
                isReady = true;
                state.SetState((int)State.SelectWait);
                break;
            case State.SelectWait:
                if (floorSelect?.result != SimpleResult.Back)
                    return;
                floorSelect.Kill();
                floorSelect = null;
                state.SetState((int)State.Leave);
                Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Map, new SceneChangeRequest());
                break;
        }
    }
}
