using Engine;

namespace Game;

/// <summary>A sprite handle that shows its sprite in an image.</summary>
public class ManagedImage : ManagedResource
{
    private Image? m_Image;

    /// <summary>The image the sprite goes to; set by the view that owns it.</summary>
    public Image? image
    {
        get => m_Image;
        set => m_Image = value;
    }

    /// <summary>Loads without touching the image until the sprite arrives.</summary>
    public void LoadAsync(IManagedResourceCollection _collection, string _path) =>
        LoadAsync(_collection, PathUtility.Get(_path), true);

    /// <summary>Loads; without <paramref name="_defaultImage"/> the image is hidden until the sprite arrives.</summary>
    public void LoadAsync(IManagedResourceCollection _collection, PathUtility _path, bool _defaultImage)
    {
        if (!_defaultImage && m_Image != null)
            m_Image.Enabled = false;
        LoadAsync<Sprite>(_collection, _path, LoadType.Single);
    }

    public override void OnLoad(Resource _resource)
    {
        base.OnLoad(_resource);
        OnReload(_resource);
    }

    public override void OnReload(Resource _resource)
    {
        if (m_Image == null)
            return;
        m_Image.Enabled = true;
        m_Image.Sprite = _resource.GetAsset<Sprite>();
    }

    public override void Release()
    {
        if (m_Image != null)
            m_Image.Sprite = null;
        base.Release();
    }
}
