using Game;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace LocalServer;

/// <summary>Calls of the home family.</summary>
public static class HomeApi
{
    /// <summary>Maps the calls into <paramref name="session"/>, the group that checks the token.</summary>
    public static IEndpointRouteBuilder MapHomeApi(this IEndpointRouteBuilder session)
    {
        session.MapPost("/app/home/heal/use_item", UseHealItem);
        return session;
    }

    /// <summary>Uses act potions the player holds; the stack and the act points come from the server's rows, never from the request.</summary>
    internal static async Task<GameAnswer> UseHealItem(HttpContext context, ProtocolCipher cipher, PlayerStore players)
    {
        var (record, refusal) = await GameRequest.ReadRecordAsync<ActHealRequest>(context.Request, cipher).ConfigureAwait(false);
        if (refusal != null)
            return refusal;
        if (record == null)
            return GameAnswer.BadRequest("the request carries no heal record");
        var answer = players.UseActPotion(context.GetPlayerSession().AccountId, record.itemId, record.itemAmount);
        return answer == null
            ? GameAnswer.Refused(ResponseStatus.SERVER_ERROR, "the item is no act potion, the amount is out of range or the player holds fewer")
            : GameAnswer.Ok(answer);
    }
}
