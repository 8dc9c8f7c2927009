using System.Globalization;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace LocalServer;

/// <summary>
/// One answer as the client reads it: the HTTP code, the status in "X-APP-STATUS", the session token,
/// the server's clock in "X-TIMESTAMP", and the encrypted record with its SHA-256 in "X-APP-HASH".
/// </summary>
internal sealed class GameAnswer : IResult
{
    private GameAnswer(int code, ResponseStatus? status, object? record = null, string? reason = null)
    {
        Code = code;
        Status = status;
        Record = record;
        Reason = reason;
    }

    public int Code { get; }

    public ResponseStatus? Status { get; }

    public object? Record { get; }

    /// <summary>A new session token to hand out; else the request's own token is echoed.</summary>
    public string? Token { get; private init; }

    /// <summary>Why a request was refused, for the server's log only.</summary>
    public string? Reason { get; }

    /// <summary>Success, with the answer record or an empty body.</summary>
    public static GameAnswer Ok(object? record = null) => new(StatusCodes.Status200OK, ResponseStatus.SUCCESS, record);

    /// <summary>Success with the answer record, or the refusal when a rule left none.</summary>
    public static GameAnswer OkOrRefused(object? record, ResponseStatus status, string reason) => record == null ? Refused(status, reason) : Ok(record);

    /// <summary>A well-formed request the game's rules refuse.</summary>
    public static GameAnswer Refused(ResponseStatus status, string reason) => new(StatusCodes.Status200OK, status, reason: reason);

    /// <summary>A status other than success that carries a record, such as the maintenance notice.</summary>
    public static GameAnswer WithRecord(ResponseStatus status, object record) => new(StatusCodes.Status200OK, status, record);

    /// <summary>A request the server cannot read; nothing was changed.</summary>
    public static GameAnswer BadRequest(string reason) => new(StatusCodes.Status400BadRequest, ResponseStatus.SERVER_ERROR, reason: reason);

    /// <summary>No token, or one that is unknown, replaced or expired: the client logs in again.</summary>
    public static GameAnswer LostSession() => new(StatusCodes.Status401Unauthorized, null, reason: "no valid session token");

    public static GameAnswer NotFound() => new(StatusCodes.Status404NotFound, ResponseStatus.SERVER_ERROR, reason: "no such call");

    public static GameAnswer ServerError() => new(StatusCodes.Status500InternalServerError, ResponseStatus.SERVER_ERROR);

    public GameAnswer WithToken(string token) => new(Code, Status, Record, Reason) { Token = token, SealedBody = SealedBody };

    /// <summary>The body once sealed: a stored answer is sent again byte for byte.</summary>
    public byte[]? SealedBody { get; private init; }

    /// <summary>This answer with its body sealed now, so that it can be stored and sent again unchanged.</summary>
    public GameAnswer Sealed(ProtocolCipher.BodySeal seal) =>
        SealedBody != null ? this : new(Code, Status, Record, Reason) { Token = Token, SealedBody = Record == null ? [] : seal.Close(Record) };

    /// <summary>An answer stored earlier, sent again as it was.</summary>
    public static GameAnswer Stored(int code, ResponseStatus? status, byte[] body, string reason) =>
        new(code, status, reason: reason) { SealedBody = body };

    public async Task ExecuteAsync(HttpContext httpContext)
    {
        var services = httpContext.RequestServices;
        if (Reason != null)
        {
            services.GetRequiredService<ILogger<GameAnswer>>().LogInformation(
                "Answered {Method} {Path} with {Code} ({Status}): {Reason}.",
                httpContext.Request.Method, LogText.Escape(httpContext.Request.Path.Value), Code, Status?.ToString() ?? "no status", LogText.Escape(Reason));
        }
        var body = SealedBody ?? (Record == null ? [] : services.GetRequiredService<ProtocolCipher>().Seal(Record));
        var response = httpContext.Response;
        response.StatusCode = Code;
        var headers = response.Headers;
        if (Status is { } status)
            headers[Game.HttpClient.HTTP_HEADER_STATUS] = ((int)status).ToString(CultureInfo.InvariantCulture);
        if ((Token ?? httpContext.Features.Get<PlayerSession>()?.Token) is { } token)
            headers[Game.HttpClient.HTTP_HEADER_TOKEN] = token;
        var now = services.GetRequiredService<TimeProvider>().UnixNow();
        headers[Game.HttpClient.HTTP_HEADER_TIMESTANP] = now.ToString(CultureInfo.InvariantCulture);
        headers[Game.HttpClient.HTTP_HEADER_HASH] = Convert.ToHexStringLower(SHA256.HashData(body));
        response.ContentType = "application/octet-stream";
        response.ContentLength = body.Length;
        await response.Body.WriteAsync(body, httpContext.RequestAborted).ConfigureAwait(false);
    }
}
