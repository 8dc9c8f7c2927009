namespace Game;

// Loading and releasing bundles: one loading per name, counted uses, flat dependency lists.
public partial class AssetbundleManager
{
    /// <summary>Loads the bundle with its dependencies and starts an asset load out of it; callers pass the name lower-cased.</summary>
    public AssetbundleLoadOperationBase LoadAsset(string bundleName, string assetName, Type type, LoadType loadType)
    {
        LoadAssetBundleFromFileAsync(bundleName);
        var operation = new AssetbundleLoadOperation(this, bundleName, assetName, type, loadType);
        if (singleManifest == null)
            operation.Fail(NoManifest(bundleName));
        m_InProgressOperations.Add(operation);
        return operation;
    }

    /// <summary>Loads the scene's bundle with its dependencies and then the scene, activation held.</summary>
    public ILoadSceneOperation LoadSceneAsync(string bundleName, string sceneName, bool isAdditive)
    {
        var name = bundleName.ToLowerInvariant();
        LoadAssetBundleFromFileAsync(name);
        var operation = new AssetbundleLoadSceneOperation(this, name, sceneName, isAdditive);
        if (singleManifest == null)
            operation.Fail(NoManifest(name));
        m_InProgressOperations.Add(operation);
        return operation;
    }

    /// <summary>One direct use of the bundle and one dependency use of each bundle it needs; nothing without a manifest.</summary>
    public void LoadAssetBundleFromFileAsync(string name)
    {
        if (singleManifest == null)
            return;
        LoadAssetBundleFromFileAsyncInternal(name, false);
        LoadDependenciesFromFileAsync(name);
    }

    /// <summary>The loaded bundle, only once every dependency is loaded; <paramref name="error"/> names a recorded failure.</summary>
    public LoadedAssetbundle? GetLoadedAssetbundle(string name, out string error)
    {
        error = "";
        var dependencies = GetAllDependencies(name);
        if (dependencies != null)
        {
            foreach (var dependency in dependencies)
            {
                if (m_LoadingAssetbundleErrors.TryGetValue(dependency, out var failed))
                {
                    error = failed;
                    return null;
                }
                if (!m_LoadedAssetBundles.ContainsKey(dependency))
                    return null;
            }
        }
        return GetLoadedAssetbundleInternal(name, out error);
    }

    public LoadedAssetbundle? GetLoadedAssetbundleInternal(string name, out string error)
    {
        error = m_LoadingAssetbundleErrors.GetValueOrDefault(name, "");
        return m_LoadedAssetBundles.GetValueOrDefault(name);
    }

    public void UnloadAssetbundle(string name) => UnloadAssetBundleInternal(name, false);

    /// <summary>Gives one use back; a bundle that is not loaded (still loading, failed, never asked for) is left alone.</summary>
    public void UnloadAssetBundleInternal(string name, bool dependency)
    {
        if (!m_LoadedAssetBundles.TryGetValue(name, out var bundle))
            return;
        bundle.DecRef(dependency);
        if (!dependency)
            UnloadDependencies(name, !bundle.HasReferenced());
        if (bundle.IsAlive())
            return;
        bundle.Unload();
        m_LoadedAssetBundles.Remove(name);
    }

    private void LoadAssetBundleFromFileAsyncInternal(string name, bool dependency)
    {
        if (m_LoadedAssetBundles.TryGetValue(name, out var loaded))
        {
            loaded.IncRef(dependency);
            return;
        }
        if (m_LoadingAssetbundles.TryGetValue(name, out var loading))
        {
            loading.IncRef(dependency);
            return;
        }
        if (!TryGetFileData(name, out var binder, out var file))
        {
            m_LoadingAssetbundleErrors[name] = $"ファイルが見つかりません:{name}";
            return;
        }
        // The name is a path below the binder's root; one that could leave it is never opened.
        if (!FileManager.IsSafeRelativePath(file!.name))
        {
            m_LoadingAssetbundleErrors[name] = $"{name} is not a plain relative path; the bundle is not loaded.";
            return;
        }
        // A new attempt replaces an earlier failure: waiters see the outcome of this one.
        m_LoadingAssetbundleErrors.Remove(name);
        m_LoadingAssetbundles[name] = file.encrypt
            ? new LoadingAssetbundle(this, binder!, file, crypt!.CreateDecryptor(), dependency)
            : new LoadingPlainAssetbundle(this, binder!, file, dependency);
    }

    private void LoadDependenciesFromFileAsync(string name)
    {
        var dependencies = GetAllDependencies(name);
        if (dependencies == null)
            return;
        m_Dependencies.TryAdd(name, dependencies);
        foreach (var dependency in dependencies)
            LoadAssetBundleFromFileAsyncInternal(dependency, true);
    }

    private void UnloadDependencies(string name, bool remove)
    {
        if (!m_Dependencies.TryGetValue(name, out var dependencies))
            return;
        foreach (var dependency in dependencies)
            UnloadAssetBundleInternal(dependency, true);
        if (remove)
            m_Dependencies.Remove(name);
    }

    private static string NoManifest(string name) => $"No asset-bundle manifest is loaded; {name} cannot be loaded.";
}
