/*
 * Shows the player's arena resources and turns the two button presses into signals for the owning
 * header. Setup attaches and opens the window, then fills the whole display from the arena data
 * and the user data manager. Later user data notifications refresh only the mana figure.
 */
namespace Game;

/// <summary>The arena header's window: the battle-point row, medals and mana, the potion and close buttons.</summary>
public class ArenaHeaderWindow : UIWindow, IUserDataObserver
{
    public ArenaActView? m_ArenaActView;
    public Label? m_PowerupPointText;
    public Label? m_MedalText;
    public ButtonEx? m_AddActButton;
    public ButtonEx? m_CloseButton;

    private ArenaTopWindow.OnPressEvent? m_OnPressAddAct;
    private OnPressHeaderClose? m_OnHeaderClose;

    public IArenaData? arenaData { get; private set; }

    public ArenaTopWindow.OnPressEvent onPressAddAct => m_OnPressAddAct ??= new ArenaTopWindow.OnPressEvent();

    public OnPressHeaderClose onHeaderClose => m_OnHeaderClose ??= new OnPressHeaderClose();

    public void Setup(IBehaviour parent, IArenaData data)
    {
        Attach(parent);
        Open();
        // Must precede SetHeaderDisp, which hands this data to the battle-point view.
        arenaData = data;
        SetHeaderDisp();
    }

    public void Notify(IUserData _userData)
    {
        m_PowerupPointText.SetNumber(_userData.manaPoint);
    }

    public void SetHeaderDisp()
    {
        m_MedalText.SetNumber(Core.userDataManager.GetItemUserData((int)ItemId.Medal).amount);
        m_ArenaActView?.Setup(this, arenaData!);
        Notify(Core.userDataManager.userData);
    }

    /// <summary>
    /// The signal is created when a subscriber first reads the property, so a press before that
    /// finds null and does nothing.
    /// </summary>
    public void OnPressAddActButton() => m_OnPressAddAct?.Invoke();

    public void OnPressHeaderClose() => m_OnHeaderClose?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_AddActButton?.OnPress.Bind(OnPressAddActButton);
        m_CloseButton?.OnPress.Bind(OnPressHeaderClose);
    }
}
