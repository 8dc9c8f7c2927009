/*
 * Posts one history request and keeps the answer's rows, which callers read after polling the
 * success flag.
 */
namespace Game;

/// <summary>One fetch of the defence history from "app/arena/history"; callers poll its success.</summary>
public sealed class ArenaHistoryConnection
{
    public IArenaRevengeData[] arenaRevengeDatas { get; private set; } = [];

    public bool isConnectionSuccess { get; private set; }

    public void ConnectionArenaHistory(int _arenaId)
    {
        // Cleared first so a repeated fetch is not taken as done; the previous rows stay until the
        // new answer arrives.
        isConnectionSuccess = false;
        var parameter = new Parameter(new ArenaHistoryDataRequest { arenaId = _arenaId });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            // A successful answer without rows gives an empty array, never null.
            arenaRevengeDatas = [.. www?.GetData<ArenaHistoryDataResponse>()?.arenaRevengeDatas ?? []];
            isConnectionSuccess = true;
        });
        Core.httpManager.WWW(ArenaConnectionUri.ArenaHistoryDataUri, parameter, true, true);
    }
}
