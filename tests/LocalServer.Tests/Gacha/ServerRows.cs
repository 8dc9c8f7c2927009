/*
 * Gives the tests direct SQL access to a running server's database, to set up states and to check
 * rows without the API. Each call runs inside ServerDatabase.InTransaction, with SqlRows building
 * and running the command from the SQL and its named parameters. The setters go through Execute,
 * while Scalar and Column convert what they read to the type asked for.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.Gacha;

/// <summary>Sets up and reads a player's rows directly, for the gacha and shop tests.</summary>
internal static class ServerRows
{
    /// <summary>
    /// Sets both balances outright. The player must have signed up already, as an UPDATE adds no
    /// row.
    /// </summary>
    public static void SetCoins(IServiceProvider services, long accountId, int pay, int free) =>
        Execute(services, "UPDATE players SET coin_pay = $pay, coin_free = $free WHERE account_id = $account", ("$pay", pay), ("$free", free), ("$account", accountId));

    /// <summary>
    /// Replaces the amount instead of adding to it: a player holding 3 has 5 after a call with 5.
    /// </summary>
    public static void SetItem(IServiceProvider services, long accountId, int itemId, int amount) =>
        Execute(services,
            "INSERT INTO player_items (account_id, item_id, amount) VALUES ($account, $item, $amount) ON CONFLICT (account_id, item_id) DO UPDATE SET amount = excluded.amount",
            ("$account", accountId), ("$item", itemId), ("$amount", amount));

    public static void Execute(IServiceProvider services, string sql, params (string Name, object Value)[] parameters) =>
        services.GetRequiredService<ServerDatabase>().InTransaction((connection, transaction) => SqlRows.Execute(connection, transaction, sql, parameters));

    public static T Scalar<T>(IServiceProvider services, string sql, params (string Name, object Value)[] parameters) =>
        services.GetRequiredService<ServerDatabase>().InTransaction((connection, transaction) =>
        {
            using var command = SqlRows.Command(connection, transaction, sql, parameters);
            // SQLite hands integers back as long, and a boxed long cannot be cast straight to int,
            // hence the conversion. The query must yield a row, because the null returned for none
            // does not convert to a value type.
            return (T)Convert.ChangeType(command.ExecuteScalar()!, typeof(T), System.Globalization.CultureInfo.InvariantCulture);
        });

    /// <summary>The first column of every row the SQL selects, in its order.</summary>
    public static List<T> Column<T>(IServiceProvider services, string sql, params (string Name, object Value)[] parameters) =>
        services.GetRequiredService<ServerDatabase>().InTransaction((connection, transaction) =>
            SqlRows.Read(connection, transaction, sql, r => (T)Convert.ChangeType(r.GetValue(0), typeof(T), System.Globalization.CultureInfo.InvariantCulture), parameters));
}
