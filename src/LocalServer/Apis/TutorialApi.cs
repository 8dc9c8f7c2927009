using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace LocalServer;

/// <summary>The tutorial's calls: the registration with the free draw, and the first quest battle.</summary>
public static class TutorialApi
{
    /// <summary>Maps the calls into <paramref name="session"/>, the group that checks the token.</summary>
    public static IEndpointRouteBuilder MapTutorialApi(this IEndpointRouteBuilder session)
    {
        session.MapPost("/app/tutorial/regist", Regist).AnswerOnce();
        session.MapPost("/app/tutorial/first_battle_start", FirstBattleStart).AnswerOnce();
        session.MapPost("/app/tutorial/first_battle_result", FirstBattleResult).AnswerOnce();
        return session;
    }

    internal static Task<GameAnswer> Regist(HttpContext context, ProtocolCipher cipher, TutorialStore tutorial) =>
        GameRequest.AnswerAsync<TutorialConnectionData.Request.RegistUserData>(context, cipher, record => tutorial.Regist(context.AccountId(), record._username, record._tutorial_gacha_results).ToAnswer());

    /// <summary>The first story quest, for a registered player; the quest rules decide the rest.</summary>
    internal static Task<GameAnswer> FirstBattleStart(HttpContext context, ProtocolCipher cipher, PlayerStore players, QuestStore quests, QuestRules rules) =>
        GameRequest.AnswerAsync<BattleConnection.Request.QuestStart>(context, cipher, record =>
        {
            if (rules.StoryOrder.Count == 0 || record.questId != rules.StoryOrder[0])
                return GameAnswer.Refused(ResponseStatus.SERVER_ERROR, "the tutorial's battle is the first story quest");
            var account = context.AccountId();
            if (players.Load(account).userData?.pre != false)
                return GameAnswer.Refused(ResponseStatus.SERVER_ERROR, "the tutorial's battle follows the registration");
            return quests.StartQuest(account, new(QuestType.Story, record.questId, record.currentPartyNumber, record.partiesData, record.supportMemberId)).ToAnswer();
        });

    /// <summary>The first battle's end, as a story quest's end: granted once, a retry answered the same.</summary>
    internal static Task<GameAnswer> FirstBattleResult(HttpContext context, ProtocolCipher cipher, QuestStore quests) =>
        GameRequest.AnswerAsync<BattleConnection.Request.QuestEnd>(context, cipher, record => quests.EndQuest(context.AccountId(), QuestType.Story, record._result, record._alive).ToAnswer());
}
