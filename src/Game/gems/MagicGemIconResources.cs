using System.Globalization;

namespace Game;

/// <summary>
/// Gem pictures loaded once for every rarity frame and every gem kind, so a long list of gem icons shares
/// one atlas per picture instead of loading it per item.
/// </summary>
public sealed class MagicGemIconResources
{
    /// <summary>Rarity → its frame atlas and material; absent until loaded.</summary>
    public Dictionary<int, MagicGemIconResource>? m_FrameResources { get; private set; }

    /// <summary>Gem kind → its gem atlas and material; absent until loaded.</summary>
    public Dictionary<MagicGemType, MagicGemIconResource>? m_TypeResources { get; private set; }

    /// <summary>An atlas with all its sprites and the atlas's material, each made on first read.</summary>
    public sealed class MagicGemIconResource
    {
        private ManagedResource? m_Image;
        private ManagedMaterial? m_Material;

        public ManagedResource m_ImageHandle => m_Image ??= new ManagedResource();

        public ManagedMaterial m_MaterialHandle => m_Material ??= new ManagedMaterial();

        public void Load(IManagedResourceCollection _collection, string _atlasPath)
        {
            m_ImageHandle.LoadAsync<Sprite>(_collection, _atlasPath, LoadType.WithSubAssets);
            m_MaterialHandle.LoadAsync(_collection, string.Format(CultureInfo.InvariantCulture, "{0}Mat", _atlasPath), true);
        }

        public Sprite? FindSprite(string _name) =>
            Array.Find(m_Image?.resource?.GetAssets<Sprite>() ?? [], s => string.Equals(s.Name, _name, StringComparison.OrdinalIgnoreCase));

        public Material? material => m_Material?.resource?.GetAsset<Material>();

        public void Release()
        {
            m_Image?.Release();
            m_Material?.Release();
        }
    }

    /// <summary>Starts loading every rarity frame and every gem kind's atlas; a set loads once.</summary>
    public void LoadMagicGemResource(IManagedResourceCollection _collection, bool _icon)
    {
        if (m_FrameResources != null)
            return;
        m_FrameResources = [];
        foreach (var rare in Core.dataManager.magicGemRareDatas?.Values ?? [])
        {
            var pair = new MagicGemIconResource();
            pair.Load(_collection, _icon ? rare.iconAtlasPath : rare.imageAtlasPath);
            m_FrameResources.Add(rare.rare, pair);
        }
        m_TypeResources = [];
        foreach (var kind in Core.dataManager.magicGemMDatas?.Values ?? [])
        {
            var pair = new MagicGemIconResource();
            pair.Load(_collection, _icon ? kind.iconAtlasPath : kind.imageAtlasPath);
            m_TypeResources.Add((MagicGemType)kind.magicGemType, pair);
        }
    }

    public void ClearMagicGemResource()
    {
        foreach (var pair in m_FrameResources?.Values ?? Enumerable.Empty<MagicGemIconResource>())
            pair.Release();
        foreach (var pair in m_TypeResources?.Values ?? Enumerable.Empty<MagicGemIconResource>())
            pair.Release();
        m_FrameResources = null;
        m_TypeResources = null;
    }

    public bool ExistFrameResource(int _rare) => m_FrameResources?.ContainsKey(_rare) == true;

    public bool ExistTypeResource(MagicGemType _type) => m_TypeResources?.ContainsKey(_type) == true;

    public bool IsLoadingDoneFrameImage(int _rare) => Frame(_rare)?.m_ImageHandle.IsLoadingDone() ?? true;

    public bool IsLoadingDoneFrameMaterial(int _rare) => Frame(_rare)?.m_MaterialHandle.IsLoadingDone() ?? true;

    public bool IsLoadingDoneTypeImage(MagicGemType _type) => Type(_type)?.m_ImageHandle.IsLoadingDone() ?? true;

    public bool IsLoadingDoneTypeMaterial(MagicGemType _type) => Type(_type)?.m_MaterialHandle.IsLoadingDone() ?? true;

    public Sprite? GetFrameSprite(int _rare, string _path) => Frame(_rare)?.FindSprite(_path);

    public Sprite? GetTypeSprite(MagicGemType _type, string _path) => Type(_type)?.FindSprite(_path);

    public Material? GetFrameMaterial(int _rare) => Frame(_rare)?.material;

    public Material? GetTypeMaterial(MagicGemType _type) => Type(_type)?.material;

    private MagicGemIconResource? Frame(int rare) => m_FrameResources != null && m_FrameResources.TryGetValue(rare, out var pair) ? pair : null;

    private MagicGemIconResource? Type(MagicGemType type) => m_TypeResources != null && m_TypeResources.TryGetValue(type, out var pair) ? pair : null;
}
