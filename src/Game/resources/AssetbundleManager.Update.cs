using System.Text;

namespace Game;

// The frame step: collect finished and failed loadings, then drive the operations.
public partial class AssetbundleManager
{
    public override void OnUpdateState()
    {
        m_KeyToRemove.Clear();
        try
        {
            CollectLoadings();
        }
        catch (Exception e) when (e is not AssetBundleManagerException)
        {
            var text = new StringBuilder();
            foreach (var recorded in m_LoadingAssetbundleErrors.Values)
                text.Append(recorded).Append('\n');
            Throw(text.ToString(), e);
        }
        foreach (var name in m_KeyToRemove)
        {
            var loading = m_LoadingAssetbundles[name];
            loading.Kill();
            m_LoadingAssetbundles.Remove(name);
            // Only a loading that made a bundle lives on, as the bundle's dispose.
            if (!m_LoadedAssetBundles.TryGetValue(name, out var loaded) || !ReferenceEquals(loaded.dispose, loading))
                loading.Dispose();
        }

        for (var i = 0; i < m_InProgressOperations.Count;)
        {
            if (m_InProgressOperations[i].Update())
                i++;
            else
                m_InProgressOperations.RemoveAt(i);
        }
    }

    /// <summary>A diagnostic text of the bundle and its dependencies: failed, loaded or not yet.</summary>
    public string GetDependenciesLog(string name)
    {
        var text = new StringBuilder();
        text.Append("↓↓↓↓↓↓↓↓ ").Append(name).Append(" ↓↓↓↓↓↓↓↓\n");
        text.Append(StateOf(name, "")).Append('\n');
        text.Append('↑', 30).Append('\n');
        text.Append("↓↓↓↓↓↓↓↓ Dependencies ↓↓↓↓↓↓↓↓\n");
        foreach (var dependency in GetAllDependencies(name) ?? [])
            text.Append(StateOf(dependency, dependency + ":")).Append('\n');
        text.Append('↑', 30);
        return text.ToString();
    }

    private void CollectLoadings()
    {
        foreach (var (name, loading) in m_LoadingAssetbundles)
        {
            // A loading that stopped on its own error is collected too, so nobody waits for it for ever.
            if (loading.error is { } failed)
            {
                m_LoadingAssetbundleErrors[name] = failed;
            }
            else if (!loading.IsDone())
            {
                continue;
            }
            else if (loading.assetbundleCreateRequest?.Result == null)
            {
                m_LoadingAssetbundleErrors[name] = $"{name} is not a valid asset bundle.";
            }
            else
            {
                m_LoadedAssetBundles[name] = new LoadedAssetbundle(loading);
            }
            m_KeyToRemove.Add(name);
        }
    }

    private string StateOf(string name, string prefix)
    {
        if (m_LoadingAssetbundleErrors.TryGetValue(name, out var failed))
            return prefix + "has error:" + failed;
        return prefix + (m_LoadedAssetBundles.ContainsKey(name) ? "loading done" : "not yet");
    }
}
