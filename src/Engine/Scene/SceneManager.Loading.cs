namespace Engine;

// Loading scene documents by name, from a loaded asset bundle or the built-in resources.
public sealed partial class SceneManager
{
    private readonly List<SceneLoadOperation> _pendingLoads = [];
    private LoadStep? _loadStep;

    /// <summary>
    /// Starts loading a scene by name: first from the loaded asset bundles, else the built-in
    /// resource "Scenes/{name}". The document is read on a worker; the scene activates on the main
    /// thread once allowed, in the order loads were started. An unknown name fails the operation.
    /// </summary>
    public SceneLoadOperation LoadAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        ArgumentNullException.ThrowIfNull(name);
        var op = new SceneLoadOperation(name, mode);
        _pendingLoads.Add(op);
        if (_loadStep == null)
        {
            _loadStep = new LoadStep(this);
            _world.AddSystem(_loadStep);
        }

        var codecs = _world.Codecs;
        var source = _world.Resources.Source;
        var inBundle = _world.Bundles.TryFindScene(name, out var entry, out var bundleData);
        _world.MainThread.RunOnWorker(
            () =>
            {
                var (storedName, data) = inBundle ? (entry.Name, bundleData) : FindBuiltIn(source, name);
                return (Asset: (SceneAsset)codecs.Decode(data, storedName), Name: storedName);
            },
            read => op.MarkRead(read.Asset.Document, read.Name),
            e => op.Fail(e.Message));
        return op;
    }

    private static (string Name, AssetData Data) FindBuiltIn(IResourceSource source, string name)
    {
        var path = ResourceService.SceneFolder + name;
        if (!source.TryGet(path, out var data))
            throw new AssetLoadException($"No scene '{name}' is built in or in a loaded asset bundle.");
        if (data.Kind != AssetKinds.Scene)
            throw new AssetLoadException($"The built-in resource '{path}' is of the kind '{data.Kind}', not a scene.");
        return (name, data);
    }

    /// <summary>Activates read loads whose activation is allowed, oldest first; a held one holds back those after it.</summary>
    private void ActivateReadyLoads()
    {
        while (_pendingLoads.Count > 0)
        {
            var op = _pendingLoads[0];
            if (op.IsDone)
            {
                _pendingLoads.RemoveAt(0);
                continue;
            }
            if (op.Read is not { } read || !op.AllowSceneActivation)
                return;
            _pendingLoads.RemoveAt(0);
            Activate(op, read.Document, read.Name);
        }
    }

    private void Activate(SceneLoadOperation op, TemplateDocument document, string name)
    {
        // Built while not loaded, so no hook runs until every object of the scene exists.
        var scene = new Scene(name);
        try
        {
            _world.Templates.InstantiateRoots(document, scene);
        }
        catch (Exception e)
        {
            foreach (var root in scene.Roots.ToArray())
                _world.Destroy(root);
            op.Fail($"The scene '{name}' could not be built: {e.Message}");
            return;
        }

        _loaded.Add(scene);
        if (op.Mode == LoadSceneMode.Single)
        {
            Active = scene;
            foreach (var old in _loaded.ToArray())
            {
                if (old != scene)
                    Unload(old);
            }
        }
        scene.IsLoaded = true;
        foreach (var root in scene.Roots.ToArray())
            root.RefreshActiveInHierarchy();
        op.Finish(scene);
    }

    private sealed class LoadStep(SceneManager scenes) : IEngineSystem
    {
        public void Tick(World world) => scenes.ActivateReadyLoads();
    }
}
