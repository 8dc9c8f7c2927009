using Engine;

namespace Game;

/// <summary>The home menu: items, settings, profile, support mail, back to the title, and close.</summary>
public class HomeMenuWindow : UIWindow
{
    public ButtonEx? m_ItemButton;
    public ButtonEx? m_SettingButton;
    public ButtonEx? m_ProfileButton;
    public ButtonEx? m_MailButton;
    public ButtonEx? m_TitleButton;
    public ButtonEx? m_CloseButton;

    public Signal<HomeMenuController.CtrlState> onPress { get; } = new();

    public void Setup(IBehaviour _parent)
    {
        Attach(_parent);
        Open();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onPress);
        m_ItemButton?.OnPress.Bind(() => onPress.Invoke(HomeMenuController.CtrlState.Item));
        m_SettingButton?.OnPress.Bind(() => onPress.Invoke(HomeMenuController.CtrlState.Setting));
        m_ProfileButton?.OnPress.Bind(() => onPress.Invoke(HomeMenuController.CtrlState.Profile));
        m_MailButton?.OnPress.Bind(() => onPress.Invoke(HomeMenuController.CtrlState.Mail));
        m_TitleButton?.OnPress.Bind(() => onPress.Invoke(HomeMenuController.CtrlState.Title));
        m_CloseButton?.OnPress.Bind(() => onPress.Invoke(HomeMenuController.CtrlState.Close));
    }
}
