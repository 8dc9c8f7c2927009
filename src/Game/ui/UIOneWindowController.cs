namespace Game;

/// <summary>
/// A controller with one window template: it opens the window once loaded (with a blurred snapshot behind
/// it when asked), closes it with its animation and follows activation changes on it.
/// </summary>
public abstract class UIOneWindowController<T> : UIWindowController where T : UIWindow
{
    private ManagedPrefab<T>? _window;

    protected UIOneWindowController(IBehaviour? _parent, SceneObject? _transform, bool _snap, bool _pool, SceneObject? _overwriteTransform)
        : base(_parent, _transform)
    {
        InitResource(_snap, _pool, _overwriteTransform);
    }

    /// <summary>The handle of the window template.</summary>
    public ManagedPrefab<T> window => _window!;

    public override SceneObject? windowObject => _window?.go;

    /// <summary>A dialog this screen has opened, kept for polling.</summary>
    public CommonDialogController? dialog { get; set; }

    /// <summary>A screen effect this screen owns.</summary>
    public IScreenEffect? screenEffect { get; set; }

    /// <summary>The loaded window starts inactive and is activated by the concrete controller.</summary>
    public bool pool { get; private set; }

    /// <summary>A snapshot of the screen is taken for the window's blur image.</summary>
    public bool snap { get; private set; }

    /// <summary>The window component, once loaded and while its object lives.</summary>
    protected T? windowEntity => _window?.entity;

    public virtual void InitResource(bool _snap, bool _pool, SceneObject? _overwriteTransform)
    {
        _window = new ManagedPrefab<T>(this, _pool, _overwriteTransform);
        pool = _pool;
        snap = _snap;
    }

    /// <summary>The concrete controller fills and opens its loaded window here.</summary>
    public abstract void OnLoadedWindow(T _window);

    /// <summary>Waits for the owned resources and for the window's instance, which follows its load by a moment.</summary>
    public override StateResult InitWait()
    {
        if (base.InitWait() == StateResult.Keep)
            return StateResult.Keep;
        var handle = _window;
        var pending = handle != null && handle.collection != null && handle.go == null && !handle.IsMissing();
        return pending ? StateResult.Keep : StateResult.Next;
    }

    public override void OnInitExit()
    {
        if (snap)
            TakeSnap();
        if (windowEntity is not { } shown)
            return;
        if (!pool)
            shown.Owner.SetActive(true);
        OnLoadedWindow(shown);
        SetAnimeOpen(shown);
        if (renderTexture != null && shown.uiGauss is { } gauss)
            gauss.Setup(renderTexture);
    }

    public override void OnClose()
    {
        if (windowEntity is { } shown)
            SetAnimeClose(shown);
    }

    public override StateResult CloseWait() => windowEntity is { } shown ? WaitAnimeClose(shown) : StateResult.Next;

    public override void OnCloseExit()
    {
        base.OnCloseExit();
        if (snap)
            DiscardSnap();
    }

    public override void OnChangeActiveWindow(bool active) => windowEntity?.ChangeActiveWindow(active);

    /// <summary>The answer of <see cref="dialog"/> once it is given, which closes and forgets it; null while it waits or when none is open.</summary>
    protected CommonDialogController.UIResult? TakeDialogResult()
    {
        var open = dialog;
        var answer = CommonDialogController.TakeAnswer(ref open);
        dialog = open;
        return answer == CommonDialogController.UIResult.None ? null : answer;
    }
}
