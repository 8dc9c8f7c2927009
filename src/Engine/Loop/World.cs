namespace Engine;

/// <summary>
/// One running engine: the scene graph, the frame clock, routines, the main-thread queue and the
/// platform services. A host (desktop window or headless) calls <see cref="Tick"/> once a frame.
/// </summary>
public sealed partial class World
{
    private readonly SlotList<Component> _updates = new(c => c.UpdateSlot, (c, s) => c.UpdateSlot = s);
    private readonly SlotList<Component> _lateUpdates = new(c => c.LateUpdateSlot, (c, s) => c.LateUpdateSlot = s);
    private readonly SlotList<Component> _appEvents = new(c => c.AppEventSlot, (c, s) => c.AppEventSlot = s);
    private List<Component> _pendingStart = [];
    private List<Component> _startBatch = [];
    private readonly List<SceneObject> _destroyQueue = [];
    private readonly List<IEngineSystem> _systems = [];

    // The error sink of every per-frame walk, made once: a method group would make a new delegate each frame.
    private readonly Action<Exception> _report;

    public World()
    {
        _report = ReportException;
        Routines = new RoutineRunner(Time, _report);
        Scenes = new SceneManager(this);
        Templates = new TemplateService(this);
    }

    public FrameClock Time { get; } = new();

    public MainThreadQueue MainThread { get; } = new();

    public RoutineRunner Routines { get; }

    public SceneManager Scenes { get; }

    public ServiceRegistry Services { get; } = new();

    public TemplateService Templates { get; }

    public EngineLog Log { get; } = new();

    public InputState Input { get; } = new();

    /// <summary>Raised for every exception a hook, routine or queued action threw; the frame goes on.</summary>
    public event Action<Exception>? ExceptionRaised;

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsQuitting { get; private set; }

    /// <summary>The game asked to end the application; the host closes its window at the end of the frame.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>Raised at the very end of each frame, once everything the frame changes is done.</summary>
    public event Action? FrameEnded;

    /// <summary>Raised once as the application ends, after every component heard of the quit: the last moment to keep anything.</summary>
    public event Action? QuitNotified;

    /// <summary>Creates an object under a parent, or as a root of the active scene.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null, bool active = true)
    {
        var obj = new SceneObject(this, name);
        if (!active)
            obj.SetActive(false);
        obj.AttachInitial(parent, Scenes.Active);
        obj.RefreshActiveInHierarchy();
        return obj;
    }

    /// <summary>Asks for an object and its subtree to be destroyed at the end of the frame.</summary>
    public void Destroy(SceneObject obj)
    {
        if (obj.IsDestroyRequested || obj.IsDestroyed)
            return;
        obj.IsDestroyRequested = true;
        _destroyQueue.Add(obj);
    }

    public void AddSystem(IEngineSystem system)
    {
        if (!_systems.Contains(system))
            _systems.Add(system);
    }

    public T? GetSystem<T>() where T : class, IEngineSystem
    {
        foreach (var s in _systems)
        {
            if (s is T t)
                return t;
        }
        return null;
    }

    /// <summary>The world's system of that type, made by <paramref name="make"/> and added at the first ask.</summary>
    /// <remarks>The world is handed to <paramref name="make"/>, so a static lambda serves and a call that finds the system allocates nothing.</remarks>
    public T GetOrAddSystem<T>(Func<World, T> make) where T : class, IEngineSystem
    {
        if (GetSystem<T>() is { } system)
            return system;
        var made = make(this);
        AddSystem(made);
        return made;
    }

    /// <summary>
    /// Runs one frame: queued main-thread work, start hooks, frame updates, routines, engine systems,
    /// late updates, then the destruction of what was asked to go.
    /// </summary>
    public void Tick(float unscaledDelta, float realtimeSinceStartup, in InputFrame input = default)
    {
        Time.Advance(unscaledDelta, realtimeSinceStartup);
        Input.Advance(input);
        MainThread.Drain(_report);
        RunPendingStarts();
        _updates.ForEach(static c => ((IFrameUpdate)c).OnFrame(), _report);
        Routines.Tick();
        // By index: a system added during the tick runs in the same frame, and nothing is copied.
        for (var i = 0; i < _systems.Count; i++)
        {
            try
            {
                _systems[i].Tick(this);
            }
            catch (Exception e)
            {
                ReportException(e);
            }
        }
        _lateUpdates.ForEach(static c => ((ILateFrameUpdate)c).OnLateFrame(), _report);
        FlushDestroyed();
        Raise(FrameEnded);
    }

    public void NotifyPause(bool paused)
    {
        IsPaused = paused;
        _appEvents.ForEach(c => ((IApplicationEvents)c).OnApplicationPause(paused), ReportException);
    }

    public void NotifyFocus(bool focused)
    {
        HasFocus = focused;
        _appEvents.ForEach(c => ((IApplicationEvents)c).OnApplicationFocus(focused), ReportException);
    }

    /// <summary>Asks the host to end the application after this frame.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>
    /// Raised when the player asks the window to close (its close button, the system's close keys). With a
    /// handler the host keeps running and the game decides, ending with <see cref="RequestQuit"/>; without one
    /// the window closes at once.
    /// </summary>
    public event Action? CloseRequested;

    public bool HandlesCloseRequests => CloseRequested != null;

    public void NotifyCloseRequest() => Raise(CloseRequested);

    public void NotifyQuit()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        _appEvents.ForEach(c => ((IApplicationEvents)c).OnApplicationQuit(), ReportException);
        Raise(QuitNotified);
    }

    /// <summary>Walks every active object of every loaded scene depth first, persistent scene first.</summary>
    public void VisitActive(Action<SceneObject> visit)
    {
        foreach (var scene in Scenes.AllScenes())
        {
            foreach (var root in scene.RootList)
                VisitActive(root, visit);
        }
    }

    private void Raise(Action? handlers)
    {
        try
        {
            handlers?.Invoke();
        }
        catch (Exception e)
        {
            ReportException(e);
        }
    }

    internal void ReportException(Exception e)
    {
        Log.Error(e.ToString());
        ExceptionRaised?.Invoke(e);
    }

    private static void VisitActive(SceneObject obj, Action<SceneObject> visit)
    {
        if (!obj.ActiveInHierarchy)
            return;
        visit(obj);
        var children = obj.ChildList;
        for (var i = 0; i < children.Count; i++)
            VisitActive(children[i], visit);
    }
}
