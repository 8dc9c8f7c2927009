using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace LocalServer;

/// <summary>Reads the encrypted record of a call: a form of exactly the fields "data" and "h".</summary>
internal static class GameRequest
{
    public const string DataField = "data";
    public const string HashField = "h";
    public const string PayloadField = "payload";

    /// <summary>The record, or the answer that refuses the request.</summary>
    public static async Task<(T? Record, GameAnswer? Refusal)> ReadRecordAsync<T>(HttpRequest request, ProtocolCipher cipher)
        where T : class
    {
        var (form, unreadable) = await ReadFormAsync(request).ConfigureAwait(false);
        if (form == null)
            return (null, unreadable);
        return TryOpenPacked(request, form, cipher, out var packed, out var problem) && ProtocolCipher.TryUnpack<T>(packed, out var record, out problem)
            ? (record, null)
            : (null, GameAnswer.BadRequest(problem));
    }

    /// <summary>
    /// The packed record of the encrypted form, before it is read as any type; false with the reason otherwise. It is
    /// opened once per request: the call's fingerprint, taken before the call waits for the database, and its handler
    /// read the same bytes.
    /// </summary>
    public static bool TryOpenPacked(HttpRequest request, IFormCollection form, ProtocolCipher cipher, out ReadOnlyMemory<byte> packed, out string problem)
    {
        var features = request.HttpContext.Features;
        if (features.Get<OpenedRecord>() is not { } opened)
        {
            // Only the encrypted form: a plain "payload" or extra fields are not taken.
            opened = form.Count != 2 || !form.TryGetValue(DataField, out var data) || data.Count != 1
                || !form.TryGetValue(HashField, out var hash) || hash.Count != 1
                ? new OpenedRecord(false, default, "the form must hold exactly one \"data\" and one \"h\"")
                : cipher.TryOpenPacked(data[0] ?? "", hash[0] ?? "", out var bytes, out var reason)
                    ? new OpenedRecord(true, bytes, "")
                    : new OpenedRecord(false, default, reason);
            features.Set(opened);
        }
        (packed, problem) = (opened.Packed, opened.Problem);
        return opened.Opened;
    }

    /// <summary>
    /// Reads the call's record and answers what <paramref name="answer"/> makes of it; a request without a readable
    /// record is refused before any work runs.
    /// </summary>
    public static async Task<GameAnswer> AnswerAsync<T>(HttpContext context, ProtocolCipher cipher, Func<T, GameAnswer> answer)
        where T : class
    {
        var (record, refusal) = await ReadRecordAsync<T>(context.Request, cipher).ConfigureAwait(false);
        if (refusal != null)
            return refusal;
        return record == null ? GameAnswer.BadRequest("the request carries no record") : answer(record);
    }

    /// <summary>The plain JSON record of a receipt call: a form of exactly the field "payload".</summary>
    public static async Task<(T? Record, GameAnswer? Refusal)> ReadPayloadAsync<T>(HttpRequest request)
        where T : class
    {
        var (form, unreadable) = await ReadFormAsync(request).ConfigureAwait(false);
        if (form == null)
            return (null, unreadable);
        if (form.Count != 1 || !form.TryGetValue(PayloadField, out var payload) || payload.Count != 1)
            return (null, GameAnswer.BadRequest("the form must hold exactly one \"payload\""));
        try
        {
            var record = JsonSerializer.Deserialize<T>(payload[0] ?? "", PayloadJson.Options);
            return record == null ? (null, GameAnswer.BadRequest("the payload holds no record")) : (record, null);
        }
        catch (JsonException)
        {
            return (null, GameAnswer.BadRequest("the payload is not valid JSON"));
        }
    }

    private sealed record OpenedRecord(bool Opened, ReadOnlyMemory<byte> Packed, string Problem);

    private static async Task<(IFormCollection? Form, GameAnswer? Refusal)> ReadFormAsync(HttpRequest request)
    {
        if (!request.HasFormContentType)
            return (null, GameAnswer.BadRequest("the body is not a form"));
        try
        {
            return (await request.ReadFormAsync(request.HttpContext.RequestAborted).ConfigureAwait(false), null);
        }
        catch (Exception e) when (e is InvalidDataException or BadHttpRequestException or IOException)
        {
            return (null, GameAnswer.BadRequest("the form cannot be read"));
        }
    }
}
