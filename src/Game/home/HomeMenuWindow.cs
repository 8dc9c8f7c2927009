using Engine;

namespace Game;

/// <summary>The home menu: items, archive, settings, help, the ID-service link, terms, privacy policy, support mail, the forum, back to the title, and close.</summary>
public class HomeMenuWindow : UIWindow
{
    public ButtonEx? m_ItemButton;
    public ButtonEx? m_ArchiveButton;
    public ButtonEx? m_SettingButton;
    public ButtonEx? m_HelpButton;
    public ButtonEx? m_TakeOverButton;
    public ButtonEx? m_AgreementButton;
    public ButtonEx? m_PolicyButton;
    public ButtonEx? m_MailButton;
    public ButtonEx? m_ForumButton;
    public ButtonEx? m_TitleButton;
    public ButtonEx? m_CloseButton;

    public Signal<HomeMenuController.CtrlState> onPress { get; } = new();

    public OnPressClose onPressContact { get; } = new();

    public OnPressClose onPressForum { get; } = new();

    public void Setup(IBehaviour _parent)
    {
        Attach(_parent);
        Open();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onPress);
        AddEvent(onPressContact);
        AddEvent(onPressForum);
        Bind(m_ItemButton, HomeMenuController.CtrlState.Item);
        Bind(m_ArchiveButton, HomeMenuController.CtrlState.Archive);
        Bind(m_SettingButton, HomeMenuController.CtrlState.Setting);
        Bind(m_HelpButton, HomeMenuController.CtrlState.Help);
        Bind(m_TakeOverButton, HomeMenuController.CtrlState.Assumption);
        Bind(m_AgreementButton, HomeMenuController.CtrlState.Agreement);
        Bind(m_PolicyButton, HomeMenuController.CtrlState.Policy);
        Bind(m_TitleButton, HomeMenuController.CtrlState.BackToTitle);
        Bind(m_CloseButton, HomeMenuController.CtrlState.Close);
        m_MailButton?.OnPress.Bind(onPressContact.Invoke);
        m_ForumButton?.OnPress.Bind(OnPressItemForumButton);
    }

    public void OnPressItemForumButton() => onPressForum.Invoke();

    private void Bind(ButtonEx? button, HomeMenuController.CtrlState state) => button?.OnPress.Bind(() => onPress.Invoke(state));
}
