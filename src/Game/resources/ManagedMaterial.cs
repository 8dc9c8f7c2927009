using Engine;

namespace Game;

/// <summary>A material handle that puts its material on an image.</summary>
public class ManagedMaterial : ManagedResource
{
    private Image? m_Image;

    /// <summary>The image the material goes to.</summary>
    public Image? image
    {
        get => m_Image;
        set => m_Image = value;
    }

    public void LoadAsync(IManagedResourceCollection _collection, string _path, bool _defaultMaterial) =>
        LoadAsync(_collection, PathUtility.Get(_path), _defaultMaterial);

    /// <summary>Loads; without <paramref name="_defaultMaterial"/> the image is hidden until the material arrives.</summary>
    public void LoadAsync(IManagedResourceCollection _collection, PathUtility _path, bool _defaultMaterial)
    {
        if (!_defaultMaterial && m_Image != null)
            m_Image.Enabled = false;
        LoadAsync<Material>(_collection, _path, LoadType.Single);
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
        m_Image.Material = _resource.GetAsset<Material>();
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

public static class ManagedMaterialExtension
{
    /// <summary>The handle exists and has an image.</summary>
    public static bool IsEnable(this ManagedMaterial? _handle) => _handle?.image != null;
}
