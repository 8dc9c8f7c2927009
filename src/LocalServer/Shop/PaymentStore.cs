using Content.MasterData;
using Engine;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;
using Response = Game.ShopConnectionData.Response;

namespace LocalServer;

/// <summary>
/// Store receipts: each is checked against the store's signature and must name the product and transaction
/// it was signed for; a transaction grants once, to the account that sent it first. The same account sending
/// it again is told it was processed (409), or refused as it was the first time; any other account is refused.
/// A pack the player may buy no more (a one-per-player pack bought already) is refused with the shop's own
/// status, and its transaction is taken all the same, so that the receipt never grants later.
/// </summary>
internal sealed class PaymentStore(ServerDatabase database, TimeProvider clock, PlayerStore players, PlayerGrants grants, ShopStore shop, ReceiptKey key)
{
    public Response.BuyCoin RedeemCoin(long accountId, PaymentPostData post)
    {
        var claims = Verify(post);
        var pack = Array.Find(SampleShop.Coins, c => c.ProductId == claims.ProductId)
            ?? throw new Refusal(ResponseStatus.SERVER_ERROR, $"'{claims.ProductId}' is no coin pack");
        var (answer, refusal) = database.InTransaction<(Response.BuyCoin?, Refusal?)>((connection, transaction) =>
        {
            Record(connection, transaction, accountId, claims);
            var bought = ShopStore.Bought(connection, transaction, accountId, ShopStore.CoinKind, pack.Id);
            if (shop.Unsold(connection, transaction, accountId, pack.Limit, pack.LimitCount, bought) is { } unsold)
            {
                Execute(connection, transaction, "UPDATE payments SET refusal = $status WHERE transaction_id = $transaction",
                    ("$status", (int)unsold.Status), ("$transaction", claims.TransactionId));
                return (null, unsold);
            }
            var rewards = new List<RewardData>();
            if (pack.Coin > 0)
                rewards.Add(new RewardData(RewardType.PaidCoin, 0, pack.Coin, 0, 0, 1));
            if (pack.FreeCoin > 0)
                rewards.Add(new RewardData(RewardType.FreeCoin, 0, pack.FreeCoin, 0, 0, 1));
            grants.Grant(connection, transaction, accountId, rewards, clock.UnixNow());
            ShopStore.CountPurchase(connection, transaction, accountId, ShopStore.CoinKind, pack.Id);
            var (pay, free) = PlayerGrants.Coins(connection, transaction, accountId);
            return (new Response.BuyCoin { _payCoin = pay, _freeCoin = free, _updateProduct = shop.Coin(connection, transaction, accountId, pack) }, null);
        });
        // Thrown once the transaction is taken: the refusal keeps what it recorded.
        return answer ?? throw refusal!;
    }

    /// <summary>A daily pass: its purchase items now, and its period added to the daily grants left.</summary>
    public Response.BuyDailyPass RedeemPass(long accountId, PaymentPostData post)
    {
        var claims = Verify(post);
        var pass = Array.Find(SampleShop.Passes, p => p.ProductId == claims.ProductId)
            ?? throw new Refusal(ResponseStatus.SERVER_ERROR, $"'{claims.ProductId}' is no daily pass");
        return database.InTransaction((connection, transaction) =>
        {
            Record(connection, transaction, accountId, claims);
            var receive = grants.Grant(connection, transaction, accountId, pass.OnBuy, clock.UnixNow());
            var remaining = Read(
                connection,
                transaction,
                """
                INSERT INTO player_daily_passes (account_id, pass_id, remaining_times) VALUES ($account, $pass, $period)
                ON CONFLICT (account_id, pass_id) DO UPDATE SET remaining_times = remaining_times + excluded.remaining_times
                RETURNING remaining_times
                """,
                r => r.GetInt32(0),
                ("$account", accountId),
                ("$pass", pass.Id),
                ("$period", pass.Period)).Single();
            var (pay, free) = PlayerGrants.Coins(connection, transaction, accountId);
            return new Response.BuyDailyPass
            {
                _payCoin = pay,
                _freeCoin = free,
                _updateProduct = ShopStore.Pass(pass),
                _updatePurchased = new Response.PurchasedDailyPass { passId = pass.Id, remainingTimes = remaining },
                receiveItems = receive,
            };
        });
    }

    /// <summary>The most characters a store transaction id may hold; the stores' own are far shorter.</summary>
    public const int MaxTransactionIdLength = 128;

    /// <summary>The most characters a product id may hold.</summary>
    public const int MaxProductIdLength = 64;

    /// <summary>The most characters a receipt may hold: its claims and signature are a few hundred.</summary>
    public const int MaxReceiptLength = 4096;

    /// <summary>The receipt's claims when its signature holds and it names what the post names; refused otherwise.</summary>
    private ReceiptClaims Verify(PaymentPostData post)
    {
        if (string.IsNullOrEmpty(post.receipt))
            throw new Refusal(ResponseStatus.SERVER_ERROR, "no receipt was sent");
        // Checked before anything is hashed or kept: the transaction and product ids are stored with the payment.
        if (post.receipt.Length > MaxReceiptLength || (post.transaction_id?.Length ?? 0) > MaxTransactionIdLength || (post.product_id?.Length ?? 0) > MaxProductIdLength)
            throw new Refusal(ResponseStatus.SERVER_ERROR,
                $"a receipt of at most {MaxReceiptLength} characters, a transaction id of at most {MaxTransactionIdLength} and a product id of at most {MaxProductIdLength} are taken");
        if (!PurchaseReceipt.TryVerify(post.receipt, key.Bytes, out var claims, out var error))
            throw new Refusal(ResponseStatus.SERVER_ERROR, "the receipt is not the store's: " + error);
        if (claims!.ProductId != post.product_id || claims.TransactionId != post.transaction_id)
            throw new Refusal(ResponseStatus.SERVER_ERROR, "the receipt was signed for another product or transaction");
        return claims;
    }

    /// <summary>Takes the transaction for this account, or refuses it when it was taken before.</summary>
    private void Record(SqliteConnection connection, SqliteTransaction transaction, long accountId, ReceiptClaims claims)
    {
        players.Ensure(connection, transaction, accountId);
        var taken = Read(connection, transaction, "SELECT account_id, refusal FROM payments WHERE transaction_id = $transaction",
            r => (Owner: r.GetInt64(0), Refusal: r.IsDBNull(1) ? (ResponseStatus?)null : (ResponseStatus)r.GetInt32(1)), ("$transaction", claims.TransactionId));
        if (taken.Count == 1 && taken[0].Owner != accountId)
            throw new Refusal(ResponseStatus.SERVER_ERROR, "the receipt was taken by another account");
        if (taken.Count == 1 && taken[0].Refusal is { } refused)
            throw new Refusal(refused, "the receipt was refused before");
        if (taken.Count == 1)
            throw new Refusal(ResponseStatus.PAYMENT_ERROR_CONFLICT, "the receipt was granted before");
        Execute(connection, transaction,
            "INSERT INTO payments (transaction_id, account_id, product_id, granted_at) VALUES ($transaction, $account, $product, $now)",
            ("$transaction", claims.TransactionId), ("$account", accountId), ("$product", claims.ProductId), ("$now", clock.UnixNow()));
    }
}
