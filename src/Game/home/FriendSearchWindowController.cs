/*
 * Loads the dialog template, creates the window from it and records which button was pressed.
 * OnInit starts the load, OnInitExit makes the window and connects its buttons, and UpdateIdle
 * refreshes the placeholders. The window reference is null before creation and after OnCloseExit,
 * so the inputs must be read from it before closing completes.
 */
namespace Game;

/// <summary>
/// The search dialog by name, id or level: it keeps the first button pressed as its result and never closes
/// itself; whoever opened it reads the result and the inputs and closes it.
/// </summary>
public class FriendSearchWindowController : UIWindowController
{
    public enum UIResult
    {
        None = 0,
        SearchName = 1,
        SearchId = 2,
        SearchLevel = 3,
        Cancel = 4,
    }

    private readonly ManagedResource m_WindowPrefab = new();
    private SceneObject? m_WindowObject;
    private FriendSearchWindow? m_FriendSearchWindow;
    private UIResult m_UIResult;

    public FriendSearchWindowController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    public FriendSearchWindow? window => m_FriendSearchWindow;

    /// <summary>
    /// Assignments go through the latch, so a second press does not replace the first result.
    /// </summary>
    public UIResult uiResult { get => m_UIResult; set => UIResultLatch.Set(ref m_UIResult, value); }

    public void Setup() => AddUIFlag(UIControlFlag.SetupRequest);

    public override void SetupWindow() => m_FriendSearchWindow?.Setup(this);

    public override void OnChangeActiveWindow(bool active) => m_FriendSearchWindow?.ChangeActiveWindow(active);

    public override void OnInit()
    {
        m_WindowPrefab.LoadLocalTemplate(this, UIAssetPath.FriendSearch);
    }

    public override void OnInitExit()
    {
        // Without a loaded template or a running Core no window is made; the window property then
        // stays null and the later calls on it are skipped.
        if (m_WindowPrefab.resource?.GetAsset<TemplateAsset>() is not { } template || !Core.IsCreated)
            return;
        m_WindowObject = PrefabInstance.Make(Core.main.World, template, this, null, false);
        m_FriendSearchWindow = m_WindowObject.GetComponent<FriendSearchWindow>();
        m_FriendSearchWindow?.SetAnimeOpen();
        SetButtonEvent();
    }

    public override void UpdateIdle(SubState sub) => m_FriendSearchWindow?.UpdatePlaceholders();

    public void SetButtonEvent()
    {
        if (m_FriendSearchWindow is not { } shown)
            return;
        for (var result = UIResult.SearchName; result <= UIResult.Cancel; result++)
        {
            // A for loop shares one variable across its passes, so each callback needs its own
            // copy. Capturing result directly would make every button report 5, the value after
            // the loop ends.
            var pressed = result;
            shown.SetButtonEvent((int)pressed, () => uiResult = pressed);
        }
    }

    public override void OnClose() => SetAnimeClose(m_FriendSearchWindow);

    public override StateResult CloseWait() => WaitAnimeClose(m_FriendSearchWindow);

    public override void OnCloseExit()
    {
        // The object may already have been destroyed elsewhere, so it is checked first. The
        // instance goes before the template resource it was made from is released.
        if (m_WindowObject is { IsDestroyed: false } made)
            made.Destroy();
        m_WindowObject = null;
        m_FriendSearchWindow = null;
        m_WindowPrefab.Release();
        base.OnCloseExit();
    }
}
