namespace Game;

/// <summary>One named sprite of an atlas shown in an image, with the atlas material as a handle of its own.</summary>
public class ManagedAtlasSprite : ManagedImageResource
{
    private ManagedMaterial? m_AtlasMaterial;

    /// <summary>The handle of the atlas material "{atlas}Mat", made on first read.</summary>
    public ManagedMaterial atlasMaterial => m_AtlasMaterial ??= new ManagedMaterial();

    public string spriteName { get; private set; } = "";

    /// <summary>Loads the atlas material and the atlas into the same collection, then shows the named sprite.</summary>
    public void LoadAsync(IManagedResourceCollection _collection, string _atlasPath, string _spriteName, bool _defaultImage)
    {
        atlasMaterial.image = image;
        atlasMaterial.LoadAsync(_collection, _atlasPath + "Mat", false);
        LoadAsync(_collection, PathUtility.Get(_atlasPath), _spriteName, _defaultImage);
    }

    public void LoadAsync(IManagedResourceCollection _collection, PathUtility _path, string _spriteName, bool _defaultImage)
    {
        spriteName = _spriteName;
        LoadInto<Sprite>(_collection, _path, LoadType.WithSubAssets, _defaultImage);
    }

    /// <summary>Shows the sprite named <see cref="spriteName"/> (ignoring case); an atlas without it hides the image.</summary>
    public override void OnReload(Resource _resource)
    {
        if (image is not { } shown || string.IsNullOrEmpty(spriteName))
            return;
        var sprite = Array.Find(_resource.GetAssets<Sprite>() ?? [], s => string.Equals(s.Name, spriteName, StringComparison.OrdinalIgnoreCase));
        if (sprite == null)
        {
            shown.Enabled = false;
            return;
        }
        shown.Sprite = sprite;
        shown.Enabled = true;
    }

    protected override void ClearImage(Image _image)
    {
        _image.Sprite = null;
        _image.Material = null;
    }
}

public static class ManagedAtlasSpriteExtension
{
    /// <summary>The handle exists and has an image.</summary>
    public static bool IsEnable(this ManagedAtlasSprite? _handle) => _handle?.image != null;
}
