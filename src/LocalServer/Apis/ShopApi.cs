/*
 * Connects the shop's routes to ShopStore and the two payment routes to PaymentStore. The buys and
 * the coin refill read a record with the cipher, while the receipts are read as a payload without
 * it and share WithReceipt. The changing calls run their store method inside Refusal.Run, so the
 * stores return plain values here and not outcomes to convert.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Request = Game.ShopConnectionData.Request;

namespace LocalServer;

/// <summary>Calls of the shop: the list, the coin-priced buys, the act-point refills and the two store receipts.</summary>
public static class ShopApi
{
    /// <summary>Maps the calls into <paramref name="session"/>, the group that checks the token.</summary>
    public static IEndpointRouteBuilder MapShopApi(this IEndpointRouteBuilder session)
    {
        session.MapGet("/app/shop", List);
        session.MapPost("/app/shop/buy_item", BuyItem).AnswerOnce();
        session.MapPost("/app/shop/buy_mana", BuyMana).AnswerOnce();
        session.MapPost("/app/shop/heal_act_coin", HealActByCoin).AnswerOnce();
        // This refill changes the player's state although it is a GET, so it carries AnswerOnce
        // like the POST calls. It needs no input beyond the account, and therefore reads no
        // record.
        session.MapGet("/app/shop/heal_act_item", HealActByItem).AnswerOnce();
        session.MapPost("/app/payment/googleplay_coin", RedeemCoin).AnswerOnce();
        session.MapPost("/app/payment/googleplay_vip", RedeemPass).AnswerOnce();
        return session;
    }

    internal static GameAnswer List(HttpContext context, ShopStore shop) => GameAnswer.Ok(shop.List(context.AccountId()));

    internal static Task<GameAnswer> BuyItem(HttpContext context, ProtocolCipher cipher, ShopStore shop) =>
        GameRequest.AnswerAsync<Request.BuyItem>(context, cipher, r => Refusal.Run(() => shop.BuyItem(context.AccountId(), r.shopId)));

    internal static Task<GameAnswer> BuyMana(HttpContext context, ProtocolCipher cipher, ShopStore shop) =>
        GameRequest.AnswerAsync<Request.BuyMana>(context, cipher, r => Refusal.Run(() => shop.BuyMana(context.AccountId(), r.manaId)));

    internal static Task<GameAnswer> HealActByCoin(HttpContext context, ProtocolCipher cipher, ShopStore shop) =>
        GameRequest.AnswerAsync<Request.ActHealByCoin>(context, cipher, r => Refusal.Run(() => shop.HealActByCoin(context.AccountId(), r._amount)));

    internal static GameAnswer HealActByItem(HttpContext context, ShopStore shop) =>
        Refusal.Run(() => shop.HealActByItem(context.AccountId()));

    internal static Task<GameAnswer> RedeemCoin(HttpContext context, PaymentStore payments) =>
        WithReceipt(context, post => payments.RedeemCoin(context.AccountId(), post));

    internal static Task<GameAnswer> RedeemPass(HttpContext context, PaymentStore payments) =>
        WithReceipt(context, post => payments.RedeemPass(context.AccountId(), post));

    /// <summary>
    /// Both receipt calls differ only in the work they pass in; reading the payload and refusing a
    /// bad one happen here, before that work starts.
    /// </summary>
    private static async Task<GameAnswer> WithReceipt(HttpContext context, Func<PaymentPostData, object> work)
    {
        var (post, refusal) = await GameRequest.ReadPayloadAsync<PaymentPostData>(context.Request).ConfigureAwait(false);
        // A refusal ends the call at once. The null-forgiving post below relies on this check, as
        // the payload is used only when no refusal came back.
        if (refusal != null)
            return refusal;
        return Refusal.Run(() => work(post!));
    }
}
