namespace Game;

/// <summary>The item use counter: plus and minus within the amount held and the use limit, use and close.</summary>
public class ItemUseCounterWindow : UIWindow
{
    /// <summary>Raised with the entry and the count chosen.</summary>
    public sealed class OnPressUse : Signal<(IItemUserData entry, int count)>
    {
    }

    public ItemIcon? m_ItemIcon;
    public Label? m_ItemNameText;
    public Label? m_UseNumText;
    public SceneObject? m_UseLimitTextObject;
    public ButtonEx? m_PlusButton;
    public ButtonEx? m_MinusButton;
    public ButtonEx? m_UseButton;
    public ButtonEx? m_CloseButton;

    private IItemUseCounterData? itemCounterData;
    private int count;
    private OnPressUse? m_OnPressUse;
    private OnPressClose? m_OnPressClose;

    public int useCount => count;

    public OnPressUse onPressUse => ListedEvent<OnPressUse, (IItemUserData entry, int count)>(ref m_OnPressUse);

    public OnPressClose onPressClose => ListedEvent(ref m_OnPressClose);

    public void Setup(IBehaviour _parent, IItemUseCounterData _data)
    {
        Attach(_parent);
        Open();
        itemCounterData = _data;
        var entry = _data.itemUserData;
        m_ItemNameText.SetText(entry.GetItemData()?.itemName ?? "");
        m_ItemIcon?.Setup(new ItemParam(entry));
        Refresh();
    }

    /// <summary>At the use limit when one is given, or at the amount held.</summary>
    public bool IsLimit()
    {
        if (itemCounterData is not { } data)
            return true;
        return (data.useLimit is { } limit && count >= limit) || count >= data.itemUserData.amount;
    }

    public void Refresh()
    {
        var limit = IsLimit();
        m_UseNumText.SetNumber(count);
        m_UseLimitTextObject?.SetActive(limit);
        SetButton(m_PlusButton, !limit);
        SetButton(m_MinusButton, count > 0);
        SetButton(m_UseButton, count > 0);
    }

    public void OnPressPlus()
    {
        // A press that reaches here while already at the limit must not overrun it.
        if (IsLimit())
            return;
        count++;
        Refresh();
    }

    public void OnPressMinus()
    {
        if (count <= 0)
            return;
        count--;
        Refresh();
    }

    public void OnPressUseButton()
    {
        if (itemCounterData != null && count > 0)
            m_OnPressUse?.Invoke((itemCounterData.itemUserData, count));
    }

    public void OnPressCloseButton() => m_OnPressClose?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_PlusButton?.OnPress.Bind(OnPressPlus);
        m_MinusButton?.OnPress.Bind(OnPressMinus);
        m_UseButton?.OnPress.Bind(OnPressUseButton);
        m_CloseButton?.OnPress.Bind(OnPressCloseButton);
    }

    private static void SetButton(ButtonEx? button, bool enable)
    {
        if (button != null)
            button.Interactable = enable;
    }
}
