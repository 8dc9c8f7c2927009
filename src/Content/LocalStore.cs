using System.Security.Cryptography;
using Content.MasterData;

namespace Content;

/// <summary>
/// The desktop's purchase service: the local store selling the sample shop's store products, signing with the key of
/// the server it plays against (handed over in the settings, or read from the server's key file they name).
/// </summary>
public static class LocalStore
{
    public static IReadOnlyList<CatalogueProduct> Catalogue =>
        [.. SampleShop.StoreCatalogue.Select(p => new CatalogueProduct(p.Id, p.Title, "¥" + p.Yen.ToString(System.Globalization.CultureInfo.InvariantCulture), p.Yen, "JPY"))];

    /// <summary>
    /// Opens the store over the data folder, where its ledger of unconfirmed purchases lives; it asks the player on
    /// its own sheet in the world's window before each purchase.
    /// </summary>
    public static DesktopPurchaseService Open(World world, GameSettings settings, string dataFolder) =>
        new(dataFolder, Catalogue, ReceiptKey(world, settings), new PurchaseSheetWindow(world), world.MainThread, world.Log);

    // Without the server's key the store still sells, but the server refuses what it signs: the game goes on.
    private static byte[] ReceiptKey(World world, GameSettings settings)
    {
        if (PurchaseReceipt.TryKeyFromSettings(settings) is { } key)
            return key;
        world.Log.Warning($"No receipt key: set '{PurchaseReceipt.KeyFileSetting}' to the server's key file, or the server refuses the store's purchases.");
        return RandomNumberGenerator.GetBytes(32);
    }
}
