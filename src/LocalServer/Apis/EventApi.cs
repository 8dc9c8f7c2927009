using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace LocalServer;

/// <summary>Calls of the event family; the event id travels in the path.</summary>
public static class EventApi
{
    /// <summary>Maps the calls into <paramref name="session"/>, the group that checks the token.</summary>
    public static IEndpointRouteBuilder MapEventApi(this IEndpointRouteBuilder session)
    {
        session.MapGet("/app/title/data/event", EventDatas);
        session.MapGet("/app/event/event_{eventId:int}/top", (HttpContext c, int eventId, EventStore events) =>
            Refusal.Run(() => events.Top(c.AccountId(), eventId)));
        session.MapGet("/app/event/event_{eventId:int}/mission_data", (HttpContext c, int eventId, EventStore events) =>
            Refusal.Run(() => events.MissionData(c.AccountId(), eventId)));
        session.MapPost("/app/event/event_{eventId:int}/mission_receive", MissionReceive).AnswerOnce();
        session.MapPost("/app/event/event_{eventId:int}/mission_stage_receive", StageReceive).AnswerOnce();
        session.MapPost("/app/event/event_{eventId:int}/quest_start", QuestStart).AnswerOnce();
        session.MapPost("/app/event/event_{eventId:int}/quest_end", QuestEnd).AnswerOnce();
        return session;
    }

    /// <summary>Every event as it stands on the server's calendar, with the player's seen openings.</summary>
    internal static GameAnswer EventDatas(HttpContext context, EventCalendar calendar, StoryStore stories) =>
        GameAnswer.Ok(stories.WithSeenOpenings(context.AccountId(), calendar.EventDatas()));

    internal static Task<GameAnswer> MissionReceive(HttpContext context, int eventId, ProtocolCipher cipher, EventStore events) =>
        GameRequest.AnswerAsync<EventConnection.Request.ConnectionEventMissionReceive>(context, cipher, record => Refusal.Run(() => events.ReceiveMissions(context.AccountId(), eventId, record.ids ?? [])));

    /// <summary>Starts an event quest within the event's quest term, as the other quest starts.</summary>
    internal static Task<GameAnswer> QuestStart(HttpContext context, int eventId, ProtocolCipher cipher, QuestStore quests, EventCalendar calendar) =>
        GameRequest.AnswerAsync<EventConnection.Request.ConnectionEventQuestStart>(context, cipher, record =>
        {
            if (!calendar.IsQuestOpen(eventId))
                return GameAnswer.Refused(ResponseStatus.ERROR_EVENT_TERM_OVER, "the event's quests are over");
            return quests.StartQuest(context.AccountId(),
                new QuestStore.StartAsk(QuestType.Event, record.questId, record.currentPartyNumber, record.partiesData, record.supportMemberId)).ToAnswer();
        });

    /// <summary>Ends the started event quest; a battle begun in the term may still be ended until the event closes.</summary>
    internal static Task<GameAnswer> QuestEnd(HttpContext context, int eventId, ProtocolCipher cipher, QuestStore quests, EventCalendar calendar) =>
        GameRequest.AnswerAsync<EventConnection.Request.ConnectionEventQuestEnd>(context, cipher, record =>
        {
            if (!calendar.IsOpen(eventId))
                return GameAnswer.Refused(ResponseStatus.ERROR_EVENT_TERM_OVER, "the event is over");
            return quests.EndQuest(context.AccountId(), QuestType.Event, record._result, record._alive).ToAnswer();
        });

    internal static Task<GameAnswer> StageReceive(HttpContext context, int eventId, ProtocolCipher cipher, EventStore events) =>
        GameRequest.AnswerAsync<EventConnection.Request.ConnectionEventStageReward>(context, cipher, record => Refusal.Run(() => events.ReceiveStageBox(context.AccountId(), eventId, record.missionStageId)));
}
