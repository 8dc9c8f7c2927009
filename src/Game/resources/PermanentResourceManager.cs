using System.Globalization;

namespace Game;

/// <summary>
/// Holds one handle on each asset that stays loaded from the download at the title until the return to
/// it, so every screen finds them in the cache. The handles belong to this node's own collection.
/// </summary>
public partial class PermanentResourceManager : RootBehaviour, IManager
{
    private const int WorldMapCount = 40;

    private ResourceManager? m_ResourceManager;

    public new ResourceManager? resourceManager => m_ResourceManager;

    public void Init(VM _parent)
    {
        _parent.permanentResourceManager = this;
        ManagerPlacement.UnderVM(this, _parent);
        m_ResourceManager = _parent.resourceManager;
    }

    /// <summary>Loads the fixed list: atlases, screen-effect and unit-detail templates, the unit-icon material, the world maps.</summary>
    public void Load()
    {
        LoadAtlas(UIAssetPath.CommonAtlasPath);
        LoadAtlas(UIAssetPath.CommonButtonAtlasPath);
        LoadAtlas(UIAssetPath.CommonWindowAtlasPath);
        foreach (var suffix in new[] { "", "2", "3" })
            LoadAtlas(Format(UIAssetPath.ItemIconAtlasPath, suffix));
        LoadAtlas(UIAssetPath.CoinIconAtlasPath);
        LoadAtlas(UIAssetPath.BattleAtlasPath);
        LoadAtlas(UIAssetPath.LoadingAtlasPath);
        LoadAtlas(UIAssetPath.UnitTypeAtlasPath);
        LoadAtlas(UIAssetPath.UnitIconFrameAtlasPath);
        foreach (var effect in new[] { "Connecting", "Fader", "FaderRL", "Loading" })
            LoadPrefab(Format("ScreenEffect/Prefabs/{0}", effect));
        LoadPrefab(Format("UI/UnitDetail/Prefabs/{0}", "unit_detail"));
        LoadPrefab("UI/UnitDetail/Prefabs/info_window");
        LoadPrefab("UI/UnitDetail/Prefabs/evo_window");
        LoadPrefab("UI/UnitDetail/Prefabs/pawn_window");
        LoadPrefab("UI/UnitDetail/Prefabs/magicgem_window");
        LoadPrefab(Format("UI/UnitDetail/Prefabs/MagicGem/{0}", "magicgem_equip_window"));
        LoadPrefab(Format("UI/UnitIcon/{0}Mat", "0"));
        for (var i = 0; i < WorldMapCount; i++)
            LoadAsset(Format("map/images/world_{0:00}", i));
    }

    /// <summary>Gives every handle back without killing the node.</summary>
    public void Release() => ClearResource();

    /// <summary>Holds the asset, of any type, when the catalogue lists it; otherwise nothing.</summary>
    public void LoadAsset(string assetPath)
    {
        if (IsListed(assetPath))
            new ManagedResource().LoadAsync<Asset>(this, assetPath, LoadType.Single);
    }

    /// <summary>Holds the atlas and its material "{path}Mat" when the catalogue lists the atlas; no sprite is shown.</summary>
    public void LoadAtlas(string assetPath)
    {
        if (IsListed(assetPath))
            new ManagedAtlasSprite().LoadAsync(this, assetPath, "", true);
    }

    /// <summary>Holds the object template when the catalogue lists it; no instance is made.</summary>
    public void LoadPrefab(string assetPath)
    {
        if (IsListed(assetPath))
            new ManagedResource().LoadAsync<TemplateAsset>(this, assetPath, LoadType.Single);
    }

    // A path the catalogue does not list makes no handle, so it can never hold up IsLoadingDoneAll.
    private static bool IsListed(string assetPath) =>
        Core.IsCreated && Core.main.assetbundleManager is { } bundles && bundles.FileExists(assetPath.ToLowerInvariant());

    private static string Format(string format, object argument) => string.Format(CultureInfo.InvariantCulture, format, argument);
}
