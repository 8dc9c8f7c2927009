using Microsoft.AspNetCore.Http;

namespace LocalServer;

/// <summary>
/// A login identity in the form the client makes it: a GUID in lower-case hyphenated form and a
/// password of 64 letters and digits. Anything else is refused before it reaches the database.
/// </summary>
internal sealed record AccountIdentity(string Uuid, string Password)
{
    public const int PasswordLength = 64;

    /// <summary>Reads the "X-UUID" and "X-PASSWORD" headers of a sign-up or login; each must appear once.</summary>
    public static AccountIdentity? FromHeaders(IHeaderDictionary headers)
    {
        var uuid = headers[Game.HttpClient.HTTP_HEADER_UUID];
        var password = headers[Game.HttpClient.HTTP_HEADER_PASSWORD];
        return uuid.Count == 1 && password.Count == 1 ? From(uuid[0], password[0]) : null;
    }

    /// <summary>The identity a registration record carries.</summary>
    public static AccountIdentity? FromRecord(AuthData? record) => record == null ? null : From(record.uuid, record.pw);

    public static AccountIdentity? From(string? uuid, string? password) =>
        IsUuid(uuid) && IsPassword(password) ? new AccountIdentity(uuid!, password!) : null;

    /// <summary>Never shows the password.</summary>
    public override string ToString() => $"AccountIdentity({Uuid})";

    private static bool IsUuid(string? text) =>
        text != null && Guid.TryParseExact(text, "D", out var guid) && string.Equals(guid.ToString("D"), text, StringComparison.Ordinal);

    private static bool IsPassword(string? text) =>
        text is { Length: PasswordLength } && text.All(char.IsAsciiLetterOrDigit);
}
