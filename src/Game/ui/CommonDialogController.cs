namespace Game;

/// <summary>
/// Runs every standard dialog: set it up right after creating it, poll <see cref="IsSelected"/>, read
/// <see cref="uiResult"/> and close it. Only the first press in Idle counts.
/// </summary>
public partial class CommonDialogController : UIOneWindowController<CommonDialogWindow>
{
    public enum UIResult
    {
        None = 0,
        OK = 1,
        Cancel = 2,
        Yes = 3,
        No = 4,
        A = 3,
        B = 4,
    }

    private readonly string m_AssetPath;
    private ICommonDialogWindowData? m_Data;
    private UIResult m_UIResult;
    private readonly bool m_IsErrorWindow;

    /// <summary>Made by the window factory only; every dialog blurs the screen behind it.</summary>
    public CommonDialogController(string assetPath, IBehaviour? parent, SceneObject? transform, bool error)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
        m_AssetPath = assetPath;
        m_IsErrorWindow = error;
    }

    public string assetPath => m_AssetPath;

    public bool isErrorWindow => m_IsErrorWindow;

    public ICommonDialogWindowData? data => m_Data;

    /// <summary>The pressed button; written only while still None.</summary>
    public UIResult uiResult { get => m_UIResult; set => UIResultLatch.Set(ref m_UIResult, value); }

    /// <summary>Keeps the texts and starts loading the dialog's template.</summary>
    public void Setup(ICommonDialogWindowData _data)
    {
        m_Data = _data;
        // Dialogs are built into the app: error dialogs must show whatever state the bundles are in.
        window.LoadLocal(this, m_AssetPath);
    }

    public bool IsSelected() => m_UIResult != UIResult.None;

    public void OnPressOk() => Press(UIResult.OK);

    public void OnPressYes() => Press(UIResult.Yes);

    public void OnPressNo() => Press(UIResult.No);

    public void OnPressCancel() => Press(UIResult.Cancel);

    public override void OnLoadedWindow(CommonDialogWindow _window)
    {
        _window.SetButtonEvent(UIResult.OK, OnPressOk);
        _window.SetButtonEvent(UIResult.Yes, OnPressYes);
        _window.SetButtonEvent(UIResult.Cancel, OnPressCancel);
        _window.SetButtonEvent(UIResult.No, OnPressNo);
        _window.Setup(m_Data ?? new CommonDialogWindowData());
        if (m_IsErrorWindow)
            _window.SetErrorWindow();
    }

    // One answer per dialog, taken only in Idle: not while loading, not once closing.
    private void Press(UIResult result)
    {
        if (IsUpdateState(UpdateState.Idle) && !HasUIFlag(UIControlFlag.Close) && m_UIResult == UIResult.None)
            m_UIResult = result;
    }
}
