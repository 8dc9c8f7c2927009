namespace Game;

/// <summary>The window of a <see cref="StoreNotice"/>: its result is the choice pressed, the first press only.</summary>
public class StoreNoticeController : UISelectController<StoreNoticeWindow>
{
    public const string WindowPath = "UI/Title/Prefabs/store_notice_win";

    private StoreNotice? _notice;

    public StoreNoticeController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>The choice pressed; None until one was.</summary>
    public StoreNotice.Choice choice { get; private set; }

    /// <summary>Keeps the notice and starts loading the built-in window: it shows before anything is downloaded.</summary>
    public void Setup(StoreNotice notice)
    {
        _notice = notice;
        window.LoadLocal(this, WindowPath);
    }

    public override void OnLoadedWindow(StoreNoticeWindow _window)
    {
        _window.onPressFirst.Add(() => Choose(_notice?.first?.Choice));
        _window.onPressSecond.Add(() => Choose(_notice?.second?.Choice));
        _window.onPressQuit.Add(() => Choose(StoreNotice.Choice.Quit));
        _window.Attach(this);
        _window.Setup(_notice ?? throw new InvalidOperationException($"{nameof(StoreNoticeController)}.{nameof(Setup)} was not called."));
        _window.Open();
    }

    /// <summary>The back key quits, as the quit button does.</summary>
    public override void OnPressBackKey() => Choose(StoreNotice.Choice.Quit);

    private void Choose(StoreNotice.Choice? pressed)
    {
        if (pressed is not { } chosen || choice != StoreNotice.Choice.None)
            return;
        choice = chosen;
        uiResult = UIResult.Select;
    }
}
