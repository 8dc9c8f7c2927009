using Content.MasterData;
using Content.Tutorial;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>
/// The tutorial's registration: the name checked, the free draw checked against the tutorial's prize table,
/// the units granted as the device showed them and the pre-registration flag cleared, all in one transaction.
/// A registered player's retry changes nothing and gets the same state back.
/// </summary>
internal sealed class TutorialStore(PlayerStore players, PlayerGrants grants, ServerMaster master, TimeProvider clock)
{
    /// <summary>The number of units the tutorial's draw gives.</summary>
    public const int DrawCount = TutorialGacha.PickCount;

    private static readonly Dictionary<int, TutorialGachaData> s_prizes = TutorialData.Gacha().ToDictionary(g => g.m_RewardId);

    /// <summary>The player's whole state once registered, or the refusal.</summary>
    public Outcome Regist(long accountId, string? name, RewardData[]? draw)
    {
        name = name?.Trim();
        var outcome = players.InTransaction(accountId, (connection, transaction) =>
        {
            var pre = Read(connection, transaction, "SELECT pre FROM players WHERE account_id = $a", r => r.GetBoolean(0), ("$a", accountId)).Single();
            // Registered already: a retried call, answered with the state as it is.
            if (!pre)
                return null;
            // The same rule as the name check, word list included: a name refused there is refused here too.
            if (!NameRules.IsValidName(name))
                return Outcome.Refuse(ResponseStatus.ERROR_INVALID_USERNAME, "the name breaks the name rules");
            if (DrawRefusal(draw) is { } reason)
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, reason);
            var now = clock.UnixNow();
            GrantDraw(connection, transaction, accountId, draw!, now);
            Execute(connection, transaction, "UPDATE players SET user_name = $name, pre = 0, modified_at = $now WHERE account_id = $a",
                ("$name", name!), ("$now", now), ("$a", accountId));
            return null;
        });
        return outcome ?? new Outcome(new TutorialConnectionData.Response.RegistUserData { userData = players.Load(accountId) });
    }

    // The draw as the device's result showed it: the first unit of each line is granted, every later unit of
    // that line awakens it up to the tutorial's limit and past it gives the line's seals. A unit the account
    // already holds (the new player's starting units, untouched before the registration) is the line's first
    // unit when the draw names the same unit: the result shows it new, and a second of the line would be one
    // the result never showed.
    private void GrantDraw(SqliteConnection connection, SqliteTransaction transaction, long accountId, RewardData[] draw, long now)
    {
        var held = Read(connection, transaction, "SELECT id, unit_m_id FROM player_units WHERE account_id = $account ORDER BY id",
            r => (Id: checked((int)r.GetInt64(0)), UnitMId: r.GetInt32(1)), ("$account", accountId));
        var firsts = new Dictionary<int, (int Id, int AwakeNum)>();
        var seals = 0;
        foreach (var reward in draw)
        {
            var line = master.Units.TryGetValue(reward.itemId, out var unit)
                ? unit.baseUnitId
                : throw new InvalidOperationException($"The tutorial draw names the unit {reward.itemId}, which the master data lacks.");
            if (firsts.TryGetValue(line, out var first))
            {
                var (_, awakeNum, seal) = TutorialGacha.Duplicate(first.AwakeNum, master.AwakeCosts.GetValueOrDefault(line)?.convertExp ?? 0);
                firsts[line] = (first.Id, awakeNum);
                seals += seal;
                continue;
            }
            var id = held.FirstOrDefault(h => h.UnitMId == reward.itemId).Id;
            if (id == 0)
                id = grants.Grant(connection, transaction, accountId, [reward], now).receiveUnitData![0].unitData!.id;
            firsts[line] = (id, 0);
        }
        foreach (var (id, awakeNum) in firsts.Values.Where(f => f.AwakeNum > 0))
            Execute(connection, transaction, "UPDATE player_units SET awake_num = $num WHERE id = $id AND account_id = $account",
                ("$num", awakeNum), ("$id", id), ("$account", accountId));
        if (seals > 0)
            grants.AddItem(connection, transaction, accountId, (int)ItemId.RebirthSeal, seals);
    }

    // The draw is decided on the device, so the server takes only what the tutorial table could give:
    // ten single units, the first of them one the first draw can give.
    private static string? DrawRefusal(RewardData[]? draw)
    {
        if (draw == null || draw.Length != DrawCount)
            return $"the tutorial draw must hold {DrawCount} units";
        for (var i = 0; i < draw.Length; i++)
        {
            var reward = draw[i];
            if (reward == null || reward.rewardType != RewardType.Unit || reward.amount != 1
                || !s_prizes.TryGetValue(reward.itemId, out var prize) || prize.m_Amount != 1)
                return "the tutorial draw holds a reward the tutorial table does not give";
            if ((i < TutorialGacha.ConfirmCount ? prize.m_ConfirmRate : prize.m_Rate) <= 0)
                return "the tutorial draw holds a unit that draw cannot give";
        }
        return null;
    }
}
