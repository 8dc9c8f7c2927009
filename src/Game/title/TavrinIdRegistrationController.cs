namespace Game;

/// <summary>The link's input window: the registration-page button and the link button become a result its flow polls.</summary>
public class TavrinIdRegistrationController : UIOneWindowController<TavrinIdRegistrationWindow>
{
    public enum UIResult
    {
        None = 0,
        Regist = 1,
        Link = 2,
    }

    private UIResult m_UIResult;

    public TavrinIdRegistrationController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>The first press wins until the flow resets it.</summary>
    public UIResult uiResult { get => m_UIResult; private set => UIResultLatch.Set(ref m_UIResult, value); }

    public void ResetUIResult() => m_UIResult = UIResult.None;

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.TavrinIdRegistration);
    }

    public override void OnLoadedWindow(TavrinIdRegistrationWindow _window)
    {
        _window.tavrinIdRegistration.Add(() => uiResult = UIResult.Regist);
        _window.tavrinIdLink.Add(() => uiResult = UIResult.Link);
        _window.onClosedEvent.Add(Close);
        _window.Setup(this);
    }
}
