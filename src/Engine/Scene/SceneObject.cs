using System.Numerics;

namespace Engine;

/// <summary>
/// A node of the scene graph: a name, an active flag, a placement relative to its parent,
/// children in sibling order and a list of components.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private SceneObject? _parent;
    private bool _activeSelf = true;
    private bool _activeInHierarchy;

    internal SceneObject(World world, string name)
    {
        World = world;
        Name = name;
    }

    public World World { get; }

    public string Name { get; set; }

    /// <summary>A free layer number for cameras and raycasts to filter on.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent => _parent;

    /// <summary>The scene the object's root belongs to.</summary>
    public Scene Scene { get; internal set; } = null!;

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>Whether this object is <paramref name="root"/> or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject root)
    {
        for (var o = this; o != null; o = o._parent)
        {
            if (ReferenceEquals(o, root))
                return true;
        }
        return false;
    }

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeInHierarchy;

    /// <summary>Set once destroy was asked; the object goes at the end of the frame.</summary>
    public bool IsDestroyRequested { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    public SceneObject Root
    {
        get
        {
            var o = this;
            while (o._parent != null)
                o = o._parent;
            return o;
        }
    }

    public int SiblingIndex
    {
        get => _parent != null ? _parent._children.IndexOf(this) : Scene.IndexOfRoot(this);
        set
        {
            var list = _parent != null ? _parent._children : Scene.RootList;
            list.Remove(this);
            list.Insert(Math.Clamp(value, 0, list.Count), this);
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
            return;
        _activeSelf = active;
        RefreshActiveInHierarchy();
    }

    /// <summary>Moves the object under another parent (or to the root of its scene).</summary>
    /// <param name="parent">The new parent, or null for a root.</param>
    /// <param name="keepWorldPlacement">True keeps the world position, rotation and scale; false keeps the local values.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == _parent)
            return;
        for (var p = parent; p != null; p = p._parent)
        {
            if (p == this)
                throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent!.Name}'.");
        }
        if (parent != null && parent.World != World)
            throw new InvalidOperationException("An object cannot be moved into another world.");

        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;

        Detach();
        if (parent != null)
        {
            parent._children.Add(this);
            _parent = parent;
            SetSceneRecursive(parent.Scene);
        }
        else
        {
            Scene.AddRoot(this);
        }

        if (keepWorldPlacement)
        {
            Rotation = worldRot;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Div(worldScale.X, parentScale.X), Div(worldScale.Y, parentScale.Y), Div(worldScale.Z, parentScale.Z));
            Position = worldPos;
        }
        MarkPlacementDirty();
        RefreshActiveInHierarchy();
    }

    /// <summary>Finds a descendant by a slash-separated path of child names ("title_canvas/rect").</summary>
    public SceneObject? Find(string path)
    {
        // Split over the span: an animator asks for its paths every frame, and a path may name nobody.
        var current = this;
        var rest = path.AsSpan();
        foreach (var range in rest.Split('/'))
        {
            var part = rest[range];
            if (part.IsEmpty)
                continue;
            current = current.FindChild(part);
            if (current == null)
                return null;
        }
        return current;
    }

    /// <summary>The first direct child with this name, inactive ones included.</summary>
    public SceneObject? FindChild(string name) => FindChild(name.AsSpan());

    private SceneObject? FindChild(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
        {
            if (!child.IsDestroyed && name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Attaches a component made elsewhere (for example by the template registry).</summary>
    public Component AddComponent(Component component)
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"Cannot add a component to the destroyed object '{Name}'.");
        if (component.Owner != null)
            throw new InvalidOperationException($"The component {component.GetType().Name} is already attached to '{component.Owner.Name}'.");
        component.Owner = this;
        _components.Add(component);
        if (_activeInHierarchy)
            World.ActivateComponent(component);
        return component;
    }

    /// <summary>Destroys one component at once (its disable and destroy hooks run now).</summary>
    public void RemoveComponent(Component component)
    {
        if (component.Owner != this || !_components.Remove(component))
            return;
        World.DestroyComponent(component);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
                return t;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
                list.Add(t);
        }
        return list;
    }

    /// <summary>Depth-first search of this object and its descendants.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own != null)
            return own;
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null)
                return found;
        }
        return null;
    }

    /// <summary>Every component of this type in this object and its descendants, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o._parent)
        {
            var found = o.GetComponent<T>();
            if (found != null)
                return found;
        }
        return null;
    }

    /// <summary>Asks for the object and its subtree to be destroyed at the end of the frame.</summary>
    public void Destroy() => World.Destroy(this);

    /// <summary>Keeps this root object alive when a scene is loaded in single mode.</summary>
    public void KeepAcrossSceneLoads()
    {
        if (_parent != null)
            throw new InvalidOperationException($"Only a root object survives scene loads; '{Name}' has the parent '{_parent.Name}'.");
        World.Scenes.MoveToPersistent(this);
    }

    public override string ToString() => Name;

    internal void RemoveChildInternal(SceneObject child) => _children.Remove(child);

    internal void AttachInitial(SceneObject? parent, Scene scene)
    {
        if (parent != null)
        {
            parent._children.Add(this);
            _parent = parent;
            Scene = parent.Scene;
        }
        else
        {
            scene.AddRoot(this);
        }
    }

    internal void Detach()
    {
        if (_parent != null)
        {
            _parent._children.Remove(this);
            _parent = null;
        }
        else
        {
            Scene?.RemoveRoot(this);
        }
    }

    internal void SetSceneRecursive(Scene scene)
    {
        Scene = scene;
        foreach (var child in _children)
            child.SetSceneRecursive(scene);
    }

    internal void RefreshActiveInHierarchy()
    {
        var should = _activeSelf && !IsDestroyed && (_parent == null ? Scene.IsLoaded : _parent._activeInHierarchy);
        if (should == _activeInHierarchy)
            return;
        _activeInHierarchy = should;
        // Component hooks may reorder the lists; walk copies.
        var components = WalkCopy<Component>.Of(_components);
        try
        {
            foreach (var c in components)
            {
                if (c.Owner != this)
                    continue;
                if (should)
                    World.ActivateComponent(c);
                else if (c.Stage == ComponentStage.Enabled)
                    World.DisableComponent(c);
            }
        }
        finally
        {
            WalkCopy<Component>.Return(components);
        }
        var children = WalkCopy<SceneObject>.Of(_children);
        try
        {
            foreach (var child in children)
                child.RefreshActiveInHierarchy();
        }
        finally
        {
            WalkCopy<SceneObject>.Return(children);
        }
    }

    internal List<Component> ComponentList => _components;

    internal List<SceneObject> ChildList => _children;

    internal void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !_activeInHierarchy)
            return;
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
                list.Add(t);
        }
        foreach (var child in _children)
            child.CollectInChildren(list, includeInactive);
    }

    private static float Div(float a, float b) => b == 0f ? 0f : a / b;
}
