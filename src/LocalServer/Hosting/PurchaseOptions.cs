using System.Text;
using Engine;

namespace LocalServer;

/// <summary>The store's receipt settings the client's store stand-in reads too, section "Purchase".</summary>
public sealed class PurchaseOptions
{
    public const string Section = "Purchase";

    /// <summary>The key that signs store receipts ("Purchase:ReceiptKey"); never logged.</summary>
    public string ReceiptKey { get; set; } = "";

    internal byte[] KeyBytes => Encoding.UTF8.GetBytes(ReceiptKey);

    /// <summary>The problem with the values, or none; never shows the key.</summary>
    internal string? Check() => ReceiptKey.Length < PurchaseReceipt.MinimumKeyLength
        ? $"Setting '{PurchaseReceipt.KeySetting}' must be at least {PurchaseReceipt.MinimumKeyLength} characters long."
        : null;
}
