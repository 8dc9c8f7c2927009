using Engine;

namespace Game;

/// <summary>The home menu flow: opens the item list, the settings and the profile, the support mail, or goes back to the title.</summary>
public class HomeMenuController : ChildBehaviour
{
    public enum CtrlState
    {
        Idle = 0,
        Item = 1,
        Setting = 2,
        Profile = 3,
        Mail = 4,
        Title = 5,
        Close = 6,
    }

    private HomeMenuWindowController? m_Menu;
    private UIWindowController? m_Screen;

    public HomeMenuController(IBehaviour _parent)
        : base(_parent, null)
    {
        m_Menu = (HomeMenuWindowController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.HomeMenu);
        m_Menu.Setup();
    }

    /// <summary>Set once the player closed the menu.</summary>
    public bool m_IsPressClose { get; private set; }

    public HomeMenuWindowController? menuWindow => m_Menu;

    /// <summary>The screen the menu opened, while it is open.</summary>
    public UIWindowController? openScreen => m_Screen;

    public override void OnUpdateState()
    {
        if (m_IsPressClose || m_Menu == null)
            return;
        if (m_Screen != null)
        {
            if (m_Screen is UISelectController<HomeSettingWindow> { } setting && setting.IsSelected())
                setting.Close();
            else if (m_Screen is UserProfileController { } profile && profile.IsSelected())
                profile.Close();
            if (m_Screen.IsKilled())
                m_Screen = null;
            return;
        }
        switch (m_Menu.TakePress())
        {
            case CtrlState.Item:
                var items = (ItemListController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.ItemList);
                items.Setup(Core.userDataManager.GetItemDatas()?.ToList() ?? []);
                m_Screen = items;
                break;
            case CtrlState.Setting:
                var setting = (HomeSettingController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.HomeSetting);
                setting.Setup();
                m_Screen = setting;
                break;
            case CtrlState.Profile:
                var profile = (UserProfileController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.UserProfile);
                profile.Setup();
                m_Screen = profile;
                break;
            case CtrlState.Mail:
                Mailer.SendMail();
                break;
            case CtrlState.Title:
                Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Title, new SceneChangeRequest());
                break;
            case CtrlState.Close:
                m_Menu.Close();
                m_Menu = null;
                m_IsPressClose = true;
                break;
        }
    }

    public override void Kill()
    {
        m_Menu?.Close();
        base.Kill();
    }
}
