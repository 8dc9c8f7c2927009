namespace Game;

/// <summary>A material handle that puts its material on an image.</summary>
public class ManagedMaterial : ManagedImageResource
{
    public void LoadAsync(IManagedResourceCollection _collection, string _path, bool _defaultMaterial) =>
        LoadAsync(_collection, PathUtility.Get(_path), _defaultMaterial);

    /// <summary>Loads; without <paramref name="_defaultMaterial"/> the image is hidden until the material arrives.</summary>
    public void LoadAsync(IManagedResourceCollection _collection, PathUtility _path, bool _defaultMaterial) =>
        LoadInto<Material>(_collection, _path, LoadType.Single, _defaultMaterial);

    public override void OnReload(Resource _resource)
    {
        if (image == null)
            return;
        image.Material = _resource.GetAsset<Material>();
        image.Enabled = true;
    }

    protected override void ClearImage(Image _image)
    {
        _image.Sprite = null;
        _image.Material = null;
    }
}

public static class ManagedMaterialExtension
{
    /// <summary>The handle exists and has an image.</summary>
    public static bool IsEnable(this ManagedMaterial? _handle) => _handle?.image != null;
}
