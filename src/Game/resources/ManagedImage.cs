namespace Game;

/// <summary>A sprite handle that shows its sprite in an image.</summary>
public class ManagedImage : ManagedImageResource
{
    /// <summary>Loads without touching the image until the sprite arrives.</summary>
    public void LoadAsync(IManagedResourceCollection _collection, string _path) =>
        LoadAsync(_collection, PathUtility.Get(_path), true);

    /// <summary>Loads; without <paramref name="_defaultImage"/> the image is hidden until the sprite arrives.</summary>
    public void LoadAsync(IManagedResourceCollection _collection, PathUtility _path, bool _defaultImage) =>
        LoadInto<Sprite>(_collection, _path, LoadType.Single, _defaultImage);

    public override void OnReload(Resource _resource)
    {
        if (image == null)
            return;
        image.Enabled = true;
        image.Sprite = _resource.GetAsset<Sprite>();
    }

    protected override void ClearImage(Image _image) => _image.Sprite = null;
}
