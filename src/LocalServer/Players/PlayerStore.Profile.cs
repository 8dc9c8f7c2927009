using static LocalServer.SqlRows;

namespace LocalServer;

// The player's name and comment, as the profile changes them.
internal sealed partial class PlayerStore
{
    /// <summary>Renames the player when the name passes the rules; false otherwise.</summary>
    public bool ChangeName(long accountId, string? name) =>
        NameRules.IsValidName(name) && InTransaction(accountId, (connection, transaction) =>
        {
            return Execute(connection, transaction, "UPDATE players SET user_name = $name, modified_at = $now WHERE account_id = $account",
                ("$name", name!), ("$now", clock.UnixNow()), ("$account", accountId)) == 1;
        });

    /// <summary>Sets the player's comment when it fits; false otherwise.</summary>
    public bool ChangeComment(long accountId, string? comment) =>
        NameRules.IsValidComment(comment) && InTransaction(accountId, (connection, transaction) =>
        {
            return Execute(connection, transaction, "UPDATE players SET comment = $comment, modified_at = $now WHERE account_id = $account",
                ("$comment", comment!), ("$now", clock.UnixNow()), ("$account", accountId)) == 1;
        });
}
