using Content.Art;
using Content.MasterData;
using Engine;
using Game;

namespace Content.Packing;

/// <summary>
/// The gacha's pictures: each sample gacha's select-button banner and main picture, and the common atlas
/// with the cost icons the execute buttons and coin pages name.
/// </summary>
internal static class GachaBundles
{
    public const string GachaZip = "gacha.zip";

    /// <summary>The sprites of the common atlas.</summary>
    public static readonly IReadOnlyList<string> CommonSprites = ["coin_icon_small", "gacha_pt_icon_small", "boxticket", "rareticket", "rareticket10", "param_atk", "param_def", "param_hp", "param_power"];

    public static IEnumerable<BundleSource> Create()
    {
        const string tag = AssetbundleDownloadSettings.Default;
        foreach (var gacha in SampleGacha.All)
        {
            yield return BundleSource.ForPath(UIAssetPath.GachaBannerPath.Replace("{0}", gacha.SelectButton, StringComparison.Ordinal),
                asset => ImageAssets.Sprite(asset, PlaceholderArt.Background(gacha.SelectButton)), tag, GachaZip);
            yield return BundleSource.ForPath(UIAssetPath.GachaMainImagePath.Replace("{0}", gacha.MainBanner, StringComparison.Ordinal),
                asset => ImageAssets.Sprite(asset, PlaceholderArt.Background(gacha.MainBanner)), tag, GachaZip);
        }
        var (bundle, asset) = BundleSource.NamesOf(UIAssetPath.CommonAtlasPath);
        yield return BundleSource.ForPath(UIAssetPath.CommonAtlasPath, AssetKinds.Atlas, PlaceholderArt.SymbolAtlas(CommonSprites), tag, GachaZip);
        yield return BundleSource.ForPath(UIAssetPath.CommonAtlasPath + "Mat", mat => ImageAssets.AtlasMaterial(mat, bundle, asset), tag, GachaZip, dependencies: [bundle]);
    }
}
