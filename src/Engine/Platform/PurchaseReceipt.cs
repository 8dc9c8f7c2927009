using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Receipts of the local store: {"payload":"&lt;claims JSON&gt;","signature":"&lt;Base64 HMAC-SHA256 of the payload&gt;"}.
/// The store signs them; the server verifies them with the same key: the settings' key when set, else the key the
/// server made in its data folder, which a store playing against it reads from the file the settings name.
/// </summary>
public static class PurchaseReceipt
{
    /// <summary>The settings key of the signing key.</summary>
    public const string KeySetting = "Purchase:ReceiptKey";

    /// <summary>The settings key of the file that holds the signing key (the server's, in its data folder).</summary>
    public const string KeyFileSetting = "Purchase:ReceiptKeyFile";

    /// <summary>Shorter keys are refused: an HMAC key this short is guessable.</summary>
    public const int MinimumKeyLength = 16;

    /// <summary>The signing key of the settings or of the file they name, as UTF-8 bytes; a clear error when neither gives one.</summary>
    public static byte[] KeyFromSettings(GameSettings settings) =>
        TryKeyFromSettings(settings)
        ?? throw new SettingsException($"Setting '{KeySetting}', or '{KeyFileSetting}' naming the server's key file, must give the receipt key.");

    /// <summary>
    /// The signing key of the settings (<see cref="KeySetting"/>, else the file <see cref="KeyFileSetting"/> names),
    /// as UTF-8 bytes; none when neither is set or the file does not exist; a clear error when the key is too short.
    /// </summary>
    public static byte[]? TryKeyFromSettings(GameSettings settings)
    {
        var key = settings.GetString(KeySetting, "");
        if (key.Length > 0)
            return Encoding.UTF8.GetBytes(Usable(key, $"Setting '{KeySetting}'"));
        var file = settings.GetString(KeyFileSetting, "");
        return file.Length > 0 && File.Exists(file) ? Encoding.UTF8.GetBytes(ReadKeyFile(file)) : null;
    }

    /// <summary>The key a key file holds (surrounding blanks left out); a clear error when it is too short or unreadable.</summary>
    public static string ReadKeyFile(string path)
    {
        try
        {
            return Usable(File.ReadAllText(path).Trim(), $"The receipt key file {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"The receipt key file {path} cannot be read: {e.Message}", e);
        }
    }

    private static string Usable(string key, string what) =>
        key.Length >= MinimumKeyLength ? key : throw new SettingsException($"{what} must hold at least {MinimumKeyLength} characters.");

    public static string Sign(ReceiptClaims claims, ReadOnlySpan<byte> key)
    {
        var payload = WriteClaims(claims);
        var signature = HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(payload));
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("payload", payload);
            json.WriteBase64String("signature", signature);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>True with the claims when the receipt is well formed and its signature matches the key; never throws on bad input.</summary>
    public static bool TryVerify(string receipt, ReadOnlySpan<byte> key, out ReceiptClaims? claims, out string error)
    {
        claims = null;
        string payload;
        byte[] signature;
        try
        {
            using var document = JsonDocument.Parse(receipt);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("payload", out var p) || p.ValueKind != JsonValueKind.String
                || !root.TryGetProperty("signature", out var s) || s.ValueKind != JsonValueKind.String
                || !s.TryGetBytesFromBase64(out var sig))
            {
                error = "the receipt has no payload or signature";
                return false;
            }
            payload = p.GetString()!;
            signature = sig;
        }
        catch (JsonException)
        {
            error = "the receipt is not valid JSON";
            return false;
        }

        var expected = HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(payload));
        if (!CryptographicOperations.FixedTimeEquals(expected, signature))
        {
            error = "the receipt's signature does not match";
            return false;
        }
        claims = ReadClaims(payload);
        error = claims == null ? "the receipt's payload is not valid" : "";
        return claims != null;
    }

    private static string WriteClaims(ReceiptClaims claims)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("product_id", claims.ProductId);
            json.WriteString("transaction_id", claims.TransactionId);
            json.WriteNumber("purchase_time", claims.PurchaseTime.ToUnixTimeSeconds());
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static ReceiptClaims? ReadClaims(string payload)
    {
        try
        {
            using var document = JsonDocument.Parse(payload);
            var root = document.RootElement;
            if (root.ValueKind == JsonValueKind.Object
                && root.TryGetProperty("product_id", out var product) && product.ValueKind == JsonValueKind.String
                && root.TryGetProperty("transaction_id", out var transaction) && transaction.ValueKind == JsonValueKind.String
                && root.TryGetProperty("purchase_time", out var time) && time.ValueKind == JsonValueKind.Number && time.TryGetInt64(out var seconds)
                && seconds is >= 0 and <= 253402300799)
                return new ReceiptClaims(product.GetString()!, transaction.GetString()!, DateTimeOffset.FromUnixTimeSeconds(seconds));
        }
        catch (JsonException)
        {
        }
        return null;
    }
}
