namespace Game;

/// <summary>A scene load with its activation held back until the caller allows it.</summary>
public interface ILoadSceneOperation
{
    /// <summary>The bundle holding the scene; empty for a scene built into the app.</summary>
    string GetAssetBundleName();

    string GetSceneName();

    /// <summary>Gives back what the load holds (the scene's bundle).</summary>
    void Unload();

    /// <summary>The engine's scene load; null while the bundle is not ready, and for good when it failed.</summary>
    SceneLoadOperation? GetAsyncOperation();

    /// <summary>Why the scene cannot load (its bundle, a dependency or the scene failed); empty while all is well.</summary>
    string error { get; }
}
