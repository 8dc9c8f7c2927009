namespace Game;

/// <summary>
/// What the handles that show their asset in an image share: the image, hidden until the asset arrives unless a
/// default may show, the asset applied whenever it lands, and the image emptied when the handle lets go.
/// </summary>
public abstract class ManagedImageResource : ManagedResource
{
    private Image? m_Image;

    /// <summary>The image the asset goes to; set by the view that owns it.</summary>
    public Image? image
    {
        get => m_Image;
        set => m_Image = value;
    }

    public override void OnLoad(Resource _resource)
    {
        base.OnLoad(_resource);
        OnReload(_resource);
    }

    public override void Release()
    {
        if (m_Image != null)
            ClearImage(m_Image);
        base.Release();
    }

    /// <summary>Starts a load of the type; without <paramref name="_default"/> the image is hidden until the asset arrives.</summary>
    protected void LoadInto<T>(IManagedResourceCollection _collection, PathUtility _path, LoadType _loadType, bool _default)
    {
        if (!_default && m_Image != null)
            m_Image.Enabled = false;
        LoadAsync<T>(_collection, _path, _loadType);
    }

    /// <summary>Takes off the image what this handle put on it.</summary>
    protected abstract void ClearImage(Image _image);
}
