/*
 * Checks that a purchase receipt yields its claims only when its signature matches and its payload
 * can be read, and that an unusable key setting is reported by name. The tests share one key and
 * one set of claims; the tampering test signs a good receipt, spoils one thing and expects a
 * refusal with a reason.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Engine.Tests.Platform;

public class PurchaseReceiptTests
{
    private static readonly byte[] Key = Encoding.UTF8.GetBytes("test-receipt-key-0123456789");

    private static readonly ReceiptClaims Claims = new("coin_600", "4f0c2a", DateTimeOffset.FromUnixTimeSeconds(1_700_000_000));

    [Fact]
    public void SignedReceiptVerifiesWithItsClaims()
    {
        var receipt = PurchaseReceipt.Sign(Claims, Key);

        // The error is passed as the assertion's message, so a failure shows why the receipt was
        // refused.
        Assert.True(PurchaseReceipt.TryVerify(receipt, Key, out var claims, out var error), error);
        Assert.Equal(Claims, claims);
    }

    [Theory]
    [InlineData("other key")]
    [InlineData("product swapped")]
    [InlineData("signature flipped")]
    [InlineData("signature missing")]
    [InlineData("not json")]
    [InlineData("payload not json")]
    public void ReceiptWhoseSignatureDoesNotMatchIsRefused(string tamper)
    {
        var receipt = JsonNode.Parse(PurchaseReceipt.Sign(Claims, Key))!.AsObject();
        var key = Key;
        var payload = receipt["payload"]!.GetValue<string>();
        var signature = Convert.FromBase64String(receipt["signature"]!.GetValue<string>());
        // "not json" has no case here, because its text replaces the whole receipt further down.
        switch (tamper)
        {
            case "other key":
                key = Encoding.UTF8.GetBytes("another-receipt-key-987654321");
                break;
            case "product swapped":
                // The signature still belongs to the old payload, so the two no longer match.
                receipt["payload"] = payload.Replace("coin_600", "coin_999", StringComparison.Ordinal);
                break;
            case "signature flipped":
                // Flipping one bit keeps the Base64 valid and the length the same, so the refusal
                // comes from the signature's value and not from its format.
                signature[0] ^= 1;
                receipt["signature"] = Convert.ToBase64String(signature);
                break;
            case "signature missing":
                receipt.Remove("signature");
                break;
            case "payload not json":
                // Signed properly but unreadable: still no claims.
                receipt["payload"] = "{oops";
                // Signed with the same key that verifies, so the signature holds and the refusal
                // has to come from reading the payload.
                receipt["signature"] = Convert.ToBase64String(System.Security.Cryptography.HMACSHA256.HashData(Key, Encoding.UTF8.GetBytes("{oops")));
                break;
        }
        var text = tamper == "not json" ? "{\"payload\":" : receipt.ToJsonString();

        Assert.False(PurchaseReceipt.TryVerify(text, key, out var claims, out var error));
        Assert.Null(claims);
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void ShortOrMissingKeySettingIsAClearError()
    {
        var shortKey = GameSettings.FromValues([new(PurchaseReceipt.KeySetting, "short")]);
        var noKey = GameSettings.FromValues([]);

        // The message must name the setting, so that whoever configures the game knows which one
        // to correct.
        Assert.Contains(PurchaseReceipt.KeySetting, Assert.Throws<SettingsException>(() => PurchaseReceipt.KeyFromSettings(shortKey)).Message, StringComparison.Ordinal);
        Assert.Contains(PurchaseReceipt.KeySetting, Assert.Throws<SettingsException>(() => PurchaseReceipt.KeyFromSettings(noKey)).Message, StringComparison.Ordinal);
    }
}
