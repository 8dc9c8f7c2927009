/*
 * Lets the player choose how often to take an offer and reports the choice, without spending
 * anything itself. Setup shows the offer and the medals held, then plus and minus change
 * exchangeNum and call SetExchangeView, which recalculates the numbers and button states. The
 * exchange and cancel buttons only raise signals, which the owner must listen to.
 */
namespace Game;

/// <summary>
/// How many times to exchange an offer: the count with plus and minus, the medals before, needed and after.
/// Plus stops at the medals, the exchanges left (when they bound it), 999, and at 1 for a one-at-a-time offer.
/// </summary>
public class ArenaExchangeExecWindow : UIWindow
{
    public const int MaxCount = 999;

    public sealed class OnPressCancel : Signal
    {
    }

    public sealed class OnPressExchange : Signal<(ArenaExchangeItemData entry, int count)>
    {
    }

    public Label? m_ItemName;
    public UnitIcon? m_UnitIcon;
    public ItemIcon? m_ItemIcon;
    public Label? m_BeforeMedalNum;
    public Label? m_AfterMedalNum;
    public Label? m_NeedMedalNum;
    public Label? m_ExchangeNum;
    public ButtonEx? m_PlusButton;
    public ButtonEx? m_MinusButton;
    public ButtonEx? m_ExchangeExecButton;
    public ButtonEx? m_CancelButton;
    public SceneObject? m_MedalNumCaseObj;

    private readonly OnPressCancel m_OnPressCancel = new();
    private readonly OnPressExchange m_OnPressExchange = new();
    private IItemUserData? m_UserMedalData;

    public ArenaExchangeItemData? exchangeItemData { get; private set; }

    /// <summary>
    /// Starts at 1 and stays from 1 to MaxCount, as only the plus and minus handlers change it and
    /// both check their bound first.
    /// </summary>
    public int exchangeNum { get; private set; } = 1;

    public OnPressCancel onPressCancel => m_OnPressCancel;

    public OnPressExchange onPressExchange => m_OnPressExchange;

    /// <summary>
    /// The record is fetched once and kept, but its amount is read anew at each refresh.
    /// </summary>
    public IItemUserData userMedalData => m_UserMedalData ??= Core.userDataManager.GetItemUserData((int)ItemId.Medal);

    public void Setup(IBehaviour parent, ArenaExchangeItemData _entry)
    {
        ArgumentNullException.ThrowIfNull(_entry);
        Attach(parent);
        Open();
        exchangeItemData = _entry;
        // Hides both icons; OnOpened is what shows the one that fits the reward type.
        SetActiveIcon(null);
        Set(m_BeforeMedalNum, userMedalData.amount);
        var reward = RewardDataUtility.CreateRewardData(_entry.rewardType, _entry.rewardId, _entry.amount, 0, 0, 1);
        m_ItemName.SetText(reward.GetFullName());
        if (_entry.rewardType == RewardType.Unit)
            m_UnitIcon?.Setup(this, Core.dataManager.GetUnitMData(_entry.rewardId), 1);
        else
            m_ItemIcon?.Setup(new RewardParam(new RewardData(_entry.rewardType, _entry.rewardId, _entry.amount, 0, 0, 1)));
        SetExchangeView();
    }

    public override void OnOpened() => SetActiveIcon(exchangeItemData?.rewardType == RewardType.Unit);

    /// <summary>Shows the unit icon for a unit, the item icon otherwise, neither for none.</summary>
    public void SetActiveIcon(bool? unit)
    {
        m_UnitIcon?.Owner.SetActive(unit == true);
        m_ItemIcon?.Owner.SetActive(unit == false);
    }

    public void SetExchangeView()
    {
        if (exchangeItemData is not { } e)
            return;
        var medals = userMedalData.amount;
        var need = e.cost * exchangeNum;
        // With 500 medals, cost 120 and count 4, need is 480 and 20 remain, so the exchange is
        // open, while plus is off because a fifth would need 600. No exchanges left disables the
        // button even for an offer without a count limit.
        if (m_ExchangeExecButton != null)
            m_ExchangeExecButton.Interactable = e.exchangeCount > 0 && medals >= need;
        if (m_PlusButton != null)
            m_PlusButton.Interactable = IsEnablePlus();
        if (m_MinusButton != null)
            m_MinusButton.Interactable = exchangeNum > 1;
        Set(m_NeedMedalNum, need);
        // Goes negative when the medals fall short, for example 50 held and 80 needed gives -30;
        // m_MedalNumCaseObj is hidden in exactly that case.
        Set(m_AfterMedalNum, medals - need);
        Set(m_ExchangeNum, exchangeNum);
        m_MedalNumCaseObj?.SetActive(medals >= need);
    }

    public bool IsEnablePlus()
    {
        // Any exchangeLimit other than 0 rules out plus, which holds the count at its starting
        // value of 1.
        if (exchangeItemData is not { } e || e.exchangeLimit != 0)
            return false;
        // The medals are tested against the next count, not the present one. At 998 one more step
        // is allowed, at 999 none.
        if (userMedalData.amount < e.cost * (exchangeNum + 1) || exchangeNum > MaxCount - 1)
            return false;
        // With the limit flag set, 3 exchanges left allow plus at 1 and 2 but not at 3; without
        // it, exchangeCount does not bound the count.
        return !e.exchangeCountLimit || exchangeNum < e.exchangeCount;
    }

    public void OnPressPlusButton()
    {
        if (!IsEnablePlus())
            return;
        exchangeNum++;
        SetExchangeView();
    }

    public void OnPressMinusButton()
    {
        if (exchangeNum <= 1)
            return;
        exchangeNum--;
        SetExchangeView();
    }

    public void OnPressExchangeButton()
    {
        // The count travels with the offer in the signal, so the listener need not read it back
        // from the window.
        if (exchangeItemData is { } e)
            m_OnPressExchange.Invoke((e, exchangeNum));
    }

    public void OnPressCancelButton() => m_OnPressCancel.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_PlusButton?.OnPress.Bind(OnPressPlusButton);
        m_MinusButton?.OnPress.Bind(OnPressMinusButton);
        m_ExchangeExecButton?.OnPress.Bind(OnPressExchangeButton);
        m_CancelButton?.OnPress.Bind(OnPressCancelButton);
    }

    private static void Set(Label? label, int value)
    {
        label.SetNumber(value);
    }
}
