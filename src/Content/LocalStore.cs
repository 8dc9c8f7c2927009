using Engine;
using Content.MasterData;

namespace Content;

/// <summary>The desktop's purchase service: the local store selling the sample shop's store products, signing with the settings' key.</summary>
public static class LocalStore
{
    public static IReadOnlyList<CatalogueProduct> Catalogue =>
        [.. SampleShop.StoreCatalogue.Select(p => new CatalogueProduct(p.Id, p.Title, "¥" + p.Yen.ToString(System.Globalization.CultureInfo.InvariantCulture), p.Yen, "JPY"))];

    /// <summary>Opens the store over the data folder, where its ledger of unconfirmed purchases lives.</summary>
    public static DesktopPurchaseService Open(World world, GameSettings settings, string dataFolder) =>
        new(dataFolder, Catalogue, PurchaseReceipt.KeyFromSettings(settings), world.MainThread, world.Log);
}
