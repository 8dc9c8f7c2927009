using Engine;

namespace LocalServer;

/// <summary>The store's receipt settings the client's store stand-in reads too, section "Purchase".</summary>
public sealed class PurchaseOptions
{
    public const string Section = "Purchase";

    /// <summary>The key that signs store receipts ("Purchase:ReceiptKey"); empty: the data folder's own key (<see cref="ReceiptKey"/>). Never logged.</summary>
    public string ReceiptKey { get; set; } = "";

    /// <summary>The problem with the values, or none; never shows the key.</summary>
    internal string? Check() => ReceiptKey.Length is > 0 and < PurchaseReceipt.MinimumKeyLength
        ? $"Setting '{PurchaseReceipt.KeySetting}' must be empty (the data folder's own key) or at least {PurchaseReceipt.MinimumKeyLength} characters long."
        : null;
}
