namespace Game;

/// <summary>One fetch of rivals from "app/arena/matching"; callers poll the parameter's success.</summary>
public sealed class ArenaMatchingConnection(IArenaData _arenaData)
{
    public IArenaData arenaData { get; } = _arenaData;

    public Parameter? parameter { get; private set; }

    /// <summary>The rivals of the last successful fetch.</summary>
    public ArenaEnemyData[] enemyDatas { get; private set; } = [];

    /// <summary>Runs when the answer arrives, whatever its status, before the status callback.</summary>
    public Action<TvWWW?, ResponseStatus>? callBackAction { get; set; }

    public void ConnectionRibalData(bool dispConnecting)
    {
        var sent = parameter = new Parameter(new ArenaMatchingDataRequest { arenaId = arenaData.arenaId }) { preCallbackAction = callBackAction };
        sent.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            enemyDatas = www?.GetData<ArenaMatchingDataResponse>()?.arenaEnemyData ?? [];
            sent.isConnectionSuccess = true;
        });
        Core.httpManager.WWW(ArenaConnectionUri.ArenaMatchingDataUri, sent, dispConnecting, true);
    }
}
