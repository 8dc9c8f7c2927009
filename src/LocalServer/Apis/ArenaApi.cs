/*
 * Registers the arena's routes on the session group as thin handlers. GameRequest.AnswerAsync
 * reads the body as the route's request type with the cipher, then the lambda hands the account id
 * and the needed fields to ArenaStore. The account id comes from the HttpContext, not from the
 * body. Routes that return a battle, exchange or potion outcome convert it with ToAnswer and are
 * marked AnswerOnce; the others wrap the store's data in GameAnswer.Ok. Nothing is kept here
 * between calls.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace LocalServer;

/// <summary>Calls of the arena: standing, rivals, battle start and end, defence history and revenge, rankings, medal exchange and battle-point potions.</summary>
public static class ArenaApi
{
    /// <summary>Maps the calls into <paramref name="session"/>, the group that checks the token.</summary>
    public static IEndpointRouteBuilder MapArenaApi(this IEndpointRouteBuilder session)
    {
        // The record is read but its content ignored: the account id alone selects the data, here
        // and wherever the lambda takes an underscore.
        session.MapPost("/app/arena", (HttpContext c, ProtocolCipher k, ArenaStore p) =>
            GameRequest.AnswerAsync<ArenaSceneDataRequest>(c, k, _ => GameAnswer.Ok(p.Arena(c.AccountId()))));
        session.MapPost("/app/arena/matching", (HttpContext c, ProtocolCipher k, ArenaStore p) =>
            GameRequest.AnswerAsync<ArenaMatchingDataRequest>(c, k, _ => GameAnswer.Ok(p.Matching(c.AccountId()))));
        // The whole record goes to the store, so a field added to the request reaches StartArena
        // without a change here.
        session.MapPost("/app/arena/start", (HttpContext c, ProtocolCipher k, ArenaStore p) =>
            GameRequest.AnswerAsync<BattleConnection.Request.ArenaStart>(c, k, r => p.StartArena(c.AccountId(), r).ToAnswer())).AnswerOnce();
        session.MapPost("/app/arena/revenge", (HttpContext c, ProtocolCipher k, ArenaStore p) =>
            GameRequest.AnswerAsync<BattleConnection.Request.ArenaRevengeStart>(c, k, r => p.RevengeArena(c.AccountId(), r).ToAnswer())).AnswerOnce();
        session.MapPost("/app/arena/history", (HttpContext c, ProtocolCipher k, ArenaStore p) =>
            GameRequest.AnswerAsync<ArenaHistoryDataRequest>(c, k, _ => GameAnswer.Ok(p.ArenaHistory(c.AccountId()))));
        session.MapPost("/app/arena/ranking", (HttpContext c, ProtocolCipher k, ArenaStore p) =>
            GameRequest.AnswerAsync<ArenaRankingDataRequest>(c, k, _ => GameAnswer.Ok(p.ArenaRanking(c.AccountId()))));
        // Shares its request type with the current ranking; only the path decides which of the two
        // store calls runs.
        session.MapPost("/app/arena/last_ranking", (HttpContext c, ProtocolCipher k, ArenaStore p) =>
            GameRequest.AnswerAsync<ArenaRankingDataRequest>(c, k, _ => GameAnswer.Ok(p.LastArenaRanking(c.AccountId()))));
        // Only the result and the survivors are passed on, so the store has to know from the
        // account id which battle is ending.
        session.MapPost("/app/arena/end", (HttpContext c, ProtocolCipher k, ArenaStore p) =>
            GameRequest.AnswerAsync<BattleConnection.Request.ArenaEnd>(c, k, r => p.EndArena(c.AccountId(), r._result, r._alive).ToAnswer())).AnswerOnce();
        session.MapPost("/app/arena/exchange_data", (HttpContext c, ProtocolCipher k, ArenaStore p) =>
            GameRequest.AnswerAsync<ArenaExchangeDataRequest>(c, k, _ => GameAnswer.Ok(p.ExchangeData(c.AccountId()))));
        session.MapPost("/app/arena/exchange", (HttpContext c, ProtocolCipher k, ArenaStore p) =>
            GameRequest.AnswerAsync<ArenaExchangeExecRequest>(c, k, r => p.ExchangeArena(c.AccountId(), r.exchangeId, r.exchangeAmount).ToAnswer())).AnswerOnce();
        session.MapPost("/app/arena/heal", (HttpContext c, ProtocolCipher k, ArenaStore p) =>
            GameRequest.AnswerAsync<ArenaBPHealRequest>(c, k, r => p.HealBp(c.AccountId(), r.itemId, r.itemAmount).ToAnswer())).AnswerOnce();
        return session;
    }
}
