namespace Game;

/// <summary>
/// The owner of every screen: the window factory, the stack of screens, the front controller on the error
/// layer, the blur images, the blurred windows in front and the snapshot pool behind them.
/// </summary>
public partial class UIWindowManager : RootBehaviour, IManager
{
    public const string ErrorSortingLayerName = "ErrorDialog";

    /// <summary>The canvas of the error layer, set on the manager's template.</summary>
    public Canvas? m_ErrorWindowCanvas;

    private SceneObject? m_ErrorWindowTransform;
    private readonly List<UIWindowController> m_ControllerList = [];
    private UIWindowController? m_FrontController;
    private readonly List<UIGauss> m_GaussList = [];
    private readonly List<UIWindow> m_FrontDispWindowList = [];
    private readonly List<UIWindowCanvas> m_CanvasList = [];
    private SnapShot? m_SnapShot;

    public Canvas? errorWindowCanvas => m_ErrorWindowCanvas;

    /// <summary>The error canvas's object, where the front controller places its windows.</summary>
    public SceneObject? errorWindowTransform => m_ErrorWindowTransform ??= m_ErrorWindowCanvas?.Owner;

    /// <summary>The stack, bottom first.</summary>
    public IReadOnlyList<UIWindowController> controllerList => m_ControllerList;

    public UIWindowController? frontController => m_FrontController;

    /// <summary>The current scene's window canvas, or none.</summary>
    public UIWindowCanvas? uiWindowCanvas { get; private set; }

    public SceneObject? uiEffectTransform => uiWindowCanvas?.uiEffectTransform;

    public UiGroup? uiEffectCanvasGroup => uiWindowCanvas?.uiEffectCanvasGroup;

    public IReadOnlyList<UIGauss> gaussList => m_GaussList;

    public IReadOnlyList<UIWindow> frontDispWindowList => m_FrontDispWindowList;

    /// <summary>The pool of snapshot textures, made at Init.</summary>
    public SnapShot snapShot => m_SnapShot ??= CreateSnapShot();

    public void Init(VM _parent)
    {
        _parent.uiWindowManager = this;
        ManagerPlacement.UnderVM(this, _parent);
        if (m_ErrorWindowCanvas != null)
        {
            // An overlay on the highest sorting layer: drawn and hit after every camera's pass and every other
            // overlay (a story's talk window), so an error or the quit question is never covered.
            m_ErrorWindowCanvas.Camera = null;
            m_ErrorWindowCanvas.SortingLayerName = ErrorSortingLayerName;
        }
        m_SnapShot ??= CreateSnapShot();
    }

    /// <summary>
    /// Registers a scene's window canvas when none is registered. A new scene's canvas is made while the old
    /// scene still stands: it waits, and takes the windows when the old one unregisters.
    /// </summary>
    public void SetUIWindowCanvas(UIWindowCanvas canvas)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        if (!m_CanvasList.Contains(canvas))
            m_CanvasList.Add(canvas);
        uiWindowCanvas ??= canvas;
    }

    /// <summary>Unregisters the canvas; when it was the registered one, the first canvas still waiting takes its place.</summary>
    public void RemoveUIWindowCanvas(UIWindowCanvas canvas)
    {
        m_CanvasList.Remove(canvas);
        if (ReferenceEquals(uiWindowCanvas, canvas))
            uiWindowCanvas = m_CanvasList.Count > 0 ? m_CanvasList[0] : null;
    }

    public void AddUIGauss(UIGauss gauss)
    {
        if (!m_GaussList.Contains(gauss))
            m_GaussList.Add(gauss);
    }

    public void RemoveUIGauss(UIGauss gauss) => m_GaussList.Remove(gauss);

    public void SetSnapShotUIGauss(bool snapShot)
    {
        foreach (var gauss in m_GaussList)
            gauss.SetSnapShot(snapShot);
    }

    /// <summary>True when the window's object sits directly under the window canvas's default layer.</summary>
    public bool IsParentDefaultTransform(UIWindow window) =>
        uiWindowCanvas?.defaultTransform is { } layer && window.Owner.Parent == layer;

    public override void BehaviourOnDestroy()
    {
        m_SnapShot?.Release();
        base.BehaviourOnDestroy();
    }

    private SnapShot CreateSnapShot()
    {
        var pool = new SnapShot(this);
        pool.Create();
        return pool;
    }
}
