/*
 * Fills one row from an offer that must be a unit, and passes a press on its exchange button to
 * the base's item press, which the list window listens to.
 */
using System.Globalization;

namespace Game;

/// <summary>A unit offer: the unit's name and icon, exchanges left, end date and medal cost; the count window decides whether it can be bought.</summary>
public class ArenaExchangeUnitItem : ScrollItemBase<IArenaExchangeItemData>
{
    public const string NotUnitMessage = "ユニットではないデータが渡されました";

    public Label? m_UnitName;
    public Label? m_ExchangeCountText;
    public UnitIcon? m_UnitIcon;
    public Label? m_TermText;
    public Label? m_CostText;
    public ButtonEx? m_ExchangeExecButton;

    public IArenaExchangeItemData? exchangeItemData => data;

    public override void OnSetup(IArenaExchangeItemData e)
    {
        // Checked before any label is touched, so a wrong offer throws and leaves the row's texts
        // as they were.
        if (e.rewardType != RewardType.Unit)
            throw new ArgumentException(NotUnitMessage, nameof(e));
        var reward = RewardDataUtility.CreateRewardData(e.rewardType, e.rewardId, e.amount, 0, 0, 1);
        m_UnitName.SetText(reward.GetName());
        m_ExchangeCountText.SetText(ArenaExchangeTexts.Count(e.exchangeCount));
        // The reward id doubles as the unit's master data key, which holds only because of the
        // type check above.
        m_UnitIcon?.Setup(this, Core.dataManager.GetUnitMData(e.rewardId), 1);
        ArenaExchangeTexts.SetTermAndCost(m_TermText, m_CostText, e);
    }

    public void OnPressExchangeButton() => OnPressItem();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_ExchangeExecButton?.OnPress.Bind(OnPressExchangeButton);
    }
}
