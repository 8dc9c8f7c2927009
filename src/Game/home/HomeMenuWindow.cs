/*
 * Turns the presses of the home menu's buttons into signals and decides nothing itself. OnCreated
 * binds each button to a method that raises its signal; HomeMenuWindowController adds its handlers
 * to the signals once the window is loaded, then calls Setup, which shows it. Closing runs in two
 * stages: OnClose starts the animation, and OnClosed raises onClosed, which the controller turns
 * into its Close result.
 */
namespace Game;

/// <summary>The home menu: items, archive, settings, help, the ID-service link, terms, privacy policy, support mail, the forum, back to the title, and close.</summary>
public class HomeMenuWindow : UIWindow
{
    /// <summary>
    /// The buttons may be missing: OnCreated binds only those that are set, and an entry without
    /// its button simply cannot be pressed.
    /// </summary>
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

    /// <summary>
    /// The signals exist from construction and are never replaced, so a handler can be added before
    /// Setup and stays valid.
    /// </summary>
    public HomeMenu.OnPressMenuButton onPressItem { get; } = new();

    public HomeMenu.OnPressMenuButton onPressArchive { get; } = new();

    public HomeMenu.OnPressMenuButton onPressSetting { get; } = new();

    public HomeMenu.OnPressMenuButton onPressHelp { get; } = new();

    public HomeMenu.OnPressMenuButton onPressContact { get; } = new();

    public HomeMenu.OnPressMenuButton onPressTakeOver { get; } = new();

    public HomeMenu.OnPressMenuButton onPressAgreement { get; } = new();

    public HomeMenu.OnPressMenuButton onPressPolicy { get; } = new();

    public HomeMenu.OnPressMenuButton onPressForum { get; } = new();

    public HomeMenu.OnPressMenuButton onPressBackToTitle { get; } = new();

    /// <summary>Raised once the window has closed itself (its close button or the back key).</summary>
    public HomeMenu.OnClosedWindow onClosed { get; } = new();

    /// <summary>
    /// The window is attached to its parent before it opens. The controller calls this after adding
    /// its handlers, so no press can come before someone listens.
    /// </summary>
    public void Setup(IBehaviour _parent)
    {
        Attach(_parent);
        Open();
    }

    public void OnPressItemButton() => onPressItem.Invoke();

    public void OnPresssArchiveButton() => onPressArchive.Invoke();

    public void OnPressSettingButton() => onPressSetting.Invoke();

    public void OnPressHelpButton() => onPressHelp.Invoke();

    public void OnPressContactButton() => onPressContact.Invoke();

    public void OnPressTakeOverButton() => onPressTakeOver.Invoke();

    public void OnPressAgreementButton() => onPressAgreement.Invoke();

    public void OnPressItemPolicyButton() => onPressPolicy.Invoke();

    public void OnPressItemForumButton() => onPressForum.Invoke();

    public void OnPressBackToTitleButton() => onPressBackToTitle.Invoke();

    /// <summary>
    /// Only starts the closing animation; onClosed must wait for OnClosed, because the menu flow
    /// treats it as the end of the window.
    /// </summary>
    public override void OnClose() => SetAnimeClose();

    public override void OnClosed() => onClosed.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        // Each signal is also handed to AddEvent, so a new entry needs its signal in this list as
        // well as a button binding below.
        foreach (var signal in new[] { onPressItem, onPressArchive, onPressSetting, onPressHelp, onPressContact, onPressTakeOver, onPressAgreement, onPressPolicy, onPressForum, onPressBackToTitle })
            AddEvent(signal);
        AddEvent(onClosed);
        m_ItemButton?.OnPress.Bind(OnPressItemButton);
        m_ArchiveButton?.OnPress.Bind(OnPresssArchiveButton);
        m_SettingButton?.OnPress.Bind(OnPressSettingButton);
        m_HelpButton?.OnPress.Bind(OnPressHelpButton);
        // The mail button raises the contact signal; the two names mean the same entry.
        m_MailButton?.OnPress.Bind(OnPressContactButton);
        m_TakeOverButton?.OnPress.Bind(OnPressTakeOverButton);
        m_AgreementButton?.OnPress.Bind(OnPressAgreementButton);
        m_PolicyButton?.OnPress.Bind(OnPressItemPolicyButton);
        m_ForumButton?.OnPress.Bind(OnPressItemForumButton);
        m_TitleButton?.OnPress.Bind(OnPressBackToTitleButton);
        // Close has no press signal of its own. The button closes the window directly, and
        // listeners learn of it through onClosed.
        m_CloseButton?.OnPress.Bind(Close);
    }
}
