using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>The party a battle starts with, as the server takes it: only units the player owns, each once.</summary>
internal static class PartyMembers
{
    /// <summary>The party category the quest starts read.</summary>
    public const int StoryCategory = 1;

    /// <summary>The category of the parties that fight in the arena.</summary>
    public const int PvpCategory = 2;

    /// <summary>The current party's members the player owns, with their levels; none when the party is missing, empty or not the player's.</summary>
    public static List<(int UnitId, int Level)>? Owned(
        SqliteConnection connection, SqliteTransaction transaction, long accountId, int category, int currentParty, PartyConnection.Request.PartyData[]? parties)
    {
        var party = (parties ?? []).FirstOrDefault(p => p._category == category && p.partyNumber == currentParty);
        var ids = (party?._units ?? []).Select(u => u.unitId).Where(id => id != 0).ToList();
        if (ids.Count == 0 || ids.Distinct().Count() != ids.Count)
            return null;
        var members = new List<(int, int)>();
        foreach (var id in ids)
        {
            var level = Read(connection, transaction, "SELECT level FROM player_units WHERE id = $id AND account_id = $account",
                r => r.GetInt32(0), ("$id", id), ("$account", accountId));
            if (level.Count == 0)
                return null;
            members.Add((id, level[0]));
        }
        return members;
    }

    /// <summary>The talk before a fight: the party's leader (by its unit kind) and the enemy's speaker, each with its line.</summary>
    public static BattleConnection.Responce.BattleTalkData Talk(
        SqliteConnection connection, SqliteTransaction transaction, long accountId, int leaderId, string leaderLine, int enemyKind, string enemyLine, bool enemyFirst)
    {
        var leader = Read(connection, transaction, "SELECT unit_m_id FROM player_units WHERE id = $id AND account_id = $account",
            r => r.GetInt32(0), ("$id", leaderId), ("$account", accountId)).Single();
        return new BattleConnection.Responce.BattleTalkData
        {
            playerUnitTalkData = new BattleConnection.Responce.UnitTalkData { unitMId = leader, text = leaderLine, voice = "" },
            enemyUnitTalkData = new BattleConnection.Responce.UnitTalkData { unitMId = enemyKind, text = enemyLine, voice = "" },
            isEnemyFirst = enemyFirst,
            isTalk = true,
        };
    }
}
