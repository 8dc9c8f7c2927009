using System.Globalization;

namespace Game;

/// <summary>An item or evolution-item offer: name and amount, exchanges left, its icon, end date and medal cost; its button only when it can be afforded and is not used up.</summary>
public class ArenaExchangeItem : ScrollItemBase<IArenaExchangeItemData>
{
    public Label? m_ItemName;
    public Label? m_ExchangeCountText;
    public ItemIcon? m_ItemIcon;
    public Label? m_TermText;
    public Label? m_CostText;
    public ButtonEx? m_ExchangeExecButton;

    private IItemUserData? m_UserMedalData;

    public IArenaExchangeItemData? exchangeItemData => data;

    /// <summary>The player's medals; the record is the one the item commands change in place.</summary>
    public IItemUserData userMedalData => m_UserMedalData ??= Core.userDataManager.GetItemUserData((int)ItemId.Medal);

    public override void OnSetup(IArenaExchangeItemData e)
    {
        var reward = RewardDataUtility.CreateRewardData(e.rewardType, e.rewardId, e.amount, 0, 0, 1);
        m_ItemName.SetText(string.Format(CultureInfo.InvariantCulture, "{0}x{1}", reward.GetName(), e.amount));
        m_ExchangeCountText.SetText(e.exchangeCountLimit ? ArenaExchangeTexts.Count(e.exchangeCount) : "");
        m_ItemIcon?.Setup(new ItemParam(Core.dataManager.GetItemMData(e.rewardId)));
        ArenaExchangeTexts.SetTermAndCost(m_TermText, m_CostText, e);
        if (m_ExchangeExecButton != null)
            m_ExchangeExecButton.Interactable = e.exchangeCount > 0 && userMedalData.amount >= e.cost;
    }

    public void OnPressExchangeButton() => OnPressItem();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_ExchangeExecButton?.OnPress.Bind(OnPressExchangeButton);
    }
}
