namespace Game;

// Binders: which bundle files exist, where, and which binder a name resolves to.
public partial class AssetbundleManager
{
    /// <summary>Builds a binder from a client catalogue; it replaces a binder of the same priority.</summary>
    public void Bind(ClientData data, string rootPath, AssetPriority bindPriority)
    {
        version = data.version;
        if (bindPriority != AssetPriority.StreamingAssets)
            PlayerPrefsController.SaveAssetbundleVersion(data.version);
        m_FileBinder.RemoveAll(b => b.priority == (int)bindPriority);

        var table = new Dictionary<string, AssetFileData>(StringComparer.Ordinal);
        foreach (var file in data.assetBundleFiles)
        {
            // A name listed twice keeps its last record rather than failing the whole bind.
            table[file.name] = new AssetFileData { name = file.name, hash = file.hash, crc = file.crc, encrypt = file.encrypt };
        }
        m_FileBinder.Add(new AssetFileBindData { version = data.version, rootPath = rootPath, priority = (int)bindPriority, fileDatabase = table });
        m_FileBinder.Sort((a, b) => a.priority - b.priority);
        ready = true;

        if (m_FontResource == null)
        {
            // Loaded once on the first bind and never released: the font stays for the whole process.
            m_FontResource = new ManagedResource();
            m_FontResource.LoadAsync<Engine.Asset>(this, "Font", LoadType.Single);
        }
    }

    /// <summary>The binder of that priority, or null.</summary>
    public AssetFileBindData? GetAssetFileBindData(AssetPriority priority) =>
        m_FileBinder.Find(b => b.priority == (int)priority);

    /// <summary>True when any binder lists the exact name.</summary>
    public bool FileExists(string name) => m_FileBinder.Exists(b => b.fileDatabase?.ContainsKey(name) == true);

    /// <summary>The binder of highest priority that lists the name, with its file record.</summary>
    public bool TryGetFileData(string name, out AssetFileBindData? binder, out AssetFileData? data)
    {
        for (var i = m_FileBinder.Count - 1; i >= 0; i--)
        {
            if (m_FileBinder[i].fileDatabase?.TryGetValue(name, out var found) == true)
            {
                binder = m_FileBinder[i];
                data = found;
                return true;
            }
        }
        binder = null;
        data = null;
        return false;
    }

    /// <summary>Every bundle the name needs, from the manifest; null without a manifest or when it needs none.</summary>
    public string[]? GetAllDependencies(string name)
    {
        if (singleManifest == null)
            return null;
        var all = singleManifest.GetAllDependencies(name);
        return all.Length == 0 ? null : all;
    }
}
