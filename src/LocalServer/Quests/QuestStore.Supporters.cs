using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

// Supporters: the other accounts' lent units, and a few sample players so a lone local player has some.
internal sealed partial class QuestStore
{
    /// <summary>The most supporters one list offers.</summary>
    public const int SupporterListSize = 10;

    /// <summary>Other accounts with a lent unit (latest first), then the sample players, up to the list's size.</summary>
    public MapConnection.Response.Supports Supporters(long accountId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            var others = Read(
                connection,
                transaction,
                """
                SELECT p.account_id FROM players p JOIN player_units u ON u.id = p.support_unit_id AND u.account_id = p.account_id
                WHERE p.account_id <> $account AND p.pre = 0 ORDER BY p.modified_at DESC LIMIT $limit
                """,
                r => r.GetInt64(0),
                ("$account", accountId),
                ("$limit", SupporterListSize));
            var list = others.Select(id => Supporter(connection, transaction, id)).OfType<FriendUserData>().ToList();
            list.AddRange(SampleSupporters.MemberIds.Take(SupporterListSize - list.Count).Select(id => SampleSupporters.Supporter(id, rules.Master)!));
            var follows = Follows.Of(connection, transaction, accountId);
            return new MapConnection.Response.Supports
            {
                supporterList = [.. list.Select(f => new MapConnection.Response.Supporter { friendUserData = f, friend = follows.Contains(f.tMemberId) })],
            };
        });

    /// <summary>The lent unit of a member, for the detail view; none for an unknown member.</summary>
    public EquipUnitData? SupportUnit(long accountId, int memberId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            return FindSupporter(connection, transaction, accountId, memberId)?.equipUnitData;
        });

    /// <summary>The supporter a start names: another account with a lent unit or a sample player; never the player.</summary>
    private FriendUserData? FindSupporter(SqliteConnection connection, SqliteTransaction transaction, long accountId, int memberId)
    {
        if (memberId == accountId || memberId <= 0)
            return null;
        return SampleSupporters.IsSample(memberId) ? SampleSupporters.Supporter(memberId, rules.Master) : Supporter(connection, transaction, memberId);
    }

    private static FriendUserData? Supporter(SqliteConnection connection, SqliteTransaction transaction, long memberId)
    {
        var row = Read(
            connection,
            transaction,
            """
            SELECT p.user_name, p.comment, p.country_level, p.modified_at, u.id, u.unit_m_id, u.level, u.pawn_id, u.pawn_num, u.awake_num
            FROM players p JOIN player_units u ON u.id = p.support_unit_id AND u.account_id = p.account_id WHERE p.account_id = $member
            """,
            r => new FriendUserData
            {
                tMemberId = checked((int)memberId),
                userName = r.GetString(0),
                userComment = r.GetString(1),
                userLevel = r.GetInt32(2),
                modifiedData = TimeData.CreateTimeData(r.GetInt64(3)),
                equipUnitData = new EquipUnitData
                {
                    unitData = new UnitData
                    {
                        id = checked((int)r.GetInt64(4)), unitMId = r.GetInt32(5), level = r.GetInt32(6),
                        pawnId = r.GetInt32(7), pawnNum = r.GetInt32(8), awakeNum = r.GetInt32(9), magicGemsIds = [],
                    },
                    equipMagicGems = [],
                },
                friendStatusType = FriendStatusType.Other,
            },
            ("$member", memberId));
        return row.SingleOrDefault();
    }
}
