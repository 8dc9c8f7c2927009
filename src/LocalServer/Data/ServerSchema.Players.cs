namespace LocalServer;

internal sealed partial class ServerSchema
{
    // One row per owned thing, keyed by the account, with a column per value the game's rules change: a
    // rule (a quest's reward, a draw, a purchase) updates exactly the rows it touches inside one
    // transaction, with checks the database enforces (no negative amounts, one gem per slot).
    private const string PlayerTables = """
        CREATE TABLE IF NOT EXISTS players (
            account_id INTEGER PRIMARY KEY REFERENCES accounts(id) ON DELETE CASCADE,
            user_name TEXT NOT NULL,
            support_unit_id INTEGER NOT NULL,
            gacha_point INTEGER NOT NULL CHECK (gacha_point >= 0),
            mana_point INTEGER NOT NULL CHECK (mana_point >= 0),
            coin_pay INTEGER NOT NULL CHECK (coin_pay >= 0),
            coin_free INTEGER NOT NULL CHECK (coin_free >= 0),
            all_power INTEGER NOT NULL,
            country_level INTEGER NOT NULL CHECK (country_level >= 1),
            country_exp INTEGER NOT NULL CHECK (country_exp >= 0),
            act INTEGER NOT NULL CHECK (act >= 0),
            act_max INTEGER NOT NULL,
            act_use_time INTEGER NOT NULL,
            comment TEXT NOT NULL,
            cooperation_address TEXT NOT NULL,
            remote_notification_flg INTEGER NOT NULL,
            remote_notification_id TEXT NOT NULL,
            bp INTEGER NOT NULL CHECK (bp >= 0),
            bp_use_time INTEGER NOT NULL,
            pre INTEGER NOT NULL,
            story_cleared_area_id INTEGER NOT NULL,
            story_cleared_stage_id INTEGER NOT NULL,
            story_cleared_quest_id INTEGER NOT NULL,
            created_at INTEGER NOT NULL,
            modified_at INTEGER NOT NULL
        );
        CREATE TABLE IF NOT EXISTS player_units (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            unit_m_id INTEGER NOT NULL,
            level INTEGER NOT NULL CHECK (level >= 1),
            pawn_id INTEGER NOT NULL,
            pawn_num INTEGER NOT NULL CHECK (pawn_num >= 0),
            awake_exp INTEGER NOT NULL CHECK (awake_exp >= 0),
            awake_num INTEGER NOT NULL CHECK (awake_num >= 0),
            obtained_at INTEGER NOT NULL
        );
        CREATE INDEX IF NOT EXISTS player_units_by_account ON player_units(account_id);
        CREATE TABLE IF NOT EXISTS player_unit_pawns (
            unit_id INTEGER NOT NULL REFERENCES player_units(id) ON DELETE CASCADE,
            pawn_id INTEGER NOT NULL,
            pawn_num INTEGER NOT NULL CHECK (pawn_num >= 0),
            PRIMARY KEY (unit_id, pawn_id)
        );
        CREATE TABLE IF NOT EXISTS player_gems (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            magic_gem_m_id INTEGER NOT NULL,
            rare INTEGER NOT NULL,
            level INTEGER NOT NULL,
            grade INTEGER NOT NULL,
            bonus_powerup_count INTEGER NOT NULL,
            refine_count INTEGER NOT NULL
        );
        CREATE INDEX IF NOT EXISTS player_gems_by_account ON player_gems(account_id);
        CREATE TABLE IF NOT EXISTS player_gem_effects (
            gem_id INTEGER NOT NULL REFERENCES player_gems(id) ON DELETE CASCADE,
            sub INTEGER NOT NULL CHECK (sub IN (0, 1)),
            slot INTEGER NOT NULL CHECK (slot >= 0),
            type INTEGER NOT NULL,
            value REAL NOT NULL,
            next_value REAL NOT NULL,
            PRIMARY KEY (gem_id, sub, slot)
        );
        CREATE TABLE IF NOT EXISTS player_unit_gems (
            unit_id INTEGER NOT NULL REFERENCES player_units(id) ON DELETE CASCADE,
            position INTEGER NOT NULL CHECK (position BETWEEN 1 AND 4),
            gem_id INTEGER NOT NULL UNIQUE REFERENCES player_gems(id) ON DELETE CASCADE,
            PRIMARY KEY (unit_id, position)
        );
        CREATE TABLE IF NOT EXISTS player_items (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            item_id INTEGER NOT NULL,
            amount INTEGER NOT NULL CHECK (amount >= 0),
            PRIMARY KEY (account_id, item_id)
        );
        CREATE TABLE IF NOT EXISTS player_hard_progress (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            area_id INTEGER NOT NULL,
            cleared_stage_id INTEGER NOT NULL,
            cleared_quest_id INTEGER NOT NULL,
            PRIMARY KEY (account_id, area_id)
        );
        CREATE TABLE IF NOT EXISTS player_tower_progress (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            tower_id INTEGER NOT NULL,
            cleared_floor INTEGER NOT NULL,
            PRIMARY KEY (account_id, tower_id)
        );
        CREATE TABLE IF NOT EXISTS player_palace_progress (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            palace_stage_id INTEGER NOT NULL,
            cleared_quest_id INTEGER NOT NULL,
            PRIMARY KEY (account_id, palace_stage_id)
        );
        CREATE TABLE IF NOT EXISTS player_quest_missions (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            hard INTEGER NOT NULL CHECK (hard IN (0, 1)),
            quest_id INTEGER NOT NULL,
            area_id INTEGER NOT NULL,
            stage_id INTEGER NOT NULL,
            mission1 INTEGER NOT NULL,
            mission2 INTEGER NOT NULL,
            mission3 INTEGER NOT NULL,
            PRIMARY KEY (account_id, hard, quest_id)
        );
        CREATE TABLE IF NOT EXISTS player_mission_stages (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            mission_stage_id INTEGER NOT NULL,
            is_got INTEGER NOT NULL,
            PRIMARY KEY (account_id, mission_stage_id)
        );
        CREATE TABLE IF NOT EXISTS player_browsed_stories (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            story_m_id INTEGER NOT NULL,
            PRIMARY KEY (account_id, story_m_id)
        );
        """;
}
