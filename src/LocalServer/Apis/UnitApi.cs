/*
 * Routes the unit, pawn, gem and support edits to UnitEditStore through one helper, Handle. Each
 * route's lambda calls the store and returns an object whose form decides the answer: null
 * refuses, the Ok marker succeeds without a record, and anything else is sent as the record. A new
 * route must keep to this convention.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Request = Game.UnitEditConnection.Request;

namespace LocalServer;

/// <summary>Calls of the unit family: growth, pawns, gems and the support unit.</summary>
public static class UnitApi
{
    /// <summary>
    /// One text covers every cause, because a null from the store does not say which condition
    /// failed. Inside this class the simple name Refusal means this constant and hides the type of
    /// that name which other calls use for Refusal.Run.
    /// </summary>
    private const string Refusal = "the unit or gem is not the player's, the amount is out of range, past a cap or more than the player holds";

    /// <summary>Maps the calls into <paramref name="session"/>, the group that checks the token.</summary>
    public static IEndpointRouteBuilder MapUnitApi(this IEndpointRouteBuilder session)
    {
        session.MapPost("/app/unit/power_up", (HttpContext c, ProtocolCipher p, UnitEditStore s) => Handle<Request.PowerUp>(c, p, r => s.PowerUp(c.AccountId(), r.unitId, r._amount))).AnswerOnce();
        session.MapPost("/app/unit/awake", (HttpContext c, ProtocolCipher p, UnitEditStore s) => Handle<Request.Awake>(c, p, r => s.Awake(c.AccountId(), r.unitId, r._amount))).AnswerOnce();
        session.MapPost("/app/unit/evo", (HttpContext c, ProtocolCipher p, UnitEditStore s) => Handle<Request.Evo>(c, p, r => s.Evo(c.AccountId(), r.unitId))).AnswerOnce();
        session.MapPost("/app/unit/power_up_pawn", (HttpContext c, ProtocolCipher p, UnitEditStore s) => Handle<Request.PawnPowerUp>(c, p, r => s.PawnPowerUp(c.AccountId(), r.unitId, r._amount))).AnswerOnce();
        session.MapPost("/app/unit/cc_pawn", (HttpContext c, ProtocolCipher p, UnitEditStore s) => Handle<Request.CCPawn>(c, p, r => s.ChangePawn(c.AccountId(), r.unitId, r.pawnId))).AnswerOnce();
        // A missing unit list is passed on as an empty one. The store returns the bare units,
        // which are wrapped in the response record here; its null is kept as null so that Handle
        // refuses.
        session.MapPost("/app/unit/set_magic_gem", (HttpContext c, ProtocolCipher p, UnitEditStore s) =>
            Handle<Request.EquipMagicGem>(c, p, r => s.SetMagicGems(c.AccountId(), r._units ?? []) is { } units ? new UnitEditConnection.Response.EquipMagicGem { units = units } : null)).AnswerOnce();
        session.MapPost("/app/unit/power_up_magic_gem", (HttpContext c, ProtocolCipher p, UnitEditStore s) => Handle<Request.PowerUpMagicGem>(c, p, r => s.PowerUpGem(c.AccountId(), r.magicGemId))).AnswerOnce();
        session.MapPost("/app/unit/refine_magic_gem", (HttpContext c, ProtocolCipher p, UnitEditStore s) => Handle<Request.RefineMagicGem>(c, p, r => s.RefineGem(c.AccountId(), r.magicGemId, r._subeffectId))).AnswerOnce();
        session.MapPost("/app/unit/power_up_sub_effect_magic_gem", (HttpContext c, ProtocolCipher p, UnitEditStore s) => Handle<Request.BonusMagicGem>(c, p, r => s.BonusGem(c.AccountId(), r.magicGemId, r._subeffectId))).AnswerOnce();
        // A request without ids reaches the store as an empty list, not as null.
        session.MapPost("/app/unit/sell_magic_gem", (HttpContext c, ProtocolCipher p, UnitEditStore s) => Handle<Request.SellMagicGems>(c, p, r => s.SellGems(c.AccountId(), r.magicGemIds ?? []))).AnswerOnce();
        // The store answers only true or false here, so true becomes the Ok marker and false
        // becomes null, the two forms Handle understands.
        session.MapPost("/app/unit/change_support", (HttpContext c, ProtocolCipher p, UnitEditStore s) =>
            Handle<SupportUnitConnection.Request.ChangeSupportUnit>(c, p, r => s.ChangeSupport(c.AccountId(), r.unitId) ? Ok.Value : null)).AnswerOnce();
        return session;
    }

    /// <summary>Reads the record, runs the edit and answers its record, or refuses with nothing changed.</summary>
    private static Task<GameAnswer> Handle<T>(HttpContext context, ProtocolCipher cipher, Func<T, object?> edit) where T : class =>
        GameRequest.AnswerAsync<T>(context, cipher, record => edit(record) switch
        {
            // The order of the arms matters: the last one matches any value, so null and the
            // marker must be tested before it, or they would be sent as records.
            null => GameAnswer.Refused(ResponseStatus.SERVER_ERROR, Refusal),
            Ok => GameAnswer.Ok(),
            var answer => GameAnswer.Ok(answer),
        });

    /// <summary>A success that answers no record.</summary>
    private sealed class Ok
    {
        /// <summary>
        /// Handle tests the type and not the instance, and the class has no state, so one shared
        /// object serves all calls.
        /// </summary>
        public static readonly Ok Value = new();
    }
}
