using Engine;

namespace Game;

/// <summary>One named sprite of an atlas shown in an image, with the atlas material as a handle of its own.</summary>
public class ManagedAtlasSprite : ManagedResource
{
    private Image? m_Image;
    private ManagedMaterial? m_AtlasMaterial;

    public Image? image
    {
        get => m_Image;
        set => m_Image = value;
    }

    /// <summary>The handle of the atlas material "{atlas}Mat", made on first read.</summary>
    public ManagedMaterial atlasMaterial => m_AtlasMaterial ??= new ManagedMaterial();

    public string spriteName { get; private set; } = "";

    /// <summary>Loads the atlas material and the atlas into the same collection, then shows the named sprite.</summary>
    public void LoadAsync(IManagedResourceCollection _collection, string _atlasPath, string _spriteName, bool _defaultImage)
    {
        atlasMaterial.image = m_Image;
        atlasMaterial.LoadAsync(_collection, _atlasPath + "Mat", false);
        LoadAsync(_collection, PathUtility.Get(_atlasPath), _spriteName, _defaultImage);
    }

    public void LoadAsync(IManagedResourceCollection _collection, PathUtility _path, string _spriteName, bool _defaultImage)
    {
        if (!_defaultImage && m_Image != null)
            m_Image.Enabled = false;
        spriteName = _spriteName;
        LoadAsync<Sprite>(_collection, _path, LoadType.WithSubAssets);
    }

    public override void OnLoad(Resource _resource)
    {
        base.OnLoad(_resource);
        OnReload(_resource);
    }

    /// <summary>Shows the sprite named <see cref="spriteName"/> (ignoring case); an atlas without it hides the image.</summary>
    public override void OnReload(Resource _resource)
    {
        if (m_Image == null || string.IsNullOrEmpty(spriteName))
            return;
        var sprite = Array.Find(_resource.GetAssets<Sprite>() ?? [], s => string.Equals(s.Name, spriteName, StringComparison.OrdinalIgnoreCase));
        if (sprite == null)
        {
            m_Image.Enabled = false;
            return;
        }
        m_Image.Sprite = sprite;
        m_Image.Enabled = true;
    }

    public override void Release()
    {
        if (m_Image != null)
        {
            m_Image.Sprite = null;
            m_Image.Material = null;
        }
        base.Release();
    }
}

public static class ManagedAtlasSpriteExtension
{
    /// <summary>The handle exists and has an image.</summary>
    public static bool IsEnable(this ManagedAtlasSprite? _handle) => _handle?.image != null;
}
