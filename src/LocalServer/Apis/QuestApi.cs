/*
 * Turns the start and end calls of four quest kinds into two calls of QuestStore, StartQuest and
 * EndQuest. Each route names its own request record and gives a small lambda that reduces it to
 * the common form, and the generic Start and End helpers do the rest. Keep the QuestType of a
 * kind's start route equal to that of its end route, since the end passes the type on and no quest
 * id.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace LocalServer;

/// <summary>Quest starts and ends of the story, hard, garden, palace and tower quests.</summary>
public static class QuestApi
{
    /// <summary>Maps the calls into <paramref name="session"/>, the group that checks the token.</summary>
    public static IEndpointRouteBuilder MapQuestApi(this IEndpointRouteBuilder session)
    {
        session.MapPost("/app/quest/start", (HttpContext c, ProtocolCipher k, QuestStore p) => Start<BattleConnection.Request.QuestStart>(c, k, p,
            r => new(QuestType.Story, r.questId, r.currentPartyNumber, r.partiesData, r.supportMemberId))).AnswerOnce();
        session.MapPost("/app/garden/start", (HttpContext c, ProtocolCipher k, QuestStore p) => Start<BattleConnection.Request.GardenQuestStart>(c, k, p,
            r => new(QuestType.Gargen, r.gardenQuestId, r.currentPartyNumber, r.partiesData, r.supportMemberId))).AnswerOnce();
        // The last argument, the support member, is a fixed 0 here and for the tower, where story
        // and garden pass on the one the player chose.
        session.MapPost("/app/palace/start", (HttpContext c, ProtocolCipher k, QuestStore p) => Start<BattleConnection.Request.PalaceQuestStart>(c, k, p,
            r => new(QuestType.Palace, r.palaceQuestId, r.currentPartyNumber, r.partiesData, 0))).AnswerOnce();
        // This record names a tower and a floor rather than a quest, so the rules look up the
        // floor's quest id. A floor they do not know gives id 0, and the ask still goes to
        // StartQuest with it.
        session.MapPost("/app/tower/start", (HttpContext c, ProtocolCipher k, QuestStore p, QuestRules rules) => Start<BattleConnection.Request.TowerQuestStart>(c, k, p,
            r => new(QuestType.Tower, rules.TowerFloor(r.towerId, r._floor)?.Id ?? 0, r.currentPartyNumber, r.partiesData, 0))).AnswerOnce();
        session.MapPost("/app/quest/end", (HttpContext c, ProtocolCipher k, QuestStore p) => End<BattleConnection.Request.QuestEnd>(c, k, p, QuestType.Story, r => (r._result, r._alive))).AnswerOnce();
        session.MapPost("/app/garden/end", (HttpContext c, ProtocolCipher k, QuestStore p) => End<BattleConnection.Request.GardenQuestEnd>(c, k, p, QuestType.Gargen, r => (r._result, r._alive))).AnswerOnce();
        session.MapPost("/app/palace/end", (HttpContext c, ProtocolCipher k, QuestStore p) => End<BattleConnection.Request.PalaceQuestEnd>(c, k, p, QuestType.Palace, r => (r._result, r._alive))).AnswerOnce();
        session.MapPost("/app/tower/end", (HttpContext c, ProtocolCipher k, QuestStore p) => End<BattleConnection.Request.TowerQuestEnd>(c, k, p, QuestType.Tower, r => (r._result, r._alive))).AnswerOnce();
        return session;
    }

    /// <summary>
    /// The ask lambda runs inside the callback, once the record has been read, and its result goes
    /// to the store together with the context's account.
    /// </summary>
    private static Task<GameAnswer> Start<T>(HttpContext context, ProtocolCipher cipher, QuestStore quests, Func<T, QuestStore.StartAsk> ask)
        where T : class =>
        GameRequest.AnswerAsync<T>(context, cipher, record => quests.StartQuest(context.AccountId(), ask(record)).ToAnswer());

    private static Task<GameAnswer> End<T>(HttpContext context, ProtocolCipher cipher, QuestStore quests, QuestType type, Func<T, (int Result, int Alive)> read)
        where T : class =>
        GameRequest.AnswerAsync<T>(context, cipher, record =>
        {
            // Only the result and the alive value are taken from the record; the store gets the
            // account and the route's quest type beside them to tell which battle is meant.
            var (result, alive) = read(record);
            return quests.EndQuest(context.AccountId(), type, result, alive).ToAnswer();
        });
}
