using Engine;

namespace Game;

/// <summary>Runs a standard dialog: set it up, poll <see cref="IsSelected"/>, read <see cref="uiResult"/>, close it.</summary>
public partial class CommonDialogController : UIWindowController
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

    public CommonDialogController(string assetPath, IBehaviour? parent, SceneObject? transform, bool error) : base(parent, transform)
    {
        m_AssetPath = assetPath;
        m_IsErrorWindow = error;
    }

    public string assetPath => m_AssetPath;

    public bool isErrorWindow => m_IsErrorWindow;

    public ICommonDialogWindowData? data => m_Data;

    /// <summary>The pressed button; written only while still None.</summary>
    public UIResult uiResult
    {
        get => m_UIResult;
        set
        {
            if (m_UIResult == UIResult.None)
                m_UIResult = value;
        }
    }

    public void Setup(ICommonDialogWindowData _data) => m_Data = _data;

    public bool IsSelected() => m_UIResult != UIResult.None;

    public void OnPressOk() => Press(UIResult.OK);

    public void OnPressYes() => Press(UIResult.Yes);

    public void OnPressNo() => Press(UIResult.No);

    public void OnPressCancel() => Press(UIResult.Cancel);

    public override void OnChangeActiveWindow(bool active) { }

    // One answer per dialog, taken only in Idle: not while loading, not while closing.
    private void Press(UIResult result)
    {
        if (IsUpdateState(UpdateState.Idle) && !HasUIFlag(UIControlFlag.Close) && m_UIResult == UIResult.None)
            m_UIResult = result;
    }
}
