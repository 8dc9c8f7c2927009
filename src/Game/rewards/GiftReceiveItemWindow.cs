/*
 * Fills the view from a wrapped reward and holds the opening until the icon has loaded. Setup sets
 * the texts, starts the icon and calls Open; OnOpen hides the icon image, OpenWait delays the next
 * step, and OnOpened shows the image again.
 */
using System.Globalization;

namespace Game;

/// <summary>One received reward: its icon, name, description and amount, with a close button.</summary>
public class GiftReceiveItemWindow : UIWindow
{
    public Image? m_Bg;
    public ItemIcon? m_ItemIcon;
    public Label? m_ItemName;
    public Label? m_ItemDescription;
    public Label? m_ItemAmount;
    public Animator? m_Anime;
    public ButtonEx? m_CloseButton;

    public UIWindowCloseEvent closeEvent { get; } = new();

    public void Setup(RewardData reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        var wrapper = RewardDataUtility.CreateRewardData(reward);
        m_ItemName.SetText(wrapper.GetName());
        m_ItemDescription.SetText(wrapper.GetDescription());
        // The invariant culture keeps the text the same under every device language: an amount of
        // 5 reads "x 5".
        m_ItemAmount.SetText(string.Format(CultureInfo.InvariantCulture, "x {0}", wrapper.amount));
        m_ItemIcon?.Setup(new RewardParam(wrapper));
        Open();
    }

    // The icon's image stays hidden until it has loaded.
    public override void OnOpen() => m_ItemIcon?.dispData?.m_ItemIconImage?.Owner.SetActive(false);

    /// <summary>
    /// Without an icon there is nothing to wait for, so the opening goes on at once.
    /// </summary>
    public override StateResult OpenWait() => m_ItemIcon == null || m_ItemIcon.IsLoadingDoneAll() ? StateResult.Next : StateResult.Keep;

    public override void OnOpened() => m_ItemIcon?.dispData?.m_ItemIconImage?.Owner.SetActive(true);

    public void OnPressClose() => closeEvent.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(closeEvent);
        m_CloseButton?.OnPress.Bind(OnPressClose);
    }
}
