using Microsoft.AspNetCore.Http;

namespace LocalServer;

/// <summary>Reads the encrypted record of a call: a form of exactly the fields "data" and "h".</summary>
internal static class GameRequest
{
    public const string DataField = "data";
    public const string HashField = "h";

    /// <summary>The record, or the answer that refuses the request.</summary>
    public static async Task<(T? Record, GameAnswer? Refusal)> ReadRecordAsync<T>(HttpRequest request, ProtocolCipher cipher)
        where T : class
    {
        if (!request.HasFormContentType)
            return (null, GameAnswer.BadRequest("the body is not a form"));
        IFormCollection form;
        try
        {
            form = await request.ReadFormAsync(request.HttpContext.RequestAborted).ConfigureAwait(false);
        }
        catch (Exception e) when (e is InvalidDataException or BadHttpRequestException or IOException)
        {
            return (null, GameAnswer.BadRequest("the form cannot be read"));
        }
        // Only the encrypted form: a plain "payload" or extra fields are not taken.
        if (form.Count != 2 || !form.TryGetValue(DataField, out var data) || data.Count != 1
            || !form.TryGetValue(HashField, out var hash) || hash.Count != 1)
            return (null, GameAnswer.BadRequest("the form must hold exactly one \"data\" and one \"h\""));
        return cipher.TryOpen<T>(data[0] ?? "", hash[0] ?? "", out var record, out var problem)
            ? (record, null)
            : (null, GameAnswer.BadRequest(problem));
    }
}
