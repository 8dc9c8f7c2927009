/*
 * Sorts the players around an account into friends, follows and followers, and changes whom the
 * account follows. Friendship is not stored: it is worked out in Relations, where two players are
 * friends when each follows the other. The static Follows class reads and writes the follow rows
 * and keeps sample players in a table of their own. Follow and Unfollow build their answer in the
 * same transaction after the change, so the lists already show it. Rows of players pass through
 * Listed, which adds the lent unit and the relation to the asking player.
 */
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>Friends among the server's own accounts and the sample supporters: follows, followers and the friends who follow back, with the follow limit.</summary>
internal sealed class FriendStore(ServerDatabase database, TimeProvider clock, PlayerStore players)
{
    /// <summary>
    /// Goes into the LIMIT of the recommendation query, so fewer players are returned when fewer
    /// qualify.
    /// </summary>
    public const int RecommendCount = 10;

    public const int SearchLimit = 20;

    /// <summary>
    /// How a follow ended. An answer comes only with Done; the other outcomes carry null and leave
    /// the follows as they were.
    /// </summary>
    public enum FollowOutcome
    {
        Done,
        /// <summary>
        /// Also returned when players try to follow themselves.
        /// </summary>
        Unknown,
        Already,
        /// <summary>
        /// Returned only for a new target, because a follow that exists already is reported as
        /// Already even at the limit.
        /// </summary>
        Full,
    }

