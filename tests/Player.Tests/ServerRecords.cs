using LocalServer;
using Microsoft.Extensions.DependencyInjection;

namespace Player.Tests;

/// <summary>The player's rows on the played game's server, read directly.</summary>
internal sealed class ServerRecords(LocalServerHost server)
{
    private ServerDatabase Database => server.Services.GetRequiredService<ServerDatabase>();

    /// <summary>The account the device signed up as.</summary>
    public long Account(string uuid) => Database.InTransaction((c, t) =>
        SqlRows.Read(c, t, "SELECT id FROM accounts WHERE uuid = $uuid", r => r.GetInt64(0), ("$uuid", uuid)).Single());

    /// <summary>The name the player registered with.</summary>
    public string Name(long account) => Database.InTransaction((c, t) =>
        SqlRows.Read(c, t, "SELECT user_name FROM players WHERE account_id = $a", r => r.GetString(0), ("$a", account)).Single());

    public int Units(long account) => Database.InTransaction((c, t) =>
        SqlRows.Read(c, t, "SELECT COUNT(*) FROM player_units WHERE account_id = $a", r => r.GetInt32(0), ("$a", account)).Single());

    public int ClearedStoryQuest(long account) => Database.InTransaction((c, t) =>
        SqlRows.Read(c, t, "SELECT story_cleared_quest_id FROM players WHERE account_id = $a", r => r.GetInt32(0), ("$a", account)).Single());

    /// <summary>(quest kind, quest, state: 1 won, 2 lost) of every battle, oldest first.</summary>
    public IReadOnlyList<(int Type, int Quest, int State)> Battles(long account) => Database.InTransaction((c, t) =>
        SqlRows.Read(c, t, "SELECT quest_type, quest_id, state FROM battles WHERE account_id = $a ORDER BY id",
            r => (r.GetInt32(0), r.GetInt32(1), r.GetInt32(2)), ("$a", account)));

    /// <summary>A unit's level, awakenings and worn gems as the server keeps them.</summary>
    public (int Level, int Awakenings, int Gems) Unit(long account, int unitId) => Database.InTransaction((c, t) =>
        SqlRows.Read(c, t, """
            SELECT level, awake_num, (SELECT COUNT(*) FROM player_unit_gems g WHERE g.unit_id = u.id)
            FROM player_units u WHERE u.account_id = $a AND u.id = $u
            """, r => (r.GetInt32(0), r.GetInt32(1), r.GetInt32(2)), ("$a", account), ("$u", unitId)).Single());

    /// <summary>The arena battles the player started and won.</summary>
    public int ArenaWins(long account) => Database.InTransaction((c, t) =>
        SqlRows.Read(c, t, "SELECT COUNT(*) FROM arena_battles WHERE account_id = $a AND end_result = 1", r => r.GetInt32(0), ("$a", account)).Single());

    public int Payments(long account) => Database.InTransaction((c, t) =>
        SqlRows.Read(c, t, "SELECT COUNT(*) FROM payments WHERE account_id = $a", r => r.GetInt32(0), ("$a", account)).Single());

    /// <summary>The unit kinds the player holds with their awakenings, in the order they came.</summary>
    public IReadOnlyList<(int UnitMId, int AwakeNum)> UnitAwakenings(long account) => Database.InTransaction((c, t) =>
        SqlRows.Read(c, t, "SELECT unit_m_id, awake_num FROM player_units WHERE account_id = $a ORDER BY id", r => (r.GetInt32(0), r.GetInt32(1)), ("$a", account)));

    /// <summary>The members the player follows, as the friends screen lists them.</summary>
    public IReadOnlyList<int> Follows(long account) =>
        [.. server.Services.GetRequiredService<FriendStore>().Friends(account).followDatas!.Select(f => f.tMemberId)];

    /// <summary>A mission's count as the mission window shows it.</summary>
    public int MissionCount(long account, int missionId) =>
        server.Services.GetRequiredService<HomeStore>().Missions(account).missionDatas!.Single(m => m.missionMId == missionId).nowCount;

    public int UnreceivedGifts(long account) => server.Services.GetRequiredService<HomeStore>().Gifts(account).giftDatas!.Length;
}
