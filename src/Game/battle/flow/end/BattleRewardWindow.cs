using System.Globalization;

namespace Game;

/// <summary>Shows a tower floor's reward: its icon (a press shows its details), its name and amount.</summary>
public class BattleRewardWindow : UIWindow
{
    public ItemIcon? m_ItemIcon;
    public Label? m_RewardText;
    public ButtonEx? m_OkButton;

    public Signal m_OnPressOK { get; } = new();

    public void Setup(RewardData _reward)
    {
        var param = new RewardParam(_reward);
        m_ItemIcon?.Setup(param);
        m_RewardText.SetText(string.Format(CultureInfo.InvariantCulture, "{0}×{1}", param.name, _reward.amount));
    }

    public void OnPressOK() => m_OnPressOK.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_OkButton?.OnPress.Bind(OnPressOK);
    }
}
