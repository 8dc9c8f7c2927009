namespace LocalServer;

internal sealed partial class ServerSchema
{
    // An event's progress per player: the cleared line, the stars of each quest, the stage boxes and missions
    // received (with the answer they gave, so a retried receive is answered the same), the counts of each
    // mission type and the event stories seen.
    private const string EventTables = """
        CREATE TABLE IF NOT EXISTS player_event_progress (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            event_id INTEGER NOT NULL,
            cleared_stage_id INTEGER NOT NULL DEFAULT 0,
            cleared_quest_id INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (account_id, event_id)
        );
        CREATE TABLE IF NOT EXISTS player_event_quest_missions (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            event_id INTEGER NOT NULL,
            quest_id INTEGER NOT NULL,
            stage_id INTEGER NOT NULL,
            mission1 INTEGER NOT NULL,
            mission2 INTEGER NOT NULL,
            mission3 INTEGER NOT NULL,
            PRIMARY KEY (account_id, event_id, quest_id)
        );
        CREATE TABLE IF NOT EXISTS player_event_received (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            event_id INTEGER NOT NULL,
            kind INTEGER NOT NULL CHECK (kind IN (1, 2)),
            record_id INTEGER NOT NULL,
            answer BLOB NOT NULL,
            PRIMARY KEY (account_id, event_id, kind, record_id)
        );
        CREATE TABLE IF NOT EXISTS player_event_counts (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            event_id INTEGER NOT NULL,
            mission_type INTEGER NOT NULL,
            count INTEGER NOT NULL CHECK (count >= 0),
            PRIMARY KEY (account_id, event_id, mission_type)
        );
        CREATE TABLE IF NOT EXISTS player_event_stories (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            event_id INTEGER NOT NULL,
            story_m_id INTEGER NOT NULL,
            PRIMARY KEY (account_id, event_id, story_m_id)
        );
        """;
}