    /// <summary>The player's friends, follows, followers and some players to follow.</summary>
    public HomeFriendDataResponse Friends(long accountId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            var (friends, follows, followers) = Relations(connection, transaction, accountId);
            // The three lists do not overlap, so followerNum adds friends and followers to get
            // everyone who follows the player. With 5 followers, 2 of them followed back, the
            // lists hold 2 friends and 3 followers and the number is 5.
            return new HomeFriendDataResponse
            {
                friendDatas = friends,
                followDatas = follows,
                followerDatas = followers,
                recommendUserDatas = [.. Listed(connection, transaction, accountId, """
                    SELECT * FROM players WHERE account_id <> $account AND pre = 0
                    AND account_id NOT IN (SELECT follow_id FROM player_follows WHERE account_id = $account)
                    ORDER BY modified_at DESC LIMIT $limit
                    """, ("$limit", RecommendCount))],
                followerNum = friends.Length + followers.Length,
            };
        });

    /// <summary>Follows another player or a sample supporter; refused for an unknown player or oneself, a second follow and beyond the limit.</summary>
    public (FollowOutcome Outcome, HomeFriendFollowResponse? Answer) Follow(long accountId, long targetId) =>
        database.InTransaction<(FollowOutcome, HomeFriendFollowResponse?)>((connection, transaction) =>
        {
            players.Ensure(connection, transaction, accountId);
            // Ids above 2,000,000,000 are looked up only among the sample players, all others only
            // among the accounts. With three sample players, 2,000,000,003 is known, while
            // 2,000,000,004 is in their range but unknown.
            var known = SampleSupporters.IsSample(targetId) ? SampleSupporters.Exists(targetId) : PlayerStore.Exists(connection, transaction, targetId);
            if (targetId == accountId || !known)
                return (FollowOutcome.Unknown, null);
            // Follows.Add expects a follow that does not exist yet, so this test has to come
            // before it.
            if (Follows.Has(connection, transaction, accountId, targetId))
                return (FollowOutcome.Already, null);
            // Of joins both follow tables, so accounts and sample players share one limit. The
            // count is taken before the insert: one below the limit still passes, and the new
            // follow fills it.
            if (Follows.Of(connection, transaction, accountId).Count >= Follows.Limit)
                return (FollowOutcome.Full, null);
            Follows.Add(connection, transaction, accountId, targetId, clock.UnixNow());
            return (FollowOutcome.Done, FollowAnswer(connection, transaction, accountId));
        });

    /// <summary>Stops following; unfollowing someone not followed is no error and changes nothing.</summary>
    public HomeFriendFollowResponse Unfollow(long accountId, long targetId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            // The target is not checked for existence, because deleting a row that is not there
            // does nothing. The caller gets the current lists either way.
            Follows.Remove(connection, transaction, accountId, targetId);
            return FollowAnswer(connection, transaction, accountId);
        });

    /// <summary>Players of that user id, or whose names hold the text (matched as text, never as a pattern).</summary>
    public HomeFriendSearchResponse Search(long accountId, long? userId, string? name) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            // A user id takes precedence and the name is then ignored. A null or empty name finds
            // nobody without a query. instr compares literally, so % and _ in a name are ordinary
            // characters, and upper and lower case differ.
            FriendListUserData[] found = userId is { } id
                ? [.. Listed(connection, transaction, accountId, "SELECT * FROM players WHERE account_id = $id AND account_id <> $account AND pre = 0", ("$id", id))]
                : string.IsNullOrEmpty(name)
                    ? []
                    : [.. Listed(connection, transaction, accountId, """
                        SELECT * FROM players WHERE account_id <> $account AND pre = 0 AND instr(user_name, $name) > 0
                        ORDER BY modified_at DESC LIMIT $limit
                        """, ("$name", name), ("$limit", SearchLimit))];
            return new HomeFriendSearchResponse { searchUserDatas = found };
        });

    private HomeFriendFollowResponse FollowAnswer(SqliteConnection connection, SqliteTransaction transaction, long accountId)
    {
        var (friends, follows, followers) = Relations(connection, transaction, accountId);
        return new HomeFriendFollowResponse { friendDatas = friends, followDatas = follows, followerDatas = followers, followerNum = friends.Length + followers.Length };
    }

    /// <summary>
    /// Splits the two directions of following into three separate lists. If the player follows B
    /// and C and is followed by B and D, then B is a friend, C a follow and D a follower.
    /// </summary>
    private static (FriendListUserData[] Friends, FriendListUserData[] Follows, FriendListUserData[] Followers) Relations(SqliteConnection connection, SqliteTransaction transaction, long accountId)
    {
        // Ordered by when the player followed them. The friends and follows lists are both
        // filtered from this one and keep its order, with the sample players at the end.
        var mine = Listed(connection, transaction, accountId, """
            SELECT p.* FROM player_follows f JOIN players p ON p.account_id = f.follow_id WHERE f.account_id = $account ORDER BY f.followed_at
            """);
        var theirs = Listed(connection, transaction, accountId, """
            SELECT p.* FROM player_follows f JOIN players p ON p.account_id = f.account_id WHERE f.follow_id = $account ORDER BY f.followed_at
            """);
        // The sample players never follow back: each one followed is a follow.
        mine.AddRange(Follows.SamplesOf(connection, transaction, accountId).Select(SampleSupporters.Followed).OfType<FriendListUserData>());
        // The ids of those who follow the player. Both sets must be complete before the split, as
        // each list is filtered against the opposite direction.
        var back = theirs.Select(t => t.tMemberId).ToHashSet();
        var following = mine.Select(m => m.tMemberId).ToHashSet();
        return (
            [.. mine.Where(m => back.Contains(m.tMemberId))],
            [.. mine.Where(m => !back.Contains(m.tMemberId))],
            [.. theirs.Where(t => !following.Contains(t.tMemberId))]);
    }

    // Every row of players the SQL selects, as the friend lists show them, with their relation to the player.
    private static List<FriendListUserData> Listed(SqliteConnection connection, SqliteTransaction transaction, long accountId, string sql, params (string, object)[] extra)
    {
        // Bound for every query passed in, so the SQL may use $account without the caller
        // supplying it; extra holds only the further parameters.
        var account = ("$account", (object)accountId);
        // Both directions are loaded once, so the relation of each row is a set lookup instead of
        // a query per player.
        var follows = Follows.Of(connection, transaction, accountId);
        var followers = Read(connection, transaction, "SELECT account_id FROM player_follows WHERE follow_id = $account", r => r.GetInt64(0), account).ToHashSet();
        // Columns are found by name, so their order in the table does not matter, but the SQL must
        // select all the ones named here. Callers do so by taking every column of players.
        var rows = Read(connection, transaction, sql, r => (
            Id: r.GetInt64(r.GetOrdinal("account_id")),
            Name: r.GetString(r.GetOrdinal("user_name")),
            Comment: r.GetString(r.GetOrdinal("comment")),
            Level: r.GetInt32(r.GetOrdinal("country_level")),
            Modified: r.GetInt64(r.GetOrdinal("modified_at")),
            Support: r.GetInt64(r.GetOrdinal("support_unit_id")),
            Power: r.GetInt32(r.GetOrdinal("all_power"))), [account, .. extra]);
        var result = new List<FriendListUserData>(rows.Count);
        foreach (var row in rows)
        {
            // Runs once per listed player, so a longer list costs more queries. Without a matching
            // unit the default pair applies, and kind and level are both 0.
            var unit = Read(connection, transaction, "SELECT unit_m_id, level FROM player_units WHERE id = $unit", r => (Kind: r.GetInt32(0), Level: r.GetInt32(1)), ("$unit", row.Support)).SingleOrDefault();
            // The first value says that the player follows the row, the second that the row
            // follows the player. True and false therefore means Follow, false and true Follower.
            var status = (follows.Contains(row.Id), followers.Contains(row.Id)) switch
            {
                (true, true) => FriendStatusType.Friend,
                (true, false) => FriendStatusType.Follow,
                (false, true) => FriendStatusType.Follower,
                _ => FriendStatusType.Other,
            };
            // The client's member id is an int. The checked cast throws for an account id above
            // 2,147,483,647 instead of wrapping round to another id.
            result.Add(new FriendListUserData
            {
                tMemberId = checked((int)row.Id),
                userName = row.Name,
                userComment = row.Comment,
                userLevel = row.Level,
                modifiedData = TimeData.CreateTimeData(row.Modified),
                unitMId = unit.Kind,
                unitLevel = unit.Level,
                friendStatusType = status,
                totalPower = row.Power,
            });
        }
        return result;
    }
}
