/*
 * Keeps who follows whom as one-way rows in player_follows, where account_id is the one following
 * and follow_id the one followed. A friendship is not stored: it exists when there is a row in
 * both directions, and is worked out on reading. The public methods do their work in a transaction
 * that starts with Ensure, while the private helpers run on the connection and transaction they
 * are handed. Listed turns selected players into list entries, and Relations splits these into
 * friends, follows and followers.
 */
using Content.MasterData;
using Game;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

// Friends among the server's own accounts: follows, followers and the friends who follow back, with the follow limit.
internal sealed partial class PlayerStore
{
    public const int RecommendCount = 10;
    public const int SearchLimit = 20;

    public const string FollowerBonusGiftText = "フォロワーボーナス";

    /// <summary>
    /// Read once when the type is initialised, so a changed preference needs a restart. It caps
    /// both the players one may follow and the followers that count towards the bonus.
    /// </summary>
    public static readonly int FollowLimit = Preference(PreferenceKey.FOLLOW_LIMIT);

    // The follower bonus pays these gacha points a day for each friend and for each other follower.
    public static readonly int FollowerBonusPerFriend = Preference(PreferenceKey.GACHA_POINT_WITH_FRIEND);
    public static readonly int FollowerBonusPerFollower = Preference(PreferenceKey.GACHA_POINT_WITH_NOT_FRIEND);

    /// <summary>
    /// Single demands exactly one entry for the key: a missing or doubled one throws while the
    /// static fields are being set, and PlayerStore then fails on use with a
    /// TypeInitializationException.
    /// </summary>
    private static int Preference(PreferenceKey key) =>
        (int)SampleMasterData.Create().gamePreferenceMasterDatas!.Single(p => p.preferenceKey == key).value;

    /// <summary>
    /// Only Done comes with an answer; with the other outcomes no row was added.
    /// </summary>
    public enum FollowOutcome
    {
        Done,
        /// <summary>
        /// Covers the player's own id as well as an id with no players row.
        /// </summary>
        Unknown,
        Already,
        Full,
    }

