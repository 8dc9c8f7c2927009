using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace LocalServer;

/// <summary>Calls of the gacha: the gachas on offer, a draw, and the box reset.</summary>
public static class GachaApi
{
    /// <summary>Maps the calls into <paramref name="session"/>, the group that checks the token.</summary>
    public static IEndpointRouteBuilder MapGachaApi(this IEndpointRouteBuilder session)
    {
        session.MapGet("/app/gacha", Scene);
        session.MapPost("/app/gacha/roll", Roll).AnswerOnce();
        session.MapGet("/app/gacha/box_reset", ResetBox).AnswerOnce();
        return session;
    }

    internal static GameAnswer Scene(HttpContext context, GachaStore gachas) =>
        GameAnswer.Ok(gachas.Scene(context.AccountId()));

    /// <summary>Draws the button; cost and amount are the button's own, the draws the server's.</summary>
    internal static Task<GameAnswer> Roll(HttpContext context, ProtocolCipher cipher, GachaStore gachas) =>
        GameRequest.AnswerAsync<GachaRollRequest>(context, cipher, record => Refusal.Run(() => gachas.Roll(context.AccountId(), record.gachaButtonId, record._amount)));

    internal static GameAnswer ResetBox(HttpContext context, GachaStore gachas) =>
        Refusal.Run(() => gachas.ResetBox(context.AccountId()));
}
