using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

// The present box: the presents waiting, and receiving them all at once.
internal sealed partial class HomeStore
{
    /// <summary>The most presents one receive may take.</summary>
    public const int GiftReceiveOnceLimit = 100;

    /// <summary>The presents waiting in the box, oldest first; received and expired ones are gone.</summary>
    public HomeGiftDataResponse Gifts(long accountId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            return new HomeGiftDataResponse { giftDatas = [.. PresentBox.Waiting(connection, transaction, accountId, clock.UnixNow())] };
        });

    /// <summary>
    /// Receives the named presents at once: every id must be the player's, waiting and unexpired, or
    /// nothing is received. Answers the grant with the new totals; none when the ids do not all fit.
    /// </summary>
    public HomeGiftResponse? ReceiveGifts(long accountId, IReadOnlyList<int> giftIds) =>
        database.InTransaction((connection, transaction) =>
        {
            if (giftIds.Count == 0 || giftIds.Count > GiftReceiveOnceLimit || giftIds.Distinct().Count() != giftIds.Count)
                return null;
            var now = clock.UnixNow();
            var waiting = PresentBox.Waiting(connection, transaction, accountId, now).ToDictionary(g => g.giftId);
            if (!giftIds.All(waiting.ContainsKey) || !UnderGachaPointCap(connection, transaction, accountId, giftIds.Select(id => waiting[id].rewardData!)))
                return null;
            foreach (var id in giftIds)
                Execute(connection, transaction, "UPDATE player_gifts SET received_at = $now WHERE id = $id AND account_id = $account AND received_at IS NULL",
                    ("$now", now), ("$id", id), ("$account", accountId));
            var grant = grants.GrantMerged(connection, transaction, accountId, giftIds.Select(id => waiting[id].rewardData!), clock.UnixNow());
            return new HomeGiftResponse { giftReceiveData = grant };
        });

    // Every gacha-point present must be taken under the cap as the client counts it from the player's points.
    private static bool UnderGachaPointCap(SqliteConnection connection, SqliteTransaction transaction, long accountId, IEnumerable<RewardData> rewards)
    {
        var total = (long)PlayerGrants.GachaPoints(connection, transaction, accountId);
        foreach (var reward in rewards.Where(r => r.rewardType == RewardType.GachaPoint))
        {
            if (!GiftDataExtention.TryAddGachaPoints(ref total, reward.amount))
                return false;
        }
        return true;
    }

    /// <summary>Puts a present into the player's box; it expires after <see cref="PresentBox.Lifetime"/>.</summary>
    public void AddGift(long accountId, RewardData reward, string description) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            PresentBox.Add(connection, transaction, accountId, reward, description, clock.UnixNow());
            return 0;
        });
}
