namespace Engine;

/// <summary>The loaded scenes of a world: the active one, the others loaded additively, and the persistent one.</summary>
public sealed partial class SceneManager
{
    private readonly World _world;
    private readonly List<Scene> _loaded = [];

    internal SceneManager(World world)
    {
        _world = world;
        Persistent = new Scene("(persistent)", isPersistent: true) { IsLoaded = true };
        Active = new Scene("(untitled)") { IsLoaded = true, IsPlaceholder = true };
        _loaded.Add(Active);
    }

    /// <summary>The scene new root objects go to, and whose name the game reads.</summary>
    public Scene Active { get; private set; }

    /// <summary>Holds the objects kept across scene loads.</summary>
    public Scene Persistent { get; }

    public IReadOnlyList<Scene> Loaded => _loaded;

    public Scene? GetLoaded(string name)
    {
        foreach (var s in _loaded)
        {
            if (string.Equals(s.Name, name, StringComparison.Ordinal))
                return s;
        }
        return null;
    }

    public void SetActive(Scene scene)
    {
        if (!_loaded.Contains(scene))
            throw new InvalidOperationException($"The scene '{scene.Name}' is not loaded and cannot become active.");
        Active = scene;
    }

    /// <summary>Destroys every root object of a loaded scene and forgets it.</summary>
    public void Unload(Scene scene)
    {
        if (!_loaded.Remove(scene))
            return;
        foreach (var root in scene.Roots.ToArray())
            _world.Destroy(root);
        if (Active == scene)
            Active = _loaded.Count > 0 ? _loaded[0] : AddPlaceholder();
    }

    private Scene AddPlaceholder()
    {
        var scene = new Scene("(untitled)") { IsLoaded = true, IsPlaceholder = true };
        _loaded.Add(scene);
        return scene;
    }

    internal Scene AddScene(string name)
    {
        var scene = new Scene(name) { IsLoaded = true };
        _loaded.Add(scene);
        return scene;
    }

    /// <summary>Replaces every loaded scene by one new scene (objects kept across loads stay).</summary>
    internal Scene ReplaceAll(string name)
    {
        foreach (var old in _loaded.ToArray())
            Unload(old);
        _loaded.Clear();
        var scene = AddScene(name);
        Active = scene;
        return scene;
    }

    internal void MoveToPersistent(SceneObject root)
    {
        if (root.Scene == Persistent)
            return;
        root.Detach();
        Persistent.AddRoot(root);
    }

    /// <summary>Every loaded scene, persistent first; walked without an allocation, as the frame walks it several times.</summary>
    internal SceneWalk AllScenes() => new(Persistent, _loaded);

    internal readonly struct SceneWalk(Scene persistent, List<Scene> loaded)
    {
        public Enumerator GetEnumerator() => new(persistent, loaded);

        internal struct Enumerator(Scene persistent, List<Scene> loaded)
        {
            private int _index = -2;

            public readonly Scene Current => _index < 0 ? persistent : loaded[_index];

            public bool MoveNext()
            {
                _index++;
                return _index < loaded.Count;
            }
        }
    }
}
