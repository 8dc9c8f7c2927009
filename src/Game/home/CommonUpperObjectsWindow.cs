/*
 * Setup attaches and opens the window and then draws it through SetupView, which reads everything
 * from the user data manager; Notify runs the same drawing again. The three buttons raise numbered
 * events, using the UIResult values under which CommonUpperObjectsController registers its
 * callbacks.
 */
namespace Game;

/// <summary>The upper bar's window: redrawn from the player's data whenever it changes.</summary>
public class CommonUpperObjectsWindow : UIWindow, IUserDataObserver
{
    public Label? m_UserNameText;
    public Label? m_UserLevelText;
    public Label? m_PowerUpPointText;
    public Label? m_GachaPointText;
    public Label? m_CoinText;
    public GaugeView? m_ExpGaugeSetting;
    public ActGaugeView? m_ActGaugeSetting;
    public ButtonEx? m_UserProfileButton;
    public ButtonEx? m_ActHealButton;
    public ButtonEx? m_CoinBuyButton;

    public void Setup(IBehaviour _parent)
    {
        // The controller calls Setup again for each redraw, so the window is attached only while
        // it has no parent.
        if (parent == null)
            Attach(_parent);
        Open();
        SetupView();
    }

    /// <summary>Draws the player's current data; a part the template lacks is skipped.</summary>
    public void SetupView()
    {
        var user = Core.userDataManager;
        var data = user.userData;
        m_UserNameText.SetText(data.userName ?? "");
        m_UserLevelText.SetNumber(data.countryLevel);
        m_PowerUpPointText.SetNumber(data.manaPoint);
        m_GachaPointText.SetNumber(data.gachaPoint);
        m_CoinText.SetNumber(data.Coin);
        if (m_ExpGaugeSetting != null)
        {
            var cap = Core.dataManager.GetGamePreferenceValue(PreferenceKey.MAX_USER_COUNTRY_LEVEL);
            var rows = Core.dataManager.playerExpDatas?.Count ?? 0;
            // The level must be below the cap and its next row must exist. With 50 rows, level 48
            // shows progress (49 < 50), but level 49 shows the gauge at 0 of 1. The Math.Max keeps
            // the gauge's range at 1 or more.
            if (data.countryLevel < cap && data.countryLevel + 1 < rows)
                m_ExpGaugeSetting.SetGauge(data.countryExp, Math.Max(1, user.GetNextExp()));
            else
                m_ExpGaugeSetting.SetGauge(0, 1);
        }
        if (m_ActGaugeSetting is { } gauge)
        {
            // The gauge is set up once; later redraws only swap its data.
            if (gauge.parent == null)
                gauge.Setup(this, data);
            else
                gauge.m_UserData = data;
        }
    }

    /// <summary>
    /// The argument is not used: SetupView takes the data from the manager.
    /// </summary>
    public void Notify(IUserData _userData) => SetupView();

    public void OnPressUserProfile() => ButtonEventInvoke((int)CommonUpperObjectsController.UIResult.UserProfile);

    public void OnPressActHeal() => ButtonEventInvoke((int)CommonUpperObjectsController.UIResult.ActHeal);

    public void OnPressCoinBuy() => ButtonEventInvoke((int)CommonUpperObjectsController.UIResult.CoinBuy);

    protected override void OnCreated()
    {
        base.OnCreated();
        m_UserProfileButton?.OnPress.Bind(OnPressUserProfile);
        m_ActHealButton?.OnPress.Bind(OnPressActHeal);
        m_CoinBuyButton?.OnPress.Bind(OnPressCoinBuy);
    }
}
