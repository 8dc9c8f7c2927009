using static LocalServer.SqlRows;

namespace LocalServer;

// What the take-over shows of an account, and whether the device's own account is a first play.
internal sealed partial class PlayerStore
{
    /// <summary>The account's name, level and the master id of its support unit.</summary>
    public (string Name, int Level, int UnitMId) TakeOverView(long accountId) =>
        InTransaction(accountId, (connection, transaction) =>
        {
            return Read(connection, transaction, """
                SELECT p.user_name, p.country_level, COALESCE(u.unit_m_id, 0) FROM players p
                LEFT JOIN player_units u ON u.id = p.support_unit_id AND u.account_id = p.account_id
                WHERE p.account_id = $account
                """, r => (r.GetString(0), r.GetInt32(1), r.GetInt32(2)), ("$account", accountId)).Single();
        });

    /// <summary>A first play: the account has not left pre-registration (the tutorial's first part).</summary>
    public bool IsFirstPlay(long accountId) =>
        InTransaction(accountId, (connection, transaction) =>
        {
            return Read(connection, transaction, "SELECT pre FROM players WHERE account_id = $account", r => r.GetInt32(0) != 0, ("$account", accountId)).Single();
        });
}
