namespace Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. Hooks run in the order
/// created, enabled, started (before its first frame), disabled, destroyed.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    internal bool Started;
    internal int UpdateSlot = -1;
    internal int LateUpdateSlot = -1;
    internal int AppEventSlot = -1;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public World World => Owner.World;

    public ComponentStage Stage { get; internal set; } = ComponentStage.Attached;

    /// <summary>Enabled flag of the component itself; hooks follow when its object is active.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (Stage == ComponentStage.Destroyed || !Owner.ActiveInHierarchy)
                return;
            if (value)
                World.EnableComponent(this);
            else
                World.DisableComponent(this);
        }
    }

    /// <summary>True when enabled on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => Stage == ComponentStage.Enabled;

    public bool IsDestroyed => Stage == ComponentStage.Destroyed;

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    /// <summary>Runs once, the first time the object is active in the hierarchy.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Runs at the start of the first frame the component is enabled.</summary>
    protected internal virtual void OnStarted() { }

    protected internal virtual void OnDisabled() { }

    protected internal virtual void OnDestroyed() { }
}

/// <summary>A component whose <see cref="OnFrame"/> runs once a frame while enabled.</summary>
public interface IFrameUpdate
{
    void OnFrame();
}

/// <summary>A component whose <see cref="OnLateFrame"/> runs after every frame update.</summary>
public interface ILateFrameUpdate
{
    void OnLateFrame();
}

/// <summary>A component told when the application pauses, gains or loses focus, or quits.</summary>
public interface IApplicationEvents
{
    void OnApplicationPause(bool paused) { }
    void OnApplicationFocus(bool focused) { }
    void OnApplicationQuit() { }
}
