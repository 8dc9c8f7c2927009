namespace Game;

/// <summary>
/// The home menu's window: an entry pressed becomes its result, which the menu flow reads; contact and forum
/// raise their events at once, without leaving the menu. The window closed by itself gives <see cref="UIResult.Close"/>.
/// </summary>
public class HomeMenuWindowController : UIOneWindowController<HomeMenuWindow>
{
    /// <summary>The entry chosen, numbered as the menu flow's states.</summary>
    public enum UIResult
    {
        None = 0,
        Item = 1,
        Archive = 2,
        Setting = 3,
        Help = 4,
        Assumption = 5,
        Agreement = 6,
        Policy = 7,
        BackToTitle = 8,
        Close = 9,
    }

    public HomeMenuWindowController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public UIResult uiResult { get; set; }

    /// <summary>Raised by the contact entry; the support mail opens without leaving the menu.</summary>
    public OnPressClose onPressContact { get; } = new();

    /// <summary>Raised by the forum entry; the forum opens in the browser without leaving the menu.</summary>
    public OnPressClose onPressForum { get; } = new();

    public void Setup()
    {
        window.LoadLocal(this, UIAssetPath.HomeMenu);
    }

    public void ResetUIResult() => uiResult = UIResult.None;

    public void OnPressItem() => uiResult = UIResult.Item;

    public void OnPressArchive() => uiResult = UIResult.Archive;

    public void OnPressSetting() => uiResult = UIResult.Setting;

    public void OnPressHelp() => uiResult = UIResult.Help;

    public void OnPressAssumption() => uiResult = UIResult.Assumption;

    public void OnPressAgreement() => uiResult = UIResult.Agreement;

    public void OnPressPolicy() => uiResult = UIResult.Policy;

    public void OnPressBackToTitle() => uiResult = UIResult.BackToTitle;

    public void OnPressClose() => uiResult = UIResult.Close;

    public void OnPressContactButton() => onPressContact.Invoke();

    public void OnPressForumButton() => onPressForum.Invoke();

    public override void OnLoadedWindow(HomeMenuWindow _window)
    {
        _window.onPressItem.Add(OnPressItem);
        _window.onPressArchive.Add(OnPressArchive);
        _window.onPressSetting.Add(OnPressSetting);
        _window.onPressHelp.Add(OnPressHelp);
        _window.onPressContact.Add(OnPressContactButton);
        _window.onPressTakeOver.Add(OnPressAssumption);
        _window.onPressAgreement.Add(OnPressAgreement);
        _window.onPressPolicy.Add(OnPressPolicy);
        _window.onPressForum.Add(OnPressForumButton);
        _window.onPressBackToTitle.Add(OnPressBackToTitle);
        _window.onClosed.Add(OnPressClose);
        _window.Setup(this);
    }

    // Closed from outside, the window takes its own close (and its animation) unless it has closed already.
    public override void OnClose()
    {
        if (windowEntity is { } shown && !shown.IsClosed())
            shown.Close();
    }
}
