/*
 * Answers the map's calls by handing each one to QuestStore under the account id taken from the
 * HTTP context. The GET calls wrap the store's view directly in an Ok answer. The POST calls first
 * read their record through GameRequest.AnswerAsync, then turn the store's outcome into the answer
 * with ToAnswer.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace LocalServer;

/// <summary>The map's calls: supporters, stage boxes, gardens and the tower.</summary>
public static class MapApi
{
    /// <summary>Maps the calls into <paramref name="session"/>, the group that checks the token.</summary>
    public static IEndpointRouteBuilder MapMapApi(this IEndpointRouteBuilder session)
    {
        session.MapGet("/app/map/supports", (HttpContext c, QuestStore p) => GameAnswer.Ok(p.Supporters(c.AccountId())));
        session.MapPost("/app/map/receive_mission_rewards", ReceiveMissionReward).AnswerOnce();
        session.MapGet("/app/garden", (HttpContext c, QuestStore p) => GameAnswer.Ok(p.Gardens(c.AccountId())));
        session.MapPost("/app/garden/release", ReleaseGarden).AnswerOnce();
        session.MapGet("/app/tower", (HttpContext c, QuestStore p) => GameAnswer.Ok(p.Tower(c.AccountId())));
        return session;
    }

    /// <summary>
    /// The record supplies only the stage id; the account comes from the context, so the body
    /// cannot choose whose reward is received.
    /// </summary>
    private static Task<GameAnswer> ReceiveMissionReward(HttpContext context, ProtocolCipher cipher, QuestStore quests) =>
        GameRequest.AnswerAsync<MapConnection.Request.ReceiveMissionReward>(context, cipher, record => quests.ReceiveMissionReward(context.AccountId(), record.missionStageId).ToAnswer());

    private static Task<GameAnswer> ReleaseGarden(HttpContext context, ProtocolCipher cipher, QuestStore quests) =>
        GameRequest.AnswerAsync<MapConnection.Request.GardenRelease>(context, cipher, record => quests.ReleaseGarden(context.AccountId(), record.gardenId).ToAnswer());
}
