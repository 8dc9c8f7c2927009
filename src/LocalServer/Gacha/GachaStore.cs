/*
 * Runs the gachas: it takes the cost, draws the prizes, grants them and reports the balances. Roll
 * is the main path, and each roll draws either from the player's own box, where prizes run out, or
 * from a weighted pool that never changes. Boxes are stored as remaining counts per entry and laid
 * over the full counts when read, so a new player needs no rows. The ticket gauge lives in a table
 * of its own, grows with coin-paid draws and turns into box tickets when full. Each public call
 * does its reads and writes in one transaction.
 */
using Content.MasterData;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

/// <summary>
/// The gachas on the server: what is on offer, the player's ticket gauge and boxes, and the draws, each made
/// with the server's random after the whole cost was taken, in one transaction.
/// </summary>
internal sealed class GachaStore(TimeProvider clock, PlayerStore players, PlayerGrants grants, IDrawRandom random)
{
    /// <summary>The gachas on offer and the player's ticket state.</summary>
    public GachaSceneDataResponse Scene(long accountId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            // Reading the scene writes neither gauge nor box: a player without rows is shown a
            // gauge of 0 and a full box.
            return new GachaSceneDataResponse
            {
                gachaMDatas = [.. SampleGacha.All.Select(SampleGacha.Record)],
                gachaTicketData = TicketData(connection, transaction, accountId),
            };
        });

    /// <summary>
    /// Draws a button: the amount must be the button's own; the cost is taken first, then each draw is
    /// made (out of the box for a box gacha); coin-paid draws of the rare-ticket gacha fill the gauge.
    /// </summary>
    public GachaRollResponse Roll(long accountId, int buttonId, int amount) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            // The button alone decides the gacha, the price and the number of draws; the request
            // has no say in them.
            var (gacha, button) = SampleGacha.FindButton(buttonId) ?? throw new Refusal(ResponseStatus.SERVER_ERROR, $"no gacha has the button {buttonId}");
            // The amount sent serves only as a cross-check. What is drawn below follows
            // button.Amount.
            if (amount != button.Amount)
                throw new Refusal(ResponseStatus.SERVER_ERROR, $"the button {buttonId} draws {button.Amount}, not {amount}");
            // Has to stay ahead of the draws: it throws when the player cannot pay, so no prize is
            // drawn for an unpaid roll.
            Spend(connection, transaction, accountId, button);

            var drawn = new List<RewardData>(button.Amount);
            if (gacha.Box.Length > 0)
            {
                // An in-memory copy that FromBox counts down with each draw, so a later draw of
                // the same roll sees what the earlier ones took. Nothing is stored until SaveBox.
                var box = Box(connection, transaction, accountId, gacha);
                for (var i = 0; i < button.Amount; i++)
                {
                    var index = GachaDraw.FromBox(box, random);
                    // A box with 7 prizes left and a button of 10 fails at the eighth draw. The
                    // refusal leaves the loop before SaveBox and the grant, so there is no partial
                    // roll.
                    if (index < 0)
                        throw new Refusal(ResponseStatus.SERVER_ERROR, "the box is empty; reset it first");
                    drawn.Add(gacha.Box[index].Reward);
                }
                SaveBox(connection, transaction, accountId, gacha, box);
            }
            else
            {
                // Built once for all draws, because a pool draw takes nothing out. For weights 70,
                // 25 and 5, a random 72 leaves 2 after the first entry and falls below zero at the
                // second, so index 1 is drawn.
                var weights = gacha.Pool.Select(e => e.Weight).ToArray();
                for (var i = 0; i < button.Amount; i++)
                    drawn.Add(gacha.Pool[GachaDraw.Weighted(weights, random)].Reward);
            }
            var now = clock.UnixNow();
            var answer = new GachaRollResponse { gachaGetDatas = grants.Grant(connection, transaction, accountId, drawn, now) };

            // Draws paid with points or tickets leave the gauge alone, as do all draws of other
            // gacha types.
            if (gacha.Type == GachaType.RareTicket && button.Cost is GachaCostType.Coin or GachaCostType.PayCoin)
            {
                // The gauge rises by one per draw, and what exceeds the maximum carries over. If
                // the maximum were 100, a gauge of 95 and 10 draws would make 105: 5 is stored and
                // 1 ticket granted.
                var gauge = Gauge(connection, transaction, accountId) + button.Amount;
                SetGauge(connection, transaction, accountId, gauge % ConstDefines.GachaTicketGaugeMax);
                // Whole division gives the number of times the gauge filled up, so a large roll
                // can earn several tickets at once. With none earned, getTicketData stays unset.
                if (gauge / ConstDefines.GachaTicketGaugeMax is var tickets and > 0)
                    answer.getTicketData = grants.Grant(connection, transaction, accountId, [new RewardData(RewardType.Item, (int)ItemId.BoxGachaTicket, tickets, 0, 0, 1)], now);
            }
            // The balances are read last, after the cost, the prizes and any gauge ticket, so the
            // answer shows the player's final state. Moving this up would report outdated numbers.
            var (pay, free) = PlayerGrants.Coins(connection, transaction, accountId);
            answer.payCoin = pay;
            answer.freeCoin = free;
            answer.gachaPoint = PlayerGrants.GachaPoints(connection, transaction, accountId);
            answer.rareTicketData = PlayerGrants.Stack(connection, transaction, accountId, (int)ItemId.RareGachaTicket);
            answer.rareTicket10Data = PlayerGrants.Stack(connection, transaction, accountId, (int)ItemId.RareGachaTicket10);
            answer.boxTicketData = PlayerGrants.Stack(connection, transaction, accountId, (int)ItemId.BoxGachaTicket);
            return answer;
        });

    /// <summary>Fills the box again; refused while a rarity-5 prize is still in it, as the client offers it.</summary>
    public GachaResetResponse ResetBox(long accountId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            var gacha = SampleGacha.Box;
            // BoxView adds up what is left per rarity, and CanReset judges those sums. Entries of
            // rarity 5, 4 and 4 with 0, 2 and 3 left become 0 of rarity 5 and 5 of rarity 4.
            if (!TicketGachaBox.CanReset(BoxView(gacha, Box(connection, transaction, accountId, gacha))))
                throw new Refusal(ResponseStatus.SERVER_ERROR, "the box still holds a rarity-5 prize");
            // Writes the full count of each entry over the stored one. The answer is built from
            // the same counts, so the box need not be read again.
            SaveBox(connection, transaction, accountId, gacha, [.. gacha.Box.Select(b => b.Count)]);
            return new GachaResetResponse { ticketGachaBoxData = BoxView(gacha, [.. gacha.Box.Select(b => b.Count)]) };
        });

    /// <summary>
    /// Takes the button's price in its own currency or throws, so when it returns the cost is paid.
    /// </summary>
    private static void Spend(SqliteConnection connection, SqliteTransaction transaction, long accountId, SampleGacha.Button button)
    {
        // PayCoin accepts paid coins only, Coin does not insist on them. Costs not listed here are
        // paid with a ticket item, and a cost that has no such item counts as unpaid and is
        // refused.
        var paid = button.Cost switch
        {
            GachaCostType.Coin => PlayerGrants.SpendCoins(connection, transaction, accountId, button.Price, paidOnly: false),
            GachaCostType.PayCoin => PlayerGrants.SpendCoins(connection, transaction, accountId, button.Price, paidOnly: true),
            GachaCostType.Point => PlayerGrants.SpendGachaPoints(connection, transaction, accountId, button.Price),
            _ => GachaCostTypeExtention.TicketItem(button.Cost) is { } ticket && PlayerGrants.SpendItem(connection, transaction, accountId, (int)ticket, button.Price),
        };
        if (!paid)
            throw new Refusal(ResponseStatus.SERVER_ERROR, $"the player cannot pay {button.Price} of {button.Cost}");
    }

    private GachaTicketData TicketData(SqliteConnection connection, SqliteTransaction transaction, long accountId) => new()
    {
        nowTicketGaugeValue = Gauge(connection, transaction, accountId),
        ticketGachaBoxData = BoxView(SampleGacha.Box, Box(connection, transaction, accountId, SampleGacha.Box)),
    };

    /// <summary>What is left in the box, by rarity, highest first.</summary>
    private static TicketGachaBoxData[] BoxView(SampleGacha.Gacha gacha, int[] box) =>
        [.. Enumerable.Range(0, box.Length).GroupBy(i => gacha.Box[i].Rare).OrderByDescending(g => g.Key)
            .Select(g => new TicketGachaBoxData { rare = g.Key, amount = g.Sum(i => box[i]) })];

    /// <summary>
    /// A player without a row has a gauge of 0, the default that SingleOrDefault gives for an int.
    /// </summary>
    private static int Gauge(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        Read(connection, transaction, "SELECT ticket_gauge FROM player_gacha WHERE account_id = $account", r => r.GetInt32(0), ("$account", accountId)).SingleOrDefault();

    /// <summary>
    /// Stores the value as given instead of adding to it, so the caller must pass the new total,
    /// already reduced below the maximum.
    /// </summary>
    private static void SetGauge(SqliteConnection connection, SqliteTransaction transaction, long accountId, int gauge) =>
        Execute(connection, transaction,
            "INSERT INTO player_gacha (account_id, ticket_gauge) VALUES ($account, $gauge) ON CONFLICT (account_id) DO UPDATE SET ticket_gauge = excluded.ticket_gauge",
            ("$account", accountId), ("$gauge", gauge));

    /// <summary>The remaining count of each box entry; a box never drawn from is full.</summary>
    private static int[] Box(SqliteConnection connection, SqliteTransaction transaction, long accountId, SampleGacha.Gacha gacha)
    {
        // Starts from the full counts and replaces those that have a stored row. Counts of 1, 5
        // and 94 with a stored 3 for entry 1 give 1, 3 and 94. The result always has one number
        // per entry of gacha.Box, which BoxView and the draws rely on.
        var box = gacha.Box.Select(b => b.Count).ToArray();
        foreach (var (entry, remaining) in Read(connection, transaction,
            "SELECT entry, remaining FROM player_gacha_box WHERE account_id = $account AND gacha_id = $gacha",
            r => (r.GetInt32(0), r.GetInt32(1)), ("$account", accountId), ("$gacha", gacha.Id)))
        {
            // The stored entry is a position in gacha.Box. Rows outside the list are skipped, but
            // reordering the prizes would attach stored counts to the wrong ones.
            if (entry >= 0 && entry < box.Length)
                box[entry] = remaining;
        }
        return box;
    }

    private static void SaveBox(SqliteConnection connection, SqliteTransaction transaction, long accountId, SampleGacha.Gacha gacha, int[] box)
    {
        // All entries are written, changed or not, so after the first save the player has a row
        // for each. The array must therefore hold the whole box, in the order of gacha.Box.
        for (var i = 0; i < box.Length; i++)
        {
            Execute(connection, transaction,
                """
                INSERT INTO player_gacha_box (account_id, gacha_id, entry, remaining) VALUES ($account, $gacha, $entry, $remaining)
                ON CONFLICT (account_id, gacha_id, entry) DO UPDATE SET remaining = excluded.remaining
                """,
                ("$account", accountId), ("$gacha", gacha.Id), ("$entry", i), ("$remaining", box[i]));
        }
    }
}
