namespace LocalServer;

internal sealed partial class ServerSchema
{
    // A start writes one battle row; its end is accepted once, and the answer it gave is kept so a retried
    // end is answered the same without granting again. What the start drew (waves, drops) lives in the
    // kept start answer, so the end grants exactly that.
    private const string BattleTables = """
        CREATE TABLE IF NOT EXISTS battles (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            quest_type INTEGER NOT NULL,
            quest_id INTEGER NOT NULL,
            act_cost INTEGER NOT NULL CHECK (act_cost >= 0),
            deployed INTEGER NOT NULL CHECK (deployed >= 0),
            support_member_id INTEGER NOT NULL,
            start_answer BLOB NOT NULL,
            state INTEGER NOT NULL CHECK (state IN (0, 1, 2, 3)),
            end_result INTEGER,
            end_alive INTEGER,
            end_answer BLOB,
            started_at INTEGER NOT NULL,
            ended_at INTEGER
        );
        CREATE INDEX IF NOT EXISTS battles_by_account ON battles(account_id, state);
        CREATE TABLE IF NOT EXISTS player_gardens (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            garden_stage_id INTEGER NOT NULL,
            start_at INTEGER NOT NULL,
            end_at INTEGER NOT NULL,
            PRIMARY KEY (account_id, garden_stage_id)
        );
        CREATE TABLE IF NOT EXISTS player_mission_answers (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            mission_stage_id INTEGER NOT NULL,
            answer BLOB NOT NULL,
            PRIMARY KEY (account_id, mission_stage_id)
        );
        """;
}
