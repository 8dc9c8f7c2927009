namespace LocalServer;

internal sealed partial class ServerSchema
{
    // The gacha and shop state: the ticket gauge, what is left in each box, how often a limited product was
    // bought, the daily passes held, and every store transaction ever taken: granted, or refused with the status kept
    // so that a resend is answered the same (its id is unique, so a receipt can grant only once, whoever sends it).
    private const string ShopTables = """
        CREATE TABLE IF NOT EXISTS player_gacha (
            account_id INTEGER PRIMARY KEY REFERENCES players(account_id) ON DELETE CASCADE,
            ticket_gauge INTEGER NOT NULL CHECK (ticket_gauge >= 0)
        );
        CREATE TABLE IF NOT EXISTS player_gacha_box (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            gacha_id INTEGER NOT NULL,
            entry INTEGER NOT NULL,
            remaining INTEGER NOT NULL CHECK (remaining >= 0),
            PRIMARY KEY (account_id, gacha_id, entry)
        );
        CREATE TABLE IF NOT EXISTS player_shop_purchases (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            kind TEXT NOT NULL,
            product_id INTEGER NOT NULL,
            count INTEGER NOT NULL CHECK (count >= 0),
            PRIMARY KEY (account_id, kind, product_id)
        );
        CREATE TABLE IF NOT EXISTS player_daily_passes (
            account_id INTEGER NOT NULL REFERENCES players(account_id) ON DELETE CASCADE,
            pass_id INTEGER NOT NULL,
            remaining_times INTEGER NOT NULL CHECK (remaining_times >= 0),
            PRIMARY KEY (account_id, pass_id)
        );
        CREATE TABLE IF NOT EXISTS payments (
            transaction_id TEXT PRIMARY KEY,
            account_id INTEGER NOT NULL REFERENCES accounts(id) ON DELETE CASCADE,
            product_id TEXT NOT NULL,
            granted_at INTEGER NOT NULL,
            refusal INTEGER
        );
        """;
}
