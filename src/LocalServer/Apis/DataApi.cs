using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace LocalServer;

/// <summary>Calls of the "app/data" family.</summary>
public static class DataApi
{
    /// <summary>Maps the calls into <paramref name="session"/>, the group that checks the token.</summary>
    public static IEndpointRouteBuilder MapDataApi(this IEndpointRouteBuilder session)
    {
        // The client pings to learn the server's clock, which every answer carries in "X-TIMESTAMP".
        session.MapGet("/app/data/ping", () => GameAnswer.Ok());
        session.MapPost("/app/data/support_unit", SupportUnit);
        return session;
    }

    /// <summary>Another player's lent unit; an unknown member, or the player himself, is refused.</summary>
    internal static Task<GameAnswer> SupportUnit(HttpContext context, ProtocolCipher cipher, QuestStore quests) =>
        GameRequest.AnswerAsync<SupportUnitConnection.Request.OtherUserSupportUnitDetail>(context, cipher, record =>
        {
            var unit = quests.SupportUnit(context.AccountId(), record.userId);
            return unit == null
                ? GameAnswer.Refused(ResponseStatus.SERVER_ERROR, "no such supporter")
                : GameAnswer.Ok(new SupportUnitConnection.Response.OtherUserSupportUnitDetail { equipUnitData = unit });
        });
}
