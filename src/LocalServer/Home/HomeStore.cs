using Microsoft.Data.Sqlite;

namespace LocalServer;

/// <summary>
/// The home top: its badges, the player's arena summary and the running training, all counted on the server's clock
/// in Japan time.
/// </summary>
internal sealed partial class HomeStore(ServerDatabase database, TimeProvider clock, PlayerStore players, PlayerGrants grants, ArenaStore arena, ArenaTerms terms)
{
    /// <summary>The home top: the present and mission badges and the running training.</summary>
    public HomeSceneDataResponse HomeTop(long accountId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            return new HomeSceneDataResponse
            {
                homeTopViewData = HomeTop(connection, transaction, accountId),
                profileArenaData = arena.Profile(connection, transaction, accountId),
                bannerDatas = [],
                trainingData = Training(connection, transaction, accountId),
            };
        });

    private HomeTopViewData HomeTop(SqliteConnection connection, SqliteTransaction transaction, long accountId) => new()
    {
        getableGiftCount = PresentBox.Count(connection, transaction, accountId, clock.UnixNow()),
        getableMissionRewardCount = ReceivableMissions(connection, transaction, accountId).Count,
        existFriendRequest = Follows.AnyNew(connection, transaction, accountId),
        existNewInfo = UnreadNotices(connection, transaction, accountId),
        shopBalloonText = "",
        gachaBalloonText = "",
    };
}
