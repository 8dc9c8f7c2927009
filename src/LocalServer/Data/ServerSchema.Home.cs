namespace LocalServer;

internal sealed partial class ServerSchema
{
    // The home's state: presents waiting in the box until received or expired, the login-bonus days
    // counted in Japan time, claimed missions, the day's counts of actions that missions count, follows between
    // accounts and of the sample supporters (who are no accounts), the running training and the notices read.
    private const string HomeTables = """
        CREATE TABLE IF NOT EXISTS player_gifts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            reward_type INTEGER NOT NULL,
            item_id INTEGER NOT NULL,
            amount INTEGER NOT NULL CHECK (amount > 0),
            description TEXT NOT NULL,
            created_at INTEGER NOT NULL,
            expires_at INTEGER NOT NULL,
            received_at INTEGER
        );
        CREATE INDEX IF NOT EXISTS gifts_by_account ON player_gifts(account_id, received_at);
        CREATE TABLE IF NOT EXISTS player_login_bonus (
            account_id INTEGER PRIMARY KEY REFERENCES players(account_id) ON DELETE CASCADE,
            month_key INTEGER NOT NULL,
            days_got INTEGER NOT NULL CHECK (days_got >= 0),
            last_day INTEGER NOT NULL
        );
        CREATE TABLE IF NOT EXISTS player_beginner_bonus (
            account_id INTEGER PRIMARY KEY REFERENCES players(account_id) ON DELETE CASCADE,
            days_got INTEGER NOT NULL CHECK (days_got >= 0)
        );
        CREATE TABLE IF NOT EXISTS player_missions (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            mission_id INTEGER NOT NULL,
            period_key INTEGER NOT NULL,
            received_at INTEGER NOT NULL,
            PRIMARY KEY (account_id, mission_id, period_key)
        );
        CREATE TABLE IF NOT EXISTS player_day_counts (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            goal INTEGER NOT NULL,
            day INTEGER NOT NULL,
            count INTEGER NOT NULL CHECK (count >= 0),
            PRIMARY KEY (account_id, goal, day)
        );
        CREATE TABLE IF NOT EXISTS player_follows (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            follow_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            followed_at INTEGER NOT NULL,
            PRIMARY KEY (account_id, follow_id),
            CHECK (account_id <> follow_id)
        );
        CREATE INDEX IF NOT EXISTS follows_by_followed ON player_follows(follow_id);
        CREATE TABLE IF NOT EXISTS player_sample_follows (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            member_id INTEGER NOT NULL,
            followed_at INTEGER NOT NULL,
            PRIMARY KEY (account_id, member_id)
        );
        CREATE TABLE IF NOT EXISTS player_training (
            account_id INTEGER PRIMARY KEY REFERENCES players(account_id) ON DELETE CASCADE,
            course_id INTEGER NOT NULL,
            started_at INTEGER NOT NULL,
            end_at INTEGER NOT NULL,
            mana_rate REAL NOT NULL,
            used_items TEXT NOT NULL DEFAULT ''
        );
        CREATE TABLE IF NOT EXISTS player_notice_reads (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            notice_id INTEGER NOT NULL,
            PRIMARY KEY (account_id, notice_id)
        );
        """;
}
