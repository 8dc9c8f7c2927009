using Content.MasterData;
using Microsoft.Data.Sqlite;

namespace LocalServer;

internal sealed partial class ServerSchema
{
    // Columns added after their tables first shipped: a database made before gets them, with the value its rows
    // already imply, the first time this server starts on it. New tables are made with them already.
    private static readonly (string Table, string Column, string Definition, string? Backfill)[] s_laterColumns =
    [
        ("player_arena", "total_battle_count", "INTEGER NOT NULL DEFAULT 0", "UPDATE player_arena SET total_battle_count = battle_count"),
        ("player_arena", "total_win_count", "INTEGER NOT NULL DEFAULT 0", "UPDATE player_arena SET total_win_count = win_count"),
        ("player_arena", "best_rank", "INTEGER", null),
        ("payments", "refusal", "INTEGER", null),
        // A raised rate says which instructor was used, since each raises it to its own factor.
        ("player_training", "used_items", "TEXT NOT NULL DEFAULT ''",
            "UPDATE player_training SET used_items = CASE CAST(mana_rate AS INTEGER) "
            + string.Concat(SampleItems.TrainingItems.Where(i => i.trainingItemType == TrainingItemType.Instructor).Select(i => $"WHEN {i.pointIncrease} THEN '{(int)i.itemId}' "))
            + "ELSE '' END WHERE mana_rate > 1.0"),
    ];

    private static void AddLaterColumns(SqliteConnection connection)
    {
        foreach (var (table, column, definition, backfill) in s_laterColumns)
        {
            using var exists = new SqliteCommand("SELECT COUNT(*) FROM pragma_table_info($table) WHERE name = $column", connection);
            exists.Parameters.AddWithValue("$table", table);
            exists.Parameters.AddWithValue("$column", column);
            if ((long)exists.ExecuteScalar()! > 0)
                continue;
            // The names come from the list above, never from outside.
            using var add = new SqliteCommand($"ALTER TABLE {table} ADD COLUMN {column} {definition}; {backfill}", connection);
            add.ExecuteNonQuery();
        }
    }
}