    /// <summary>The player's friends, follows, followers and some players to follow.</summary>
    public HomeFriendDataResponse Friends(long accountId) =>
        database.InTransaction((connection, transaction) =>
        {
            Ensure(connection, transaction, accountId);
            var (friends, follows, followers) = Relations(connection, transaction, accountId);
            // The recommended players leave out those already followed but may include followers
            // not yet followed back. followerNum adds the friends because Relations keeps them out
            // of followers: 3 friends and 2 other followers give 5.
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

    /// <summary>Follows another player; refused for an unknown player or oneself, a second follow and beyond the limit.</summary>
    public (FollowOutcome Outcome, HomeFriendFollowResponse? Answer) Follow(long accountId, long targetId) =>
        database.InTransaction<(FollowOutcome, HomeFriendFollowResponse?)>((connection, transaction) =>
        {
            Ensure(connection, transaction, accountId);
            var account = ("$account", (object)accountId);
            if (targetId == accountId || Read(connection, transaction, "SELECT 1 FROM players WHERE account_id = $id", r => 1, ("$id", targetId)).Count == 0)
                return (FollowOutcome.Unknown, null);
            // Tested before the limit, so repeating a follow with a full list answers Already and
            // not Full.
            if (Read(connection, transaction, "SELECT 1 FROM player_follows WHERE account_id = $account AND follow_id = $id", r => 1, account, ("$id", targetId)).Count > 0)
                return (FollowOutcome.Already, null);
            // Counted in the same transaction as the insert below. With a limit of 50, a count of
            // 49 lets the insert make it 50, and the next new follow is refused.
            var count = Read(connection, transaction, "SELECT COUNT(*) FROM player_follows WHERE account_id = $account", r => r.GetInt32(0), account).Single();
            if (count >= FollowLimit)
                return (FollowOutcome.Full, null);
            // followed_at orders the friend lists and, among followers of the same kind, decides
            // who counts first for the bonus.
            Execute(connection, transaction, "INSERT INTO player_follows (account_id, follow_id, followed_at) VALUES ($account, $id, $now)",
                account, ("$id", targetId), ("$now", Now()));
            return (FollowOutcome.Done, FollowAnswer(connection, transaction, accountId));
        });

    /// <summary>Stops following; unfollowing someone not followed is no error and changes nothing.</summary>
    public HomeFriendFollowResponse Unfollow(long accountId, long targetId) =>
        database.InTransaction((connection, transaction) =>
        {
            Ensure(connection, transaction, accountId);
            // Removes one direction only. If the other player follows back, their row stays and
            // they move from the friends to the followers.
            Execute(connection, transaction, "DELETE FROM player_follows WHERE account_id = $account AND follow_id = $id", ("$account", accountId), ("$id", targetId));
            return FollowAnswer(connection, transaction, accountId);
        });

    /// <summary>Players of that user id, or whose names hold the text (matched as text, never as a pattern).</summary>
    public HomeFriendSearchResponse Search(long accountId, long? userId, string? name) =>
        database.InTransaction((connection, transaction) =>
        {
            Ensure(connection, transaction, accountId);
            // A user id wins over a name, and searching one's own id finds nothing. A null or
            // empty name gives an empty list without a search. instr tells upper from lower case,
            // unlike LIKE with plain Latin letters.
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

    /// <summary>Renames the player when the name passes the rules; false otherwise.</summary>
    public bool ChangeName(long accountId, string? name) =>
        NameRules.IsValidName(name) && database.InTransaction((connection, transaction) =>
        {
            Ensure(connection, transaction, accountId);
            // True only if exactly one row was updated. The new modified_at also moves the player
            // forward in the recommendations and name searches, which put the latest change first.
            return Execute(connection, transaction, "UPDATE players SET user_name = $name, modified_at = $now WHERE account_id = $account",
                ("$name", name!), ("$now", Now()), ("$account", accountId)) == 1;
        });

    /// <summary>Sets the player's comment when it fits; false otherwise.</summary>
    public bool ChangeComment(long accountId, string? comment) =>
        NameRules.IsValidComment(comment) && database.InTransaction((connection, transaction) =>
        {
            Ensure(connection, transaction, accountId);
            return Execute(connection, transaction, "UPDATE players SET comment = $comment, modified_at = $now WHERE account_id = $account",
                ("$comment", comment!), ("$now", Now()), ("$account", accountId)) == 1;
        });

    /// <summary>
    /// The day's follower bonus, put into the present box: gacha points for each player who follows, more for
    /// friends, counting at most the follow limit of followers (friends first). None without followers.
    /// </summary>
    private static FollowerBonusData? GiveFollowerBonus(SqliteConnection connection, SqliteTransaction transaction, long accountId, long now)
    {
        // EXISTS yields 1 for a follower the player follows back, and ORDER BY 1 sorts on that
        // column, so the limit cuts other followers before friends. With a limit of 50, 10 friends
        // and 60 others, the friends and the 40 earliest others count. Nothing here checks whether
        // the day was already paid: a second call adds a second gift, so the caller must keep it
        // to once a day.
        var friends = Read(connection, transaction, """
            SELECT EXISTS (SELECT 1 FROM player_follows back WHERE back.account_id = $account AND back.follow_id = f.account_id)
            FROM player_follows f WHERE f.follow_id = $account
            ORDER BY 1 DESC, f.followed_at, f.account_id LIMIT $limit
            """, r => r.GetInt64(0) == 1, ("$account", accountId), ("$limit", FollowLimit));
        if (friends.Count == 0)
            return null;
        var points = friends.Sum(friend => friend ? FollowerBonusPerFriend : FollowerBonusPerFollower);
        AddGift(connection, transaction, accountId, new RewardData(RewardType.GachaPoint, 0, points, 0, 0, 1), FollowerBonusGiftText, now);
        // followCount is the number of followers counted after the limit, not the number of
        // players followed.
        return new FollowerBonusData { followCount = friends.Count, followPoint = points };
    }

    private HomeFriendFollowResponse FollowAnswer(SqliteConnection connection, SqliteTransaction transaction, long accountId)
    {
        var (friends, follows, followers) = Relations(connection, transaction, accountId);
        return new HomeFriendFollowResponse { friendDatas = friends, followDatas = follows, followerDatas = followers, followerNum = friends.Length + followers.Length };
    }

    private static (FriendListUserData[] Friends, FriendListUserData[] Follows, FriendListUserData[] Followers) Relations(SqliteConnection connection, SqliteTransaction transaction, long accountId)
    {
        // Example: the player follows A and B, while B and C follow the player. mine is A, B and
        // theirs is B, C, which gives friends B, follows A and followers C. The joins drop a
        // follow whose other side has no players row.
        var mine = Listed(connection, transaction, accountId, """
            SELECT p.* FROM player_follows f JOIN players p ON p.account_id = f.follow_id WHERE f.account_id = $account ORDER BY f.followed_at
            """);
        var theirs = Listed(connection, transaction, accountId, """
            SELECT p.* FROM player_follows f JOIN players p ON p.account_id = f.account_id WHERE f.follow_id = $account ORDER BY f.followed_at
            """);
        var back = theirs.Select(t => t.tMemberId).ToHashSet();
        var following = mine.Select(m => m.tMemberId).ToHashSet();
        // Friends are taken from mine, so they stand in the order the player followed them, not in
        // the order they followed back.
        return (
            [.. mine.Where(m => back.Contains(m.tMemberId))],
            [.. mine.Where(m => !back.Contains(m.tMemberId))],
            [.. theirs.Where(t => !following.Contains(t.tMemberId))]);
    }

    /// <summary>Whether the player follows the member.</summary>
    private static bool Follows(SqliteConnection connection, SqliteTransaction transaction, long accountId, long memberId) =>
        Read(connection, transaction, "SELECT 1 FROM player_follows WHERE account_id = $account AND follow_id = $member", r => 1,
            ("$account", accountId), ("$member", memberId)).Count > 0;

    /// <summary>The members the player follows.</summary>
    private static HashSet<long> Followed(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        [.. Read(connection, transaction, "SELECT follow_id FROM player_follows WHERE account_id = $account", r => r.GetInt64(0), ("$account", accountId))];

    /// <summary>
    /// Not a matter of time: true as long as at least one follower is not followed back, however
    /// old the follow.
    /// </summary>
    private static bool NewFollowers(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        Read(connection, transaction, """
            SELECT COUNT(*) FROM player_follows f WHERE f.follow_id = $account
            AND NOT EXISTS (SELECT 1 FROM player_follows b WHERE b.account_id = $account AND b.follow_id = f.account_id)
            """, r => r.GetInt32(0), ("$account", accountId)).Single() > 0;

    // Every row of players the SQL selects, as the friend lists show them, with their relation to the player.
    private static List<FriendListUserData> Listed(SqliteConnection connection, SqliteTransaction transaction, long accountId, string sql, params (string, object)[] extra)
    {
        // The SQL must return the players columns read below and may use $account, which is passed
        // ahead of the extra parameters. Its row order is kept in the result.
        var account = ("$account", (object)accountId);
        var follows = Followed(connection, transaction, accountId);
        var followers = Read(connection, transaction, "SELECT account_id FROM player_follows WHERE follow_id = $account", r => r.GetInt64(0), account).ToHashSet();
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
            // An id with no unit row gives the default tuple, so the player is still listed, with
            // unit kind 0 and level 0.
            var unit = Read(connection, transaction, "SELECT unit_m_id, level FROM player_units WHERE id = $unit", r => (Kind: r.GetInt32(0), Level: r.GetInt32(1)), ("$unit", row.Support)).SingleOrDefault();
            // Seen from the player: Follow is someone they follow who does not follow back,
            // Follower is the reverse.
            var status = (follows.Contains(row.Id), followers.Contains(row.Id)) switch
            {
                (true, true) => FriendStatusType.Friend,
                (true, false) => FriendStatusType.Follow,
                (false, true) => FriendStatusType.Follower,
                _ => FriendStatusType.Other,
            };
            // An account id above 2,147,483,647 throws here and fails the whole list, where an
            // unchecked cast would wrap to a different id.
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
