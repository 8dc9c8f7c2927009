namespace Content.Art;

/// <summary>
/// The small icons beside the header's values (power-up points, gacha points, coins, act points), built in so the
/// headers show them before anything is downloaded: a texture and a sprite of it at each path.
/// </summary>
public static class HeaderIcons
{
    /// <summary>The pixel size they are drawn at, the size the header shows them.</summary>
    public const int Size = 40;

    private const string Folder = "UI/Header/Icons/";

    public static readonly string Mana = Folder + "mana";
    public static readonly string GachaPoint = Folder + "gacha_point";
    public static readonly string Coin = Folder + "coin";
    public static readonly string Act = Folder + "act";

    private static readonly (string Path, ItemIconType Kind)[] s_icons =
        [(Mana, ItemIconType.ManaPoint), (GachaPoint, ItemIconType.GachaPoint), (Coin, ItemIconType.PaidCoin), (Act, ItemIconType.ActPoint)];

    public static void AddTo(BuiltInResources resources)
    {
        foreach (var (path, kind) in s_icons)
        {
            var texture = ImageTexture(path);
            resources.AddAsset(texture, AssetKinds.Texture, () => ArtCache.Get(null, "header:" + path, () => ItemArt.Icon(ItemLooks.Of(kind), Size)));
            resources.AddAsset(path, AssetKinds.Sprite, () => SpriteDocument.Of(new AssetReference(texture)).ToJson());
        }
    }

    private static string ImageTexture(string path) => path + ".png";
}
