using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using static Game.AssumptionConnection.Response;
using static Game.TitleConnection.Request;
using static Game.TitleConnection.Response;

namespace LocalServer;

/// <summary>
/// Calls of the account link with the ID service and of the take-over: the server checks the ID's
/// password itself on every call, and only ever moves the signed-in device's own account.
/// </summary>
public static class AssumptionApi
{
    /// <summary>Maps the calls into <paramref name="session"/>, the group that checks the token.</summary>
    public static IEndpointRouteBuilder MapAssumptionApi(this IEndpointRouteBuilder session)
    {
        session.MapGet("/app/assumption/check", (HttpContext c, IdServiceStore ids) =>
            ids.LinkedMail(c.AccountId()) is { } mail
                ? GameAnswer.Ok(new AssumptionCheckResponse { isAlreadyLink = true, tavrinIdMailAddress = mail })
                : GameAnswer.Ok(new AssumptionCheckResponse()));
        session.MapPost("/app/assumption/link", Link).AnswerOnce();
        session.MapPost("/app/assumption/overwrite", Overwrite).AnswerOnce();
        session.MapPost("/app/assumption/merge", Merge).AnswerOnce();
        session.MapPost("/app/assumption", TakeOverCheck);
        session.MapPost("/app/assumption/take_over", TakeOver).AnswerOnce();
        return session;
    }

    /// <summary>
    /// Links the ID to the account: an unknown ID or wrong password is "not found", an ID holding another
    /// account of this game asks for an overwrite, one holding an unmerged account of the other game lists
    /// what a merge converts, and an ID without an account takes this one.
    /// </summary>
    internal static async Task<GameAnswer> Link(HttpContext context, ProtocolCipher cipher, IdServiceStore ids)
    {
        var (record, refusal) = await GameRequest.ReadRecordAsync<AssumptionConnection.Request.AssumptionRequest>(context.Request, cipher).ConfigureAwait(false);
        if (refusal != null)
            return refusal;
        var account = context.AccountId();
        if (ids.LinkedMail(account) is { } linked && !string.Equals(linked, record?.mail, StringComparison.OrdinalIgnoreCase))
            return GameAnswer.Refused(ResponseStatus.ERROR_TAVRIN_ID, "the account is linked to another ID already");
        var id = ids.Check(record?.mail, record?.pass, out var throttled);
        if (throttled)
            return TooManyAttempts();
        AssumptionTavrinIdType type;
        if (id == null)
            type = AssumptionTavrinIdType.TavrinIdNotFound;
        else if (id.AccountId is { } held && held != account)
            type = AssumptionTavrinIdType.MirelkaAccount;
        else if (id.AccountId == null && ids.UnmergedOtherGame(id.Id) is { } other)
            return GameAnswer.Ok(new AssumptionLinkResponse { assumptionTavrinIdType = AssumptionTavrinIdType.OrsendeAccount, convertInfos = [.. other.Conversion().Select(c => c.Line)] });
        else if (ids.Link(id.Id, account))
            type = AssumptionTavrinIdType.NoAccount;
        else
            return GameAnswer.Refused(ResponseStatus.ERROR_TAVRIN_ID, "the ID could not take the account");
        return GameAnswer.Ok(new AssumptionLinkResponse { assumptionTavrinIdType = type, convertInfos = [] });
    }

    /// <summary>The ID lets go of the account it held and holds the signed-in one; the password is checked again.</summary>
    internal static Task<GameAnswer> Overwrite(HttpContext context, ProtocolCipher cipher, IdServiceStore ids) =>
        WithCheckedId(context, cipher, ids, ids.Overwrite, "the ID is unknown, the password wrong or the ID holds no other account");

    /// <summary>The ID's account of the other game is merged into the signed-in one; the password is checked again.</summary>
    internal static Task<GameAnswer> Merge(HttpContext context, ProtocolCipher cipher, IdServiceStore ids) =>
        WithCheckedId(context, cipher, ids, ids.Merge, "the ID is unknown, the password wrong or the ID holds no account of the other game to merge");

    // The typed ID's password checked again, then the change made to it and the signed-in account; ERROR_TAVRIN_ID when either fails.
    private static async Task<GameAnswer> WithCheckedId(HttpContext context, ProtocolCipher cipher, IdServiceStore ids, Func<long, long, bool> change, string refusal)
    {
        var (record, bad) = await GameRequest.ReadRecordAsync<AssumptionConnection.Request.AssumptionRequest>(context.Request, cipher).ConfigureAwait(false);
        if (bad != null)
            return bad;
        var id = ids.Check(record?.mail, record?.pass, out var throttled);
        if (throttled)
            return TooManyAttempts();
        return id != null && change(id.Id, context.AccountId())
            ? GameAnswer.Ok()
            : GameAnswer.Refused(ResponseStatus.ERROR_TAVRIN_ID, refusal);
    }

    /// <summary>What taking over the ID's account would mean for the signed-in device, with that account's name, level and leading unit.</summary>
    internal static async Task<GameAnswer> TakeOverCheck(HttpContext context, ProtocolCipher cipher, IdServiceStore ids, PlayerStore players)
    {
        var (record, refusal) = await GameRequest.ReadRecordAsync<ConnectionAssumption>(context.Request, cipher).ConfigureAwait(false);
        if (refusal != null)
            return refusal;
        var account = context.AccountId();
        var id = ids.Check(record?._email, record?._passward, out var throttled);
        if (throttled)
            return TooManyAttempts();
        if (id?.AccountId is not { } target)
            return GameAnswer.Ok(new AssumptionTakeOverCheckResponse
            {
                takeOverTavrinIdType = id == null ? TakeOverTavrinIdType.TavrinIdNotFound : TakeOverTavrinIdType.NoAccount,
            });
        if (target == account)
            return GameAnswer.Ok(new AssumptionTakeOverCheckResponse { takeOverTavrinIdType = TakeOverTavrinIdType.SameIdNowAccount });
        var (name, level, unit) = players.TakeOverView(target);
        return GameAnswer.Ok(new AssumptionTakeOverCheckResponse
        {
            takeOverTavrinIdType = players.IsFirstPlay(account) ? TakeOverTavrinIdType.FirstPlay : TakeOverTavrinIdType.ExistAnotherData,
            userName = name,
            userLevel = level,
            unitMId = unit,
        });
    }

    /// <summary>The device's login identity moves to the ID's account; the password is checked again.</summary>
    internal static async Task<GameAnswer> TakeOver(HttpContext context, ProtocolCipher cipher, IdServiceStore ids)
    {
        var (record, refusal) = await GameRequest.ReadRecordAsync<ConnectionTakeOver>(context.Request, cipher).ConfigureAwait(false);
        if (refusal != null)
            return refusal;
        var id = ids.Check(record?._email, record?._password, out var throttled);
        if (throttled)
            return TooManyAttempts();
        return id != null && ids.TakeOver(id.Id, context.AccountId())
            ? GameAnswer.Ok()
            : GameAnswer.Refused(ResponseStatus.ERROR_TAVRIN_ID, "the ID is unknown, the password wrong or the ID holds no other account");
    }

    // Not told apart from other ID errors on the device: the ID service's error dialog, whatever was typed.
    private static GameAnswer TooManyAttempts() =>
        GameAnswer.Refused(ResponseStatus.ERROR_TAVRIN_ID, "the ID had too many wrong passwords in the last minute");
}
