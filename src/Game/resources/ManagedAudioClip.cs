namespace Game;

/// <summary>A sound clip handle.</summary>
public class ManagedAudioClip : ManagedResource
{
    /// <summary>The clip once loaded, else null.</summary>
    public AudioClip? audioClip => resource is { } held && held.IsLoadingDone() ? held.GetAsset<AudioClip>() : null;

    public void LoadAsync(IManagedResourceCollection _collection, string _path) =>
        LoadAsync<AudioClip>(_collection, PathUtility.Get(_path), LoadType.Single);
}
