using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace LocalServer;

/// <summary>The account registration that follows a sign-up; the device keeps the identity only once it succeeds.</summary>
public static class AccountApi
{
    /// <summary>Maps the calls into <paramref name="session"/>, the group that checks the token.</summary>
    public static IEndpointRouteBuilder MapAccountApi(this IEndpointRouteBuilder session)
    {
        session.MapPost("/app/title/account/regist", Regist);
        session.MapPost("/app/title/account/validate_name", ValidateName);
        return session;
    }

    /// <summary>A name is accepted by the same rule as the client's plus the server's word list.</summary>
    internal static Task<GameAnswer> ValidateName(HttpContext context, ProtocolCipher cipher) =>
        GameRequest.AnswerAsync<TutorialConnectionData.Request.ValidateName>(context, cipher, record => NameRules.IsValidName(record._name)
            ? GameAnswer.Ok()
            : GameAnswer.Refused(ResponseStatus.ERROR_INVALID_USERNAME, "the name breaks the name rules"));

    /// <summary>
    /// The record is the identity the client will store: it must be the signed-in account's, password
    /// included, or the client would keep an identity that cannot log in.
    /// </summary>
    internal static Task<GameAnswer> Regist(HttpContext context, ProtocolCipher cipher, AccountStore accounts) =>
        GameRequest.AnswerAsync<AuthData>(context, cipher, record =>
        {
            var session = context.GetPlayerSession();
            if (AccountIdentity.FromRecord(record) is not { } identity)
                return GameAnswer.BadRequest("the record's uuid or password is malformed");
            if (!string.Equals(identity.Uuid, session.Uuid, StringComparison.Ordinal) || accounts.Find(identity) != session.AccountId)
                return GameAnswer.BadRequest("the record is not the signed-in account's identity");
            accounts.MarkRegistered(session.AccountId);
            return GameAnswer.Ok();
        });
}
