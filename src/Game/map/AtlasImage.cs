namespace Game;

/// <summary>A picture from an atlas (a row's stage picture, an event's map logo): shown only when the atlas's bundle is there.</summary>
internal static class AtlasImage
{
    public static ManagedAtlasSprite? Load(IManagedResourceCollection _owner, ManagedAtlasSprite? _handle, Image? _view, string _atlasPath, string _spriteName)
    {
        if (_view == null)
            return _handle;
        var listed = Core.IsCreated && Core.main.assetbundleManager is { } bundles && bundles.FileExists(_atlasPath.ToLowerInvariant());
        _view.Owner.SetActive(listed);
        if (!listed)
            return _handle;
        var handle = _handle ?? new ManagedAtlasSprite { image = _view };
        handle.LoadAsync(_owner, _atlasPath, _spriteName, false);
        return handle;
    }
}
