using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace LocalServer;

/// <summary>
/// Runs each call of a signed-in player alone in one transaction, its request read first: what the call changes
/// commits with its answer, or nothing does. A rule's <see cref="Refusal"/> thrown anywhere in the call undoes all
/// it changed and answers the refusal.
/// A call answered once (<see cref="AnswerOnceExtensions.AnswerOnce"/>) is answered once per request id
/// ("X-REQUEST-ID") of an account: the first request's sealed answer (a success or a rule's refusal) is stored in
/// the call's own transaction; a repeat of the same request (after a lost answer) gets that answer again byte for
/// byte and changes nothing; the same id with another request is refused.
/// </summary>
internal sealed class CallFilter(ServerDatabase database, ProtocolCipher cipher, TimeProvider clock) : IEndpointFilter
{
    public async ValueTask<object?> InvokeAsync(EndpointFilterInvocationContext context, EndpointFilterDelegate next)
    {
        var http = context.HttpContext;
        if (http.GetEndpoint()?.Metadata.GetMetadata<AnswerOnceExtensions.Marker>() == null)
        {
            await ReadFormAsync(http.Request).ConfigureAwait(false);
            return await database.RunReadingCallAsync((_, _) => AnswerAsync(context, next)).ConfigureAwait(false);
        }
        var ids = http.Request.Headers[Game.HttpClient.HTTP_HEADER_REQUEST_ID];
        if (ids.Count != 1 || !Guid.TryParseExact(ids[0], "D", out _))
            return GameAnswer.BadRequest("the call carries no request id of the client's form");
        var requestId = ids[0]!.ToLowerInvariant();
        var accountId = http.AccountId();
        var fingerprint = await FingerprintAsync(http.Request).ConfigureAwait(false);
        // Made ready now, so that the database is held only to pack and encrypt the answer.
        using var seal = cipher.Ready();

        return await database.RunCallAsync(async (connection, transaction) =>
        {
            if (AnsweredRequests.Find(connection, transaction, accountId, requestId) is { } stored)
            {
                return stored.Fingerprint.AsSpan().SequenceEqual(fingerprint)
                    ? GameAnswer.Stored(stored.Code, stored.Status, stored.Body, "a repeat of an answered request, answered as the first time")
                    : GameAnswer.BadRequest("the request id was used for another request");
            }
            var answer = await AnswerAsync(context, next).ConfigureAwait(false);
            // A request the server could not read changed nothing, and a repeat is refused the same way.
            if (answer.Code != StatusCodes.Status200OK)
                return answer;
            var sealedAnswer = answer.Sealed(seal);
            AnsweredRequests.Add(connection, transaction, accountId, requestId, fingerprint, sealedAnswer, clock.UnixNow());
            return sealedAnswer;
        }).ConfigureAwait(false);
    }

    private async Task<GameAnswer> AnswerAsync(EndpointFilterInvocationContext context, EndpointFilterDelegate next)
    {
        try
        {
            return await next(context).ConfigureAwait(false) as GameAnswer
                ?? throw new InvalidOperationException($"A call of the game must answer a {nameof(GameAnswer)}.");
        }
        catch (Refusal refusal)
        {
            database.UndoCall();
            return refusal.Answer;
        }
    }

    /// <summary>The form, read once before the call takes the database; the call's handler then reads the same form.</summary>
    private static async Task<IFormCollection?> ReadFormAsync(HttpRequest request)
    {
        if (!request.HasFormContentType)
            return null;
        try
        {
            return await request.ReadFormAsync(request.HttpContext.RequestAborted).ConfigureAwait(false);
        }
        catch (Exception e) when (e is InvalidDataException or BadHttpRequestException or IOException)
        {
            // The handler refuses the body it cannot read either.
            return null;
        }
    }

    /// <summary>
    /// What makes two requests the same: method, path, query and the body's record (decrypted, since each
    /// sending encrypts it under a new IV), or the form's fields as sent when it holds no readable record.
    /// </summary>
    private async Task<byte[]> FingerprintAsync(HttpRequest request)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes($"{request.Method} {request.Path}{request.QueryString}\n"));
        if (await ReadFormAsync(request).ConfigureAwait(false) is not { } form)
            return hash.GetHashAndReset();
        if (GameRequest.TryOpenPacked(request, form, cipher, out var packed, out _))
        {
            hash.AppendData(packed.Span);
            return hash.GetHashAndReset();
        }
        foreach (var field in form.OrderBy(f => f.Key, StringComparer.Ordinal))
        {
            foreach (var value in field.Value)
                hash.AppendData(Encoding.UTF8.GetBytes($"{field.Key.Length}:{field.Key}={(value ?? "").Length}:{value}\n"));
        }
        return hash.GetHashAndReset();
    }
}
