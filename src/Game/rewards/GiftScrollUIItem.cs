/*
 * Fills one reusable entry of the present list. Setup runs for a new entry and again when the
 * entry is given another present, so it also writes the texts a present lacks. It shows the unit
 * icon, the item icon or neither, and stores the callbacks that the icon listeners, added in
 * OnCreated, call later. The receive button raises buttonEvent with the id of the present held at
 * that time.
 */
using System.Globalization;

namespace Game;

/// <summary>One present of the box: its reward's icon and name, its date and description, a caution and the receive button.</summary>
public class GiftScrollUIItem : RewardListItemBase<GiftScrollUIItem, GiftScrollUIItem.OnChangeGiftScrollListUIItem>
{
    /// <summary>Raised with the entry and the index the pool moved it to.</summary>
    public sealed class OnChangeGiftScrollListUIItem : Signal<(GiftScrollUIItem item, int id)>
    {
    }

    /// <summary>Raised with the present's id when its receive button is pressed.</summary>
    public sealed class ItemButtonEvent : Signal<int>
    {
    }

    public ButtonEx? m_Button;
    public Label? m_TitleText;
    public Label? m_DescriptionText;
    public Label? m_DateText;
    public Label? m_CautionText;
    public UnitIcon? m_UnitIconView;
    public ItemIcon? m_ItemIcon;

    private readonly ItemButtonEvent m_ButtonEvent = new();
    private Action<IUnitMData>? _unitIconAction;
    private Action<IItemMData>? _itemIconAction;

    public IGiftData? giftData { get; private set; }

    public ItemButtonEvent buttonEvent => m_ButtonEvent;

    public void Setup(IBehaviour parent, IGiftData gift, Action<IUnitMData>? unitIconLongPressAction, Action<IItemMData>? itemIconLongTapAction)
    {
        ArgumentNullException.ThrowIfNull(gift);
        BeginSetup(parent);
        giftData = gift;
        var reward = gift.rewardData ?? new RewardData();
        // Null for a reward the icons cannot show: the title is then empty and both icons are
        // hidden, while date and description still appear.
        var param = GiftWindowController.SafeParam(reward);
        m_DateText.SetText(gift.createTimeData is { } t ? string.Format(CultureInfo.InvariantCulture, "{0}.{1}.{2}", t.Year, t.Month, t.Day) : "");
        m_TitleText.SetText(param is RewardParam { data: { } wrapper } ? string.Format(CultureInfo.InvariantCulture, "{0}", wrapper.GetFullName()) : "");
        m_DescriptionText.SetText(gift.description ?? "");
        var unit = reward.rewardType == RewardType.Unit && param != null;
        if (unit)
            SetupGiftUnitItem(reward, unitIconLongPressAction);
        else if (param != null)
            SetupGiftItemItem(param, itemIconLongTapAction);
        // Both icons are switched on every call, because a reused entry may still show the icon of
        // its former present.
        m_UnitIconView?.Owner.SetActive(unit);
        m_ItemIcon?.Owner.SetActive(!unit && param != null);
        if (m_Button != null)
            m_Button.Interactable = gift.CanReceiveGiftData();
        m_CautionText.SetText(gift.GetGiftItemText() ?? "");
        ShowWhenOpened();
    }

    public void OnPressButton()
    {
        // A press before the first Setup has no present to name and does nothing.
        if (giftData != null)
            m_ButtonEvent.Invoke(giftData.giftId);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(m_ButtonEvent);
        m_Button?.OnPress.Bind(OnPressButton);
        // A long press on the unit icon shows the unit, a tap on the item icon the item.
        m_UnitIconView?.onLongPressIcon.Add(() =>
        {
            // The action is looked up when the event comes, so the listener follows each later
            // Setup without being added again.
            if (m_UnitIconView.unitMData is { } master)
                _unitIconAction?.Invoke(master);
        });
        m_ItemIcon?.onPressItemIcon.Add(_ =>
        {
            // Only a reward of the Item type whose id is in the item master data opens a detail; a
            // tap on gacha points, for example, does nothing.
            if (giftData?.rewardData is { rewardType: RewardType.Item } reward && Core.dataManager.itemMDatas?.TryGetValue(reward.itemId, out var item) == true)
                _itemIconAction?.Invoke(item);
        });
    }

    private void SetupGiftUnitItem(RewardData reward, Action<IUnitMData>? action)
    {
        _unitIconAction = action;
        m_UnitIconView?.Setup(this, reward);
    }

    private void SetupGiftItemItem(IItemParam param, Action<IItemMData>? action)
    {
        _itemIconAction = action;
        m_ItemIcon?.Setup(param);
    }
}
