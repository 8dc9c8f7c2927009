namespace Game;

/// <summary>The load of a scene built into the app, replacing the current one, activation held.</summary>
public sealed class ResourceSceneLoadOperation : ILoadSceneOperation
{
    private readonly string sceneName;
    private readonly SceneLoadOperation asyncOperation;

    public ResourceSceneLoadOperation(World _world, string _sceneName)
    {
        sceneName = _sceneName;
        asyncOperation = _world.Scenes.LoadAsync(_sceneName, LoadSceneMode.Single);
        asyncOperation.AllowSceneActivation = false;
    }

    public string GetAssetBundleName() => "";

    public string GetSceneName() => sceneName;

    public SceneLoadOperation? GetAsyncOperation() => asyncOperation;

    public string error => asyncOperation.Error ?? "";

    public void Unload() { }
}
