/*
 * Yields the bundles for the gacha screens, all in one zip under the default download tag. Create
 * is an iterator, so its work runs only as SampleBundles.Create enumerates it. For each sample
 * gacha it takes a colour from ColourOf and a caption from Offer and draws two sprites through
 * ArtCache; after the loop come the shared icon atlas and its material.
 */
using Content.Art;
using Content.MasterData;

namespace Content.Packing;

/// <summary>
/// The gacha's pictures: each sample gacha's select-button banner and main picture with its title, and the
/// common atlas with the cost icons the execute buttons and coin pages name.
/// </summary>
internal static class GachaBundles
{
    public const string GachaZip = "gacha.zip";

    /// <summary>The sprites of the common atlas.</summary>
    public static readonly IReadOnlyList<string> CommonSprites = ["coin_icon_small", "gacha_pt_icon_small", "boxticket", "rareticket", "rareticket10", "param_atk", "param_def", "param_hp", "param_power"];

    public static IEnumerable<BundleSource> Create(ArtFont font)
    {
        const string tag = AssetbundleDownloadSettings.Default;
        foreach (var gacha in SampleGacha.All)
        {
            var colour = ColourOf(gacha.Type);
            yield return BundleSource.ForPath(UIAssetPath.GachaBannerPath.Replace("{0}", gacha.SelectButton, StringComparison.Ordinal),
                asset => ImageAssets.Sprite(asset, ArtCache.Get(font, "gacha-button:" + gacha.Title, () => BannerArt.Button(font, gacha.Title, colour))), tag, GachaZip);
            // The caption is drawn into the main picture, so it is part of that picture's cache
            // key too.
            var offer = Offer(gacha);
            yield return BundleSource.ForPath(UIAssetPath.GachaMainImagePath.Replace("{0}", gacha.MainBanner, StringComparison.Ordinal),
                asset => ImageAssets.Sprite(asset, ArtCache.Get(font, "gacha-main:" + gacha.Title + offer, () => BannerArt.Main(font, gacha.Title, offer, colour))), tag, GachaZip);
        }
        // The material below sits in its own bundle and refers to the atlas by these two names,
        // hence its dependency on the atlas's bundle.
        var (bundle, atlasAsset) = BundleSource.NamesOf(UIAssetPath.CommonAtlasPath);
        var common = ArtCache.Get(font, "common-atlas", () => ItemArt.Sheet(font, [.. CommonSprites.Select(s => (s, ItemLooks.Common(s)))]));
        yield return BundleSource.ForPath(UIAssetPath.CommonAtlasPath, AssetKinds.Atlas, common, tag, GachaZip);
        yield return BundleSource.ForPath(UIAssetPath.CommonAtlasPath + "Mat", mat => ImageAssets.AtlasMaterial(mat, bundle, atlasAsset), tag, GachaZip, dependencies: [bundle]);
    }

    internal static Color ColourOf(GachaType type) => type switch
    {
        GachaType.Point => new Color(0.95f, 0.45f, 0.7f),
        GachaType.RareBox => new Color(0.35f, 0.55f, 0.95f),
        _ => new Color(0.9f, 0.6f, 0.2f),
    };

    /// <summary>The line under the title: the rarest unit it can give, by name.</summary>
    internal static string Offer(SampleGacha.Gacha gacha)
    {
        // Pool and box entries count alike; rewards that are not units are dropped.
        var units = gacha.Pool.Where(e => e.Type == RewardType.Unit).Select(e => (e.ItemId, e.Rare))
            .Concat(gacha.Box.Where(b => b.Type == RewardType.Unit).Select(b => (b.ItemId, b.Rare))).ToList();
        // A gacha without units gets an empty caption; First below would throw on an empty list.
        if (units.Count == 0)
            return "";
        // Equal rarity goes to the lowest id: of (30, rare 5), (12, rare 5) and (7, rare 4), unit
        // 12 is named.
        var (id, rare) = units.OrderByDescending(u => u.Rare).ThenBy(u => u.ItemId).First();
        // Throws when the chosen id has no line in SampleUnits, so a unit offered here needs one.
        var name = MasterData.Battle.SampleUnits.Lines.First(l => l.Id == id).Name;
        return $"★{rare} {name} 登場！";
    }
}
