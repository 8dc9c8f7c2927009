using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace LocalServer;

/// <summary>
/// Answers a call once per request id ("X-REQUEST-ID") of an account: the first request runs alone in one
/// transaction that also stores its sealed answer (a success or a rule's refusal); a repeat of the same request (after a lost answer) gets
/// that answer again byte for byte and changes nothing; the same id with another request is refused.
/// </summary>
internal sealed class AnswerOnceFilter(ServerDatabase database, ProtocolCipher cipher, TimeProvider clock) : IEndpointFilter
{
    public async ValueTask<object?> InvokeAsync(EndpointFilterInvocationContext context, EndpointFilterDelegate next)
    {
        var http = context.HttpContext;
        var ids = http.Request.Headers[Game.HttpClient.HTTP_HEADER_REQUEST_ID];
        if (ids.Count != 1 || !Guid.TryParseExact(ids[0], "D", out _))
            return GameAnswer.BadRequest("the call carries no request id of the client's form");
        var requestId = ids[0]!.ToLowerInvariant();
        var accountId = http.GetPlayerSession().AccountId;
        var fingerprint = await FingerprintAsync(http.Request).ConfigureAwait(false);

        return await database.RunCallAsync(async (connection, transaction) =>
        {
            if (AnsweredRequests.Find(connection, transaction, accountId, requestId) is { } stored)
            {
                return stored.Fingerprint.AsSpan().SequenceEqual(fingerprint)
                    ? GameAnswer.Stored(stored.Code, stored.Status, stored.Body, "a repeat of an answered request, answered as the first time")
                    : GameAnswer.BadRequest("the request id was used for another request");
            }
            var answer = await next(context).ConfigureAwait(false) as GameAnswer
                ?? throw new InvalidOperationException($"A call answered once must answer a {nameof(GameAnswer)}.");
            // A request the server could not read changed nothing, and a repeat is refused the same way.
            if (answer.Code != StatusCodes.Status200OK)
                return answer;
            var sealedAnswer = answer.Sealed(cipher);
            AnsweredRequests.Add(connection, transaction, accountId, requestId, fingerprint, sealedAnswer, clock.GetUtcNow().ToUnixTimeSeconds());
            return sealedAnswer;
        }).ConfigureAwait(false);
    }

    /// <summary>
    /// What makes two requests the same: method, path, query and the body's record (decrypted, since each
    /// sending encrypts it under a new IV), or the form's fields as sent when it holds no readable record.
    /// </summary>
    private async Task<byte[]> FingerprintAsync(HttpRequest request)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes($"{request.Method} {request.Path}{request.QueryString}\n"));
        if (!request.HasFormContentType)
            return hash.GetHashAndReset();
        IFormCollection form;
        try
        {
            // Read once here; the call's handler then reads the same form.
            form = await request.ReadFormAsync(request.HttpContext.RequestAborted).ConfigureAwait(false);
        }
        catch (Exception e) when (e is InvalidDataException or BadHttpRequestException or IOException)
        {
            // The handler refuses the body it cannot read either.
            return hash.GetHashAndReset();
        }
        if (form.Count == 2 && form.TryGetValue(GameRequest.DataField, out var data) && data.Count == 1
            && form.TryGetValue(GameRequest.HashField, out var sum) && sum.Count == 1
            && cipher.TryOpenPacked(data[0] ?? "", sum[0] ?? "", out var packed, out _))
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
