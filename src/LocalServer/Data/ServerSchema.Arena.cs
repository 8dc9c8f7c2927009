namespace LocalServer;

internal sealed partial class ServerSchema
{
    // The term the standings belong to and what each ended term paid whom (its rewards went to the present box;
    // the home shows each payout once). A player's standing in an arena season (this term's battles and wins, the totals, the best point and rank ever), each battle from its start (rival, the start's answer) to its one
    // accepted end, the revenge taken for a lost defence (one per defence), and what was exchanged for medals. Points of both sides move in the end's transaction.
    private const string ArenaTables = """
        CREATE TABLE IF NOT EXISTS player_arena (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            arena_id INTEGER NOT NULL,
            point INTEGER NOT NULL CHECK (point >= 0),
            best_point INTEGER NOT NULL,
            battle_count INTEGER NOT NULL,
            win_count INTEGER NOT NULL,
            total_battle_count INTEGER NOT NULL DEFAULT 0,
            total_win_count INTEGER NOT NULL DEFAULT 0,
            best_rank INTEGER,
            PRIMARY KEY (account_id, arena_id)
        );
        CREATE TABLE IF NOT EXISTS arena_battles (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            arena_id INTEGER NOT NULL,
            rival_account_id INTEGER,
            rival_sample INTEGER,
            state INTEGER NOT NULL CHECK (state IN (0, 1, 2)),
            end_result INTEGER,
            end_answer BLOB,
            started_at INTEGER NOT NULL
        );
        CREATE INDEX IF NOT EXISTS arena_battles_by_account ON arena_battles(account_id, state);
        -- The start answer of an arena battle, kept for the title's resume (a table of its own, so existing files need no change).
        CREATE TABLE IF NOT EXISTS arena_battle_starts (
            battle_id INTEGER PRIMARY KEY REFERENCES arena_battles(id) ON DELETE CASCADE,
            start_answer BLOB NOT NULL
        );
        CREATE TABLE IF NOT EXISTS arena_revenges (
            history_id INTEGER PRIMARY KEY REFERENCES arena_battles(id) ON DELETE CASCADE,
            battle_id INTEGER NOT NULL REFERENCES arena_battles(id) ON DELETE CASCADE,
            won INTEGER
        );
        CREATE INDEX IF NOT EXISTS arena_battles_by_rival ON arena_battles(rival_account_id, state);
        CREATE TABLE IF NOT EXISTS arena_terms (
            arena_id INTEGER PRIMARY KEY,
            term INTEGER NOT NULL
        );
        CREATE TABLE IF NOT EXISTS arena_payouts (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            arena_id INTEGER NOT NULL,
            term INTEGER NOT NULL,
            rank INTEGER NOT NULL,
            point INTEGER NOT NULL,
            shown INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (account_id, arena_id, term)
        );
        CREATE TABLE IF NOT EXISTS player_arena_exchanges (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            exchange_id INTEGER NOT NULL,
            count INTEGER NOT NULL CHECK (count >= 0),
            PRIMARY KEY (account_id, exchange_id)
        );
        """;
}
