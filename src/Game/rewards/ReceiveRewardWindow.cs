using System.Globalization;

namespace Game;

/// <summary>A treasure box that opens on one reward; the close button wakes when the box has opened.</summary>
public class ReceiveRewardWindow : UIWindow
{
    /// <summary>Without an opening animation the close button wakes after this long.</summary>
    public const float OpenDelay = 0.6f;

    public SceneObject[] m_CloseTreasureBox = [];
    public SceneObject[] m_OpenTreasureBox = [];
    public ItemIcon? m_ItemIcon;
    public Label? m_RewardText;
    public ButtonEx? m_CloseButton;
    public Animator? m_BoxAnimator;

    private OnPressClose? m_OnPressClose;
    private float _shownFor;
    private bool _boxOpened;

    public SceneObject[] closeTreasureBox => m_CloseTreasureBox;

    public SceneObject[] openTreasureBox => m_OpenTreasureBox;

    public ItemIcon? itemIcon => m_ItemIcon;

    public ButtonEx? closeButton => m_CloseButton;

    public OnPressClose onPressClose => ListedEvent(ref m_OnPressClose);

    public void Setup(IBehaviour _parent, RewardData _rewardData, int _rarity)
    {
        Attach(_parent);
        var param = new RewardParam(_rewardData, _rarity);
        var box = (int)ItemParamUtility.GetTreatureBoxType(param);
        for (var i = 0; i < m_CloseTreasureBox.Length; i++)
            m_CloseTreasureBox[i].SetActive(i == box);
        for (var i = 0; i < m_OpenTreasureBox.Length; i++)
            m_OpenTreasureBox[i].SetActive(i == box);
        m_ItemIcon?.Setup(param);
        // What the box holds in words: the reward's name and its amount.
        m_RewardText.SetText(param.name + string.Format(CultureInfo.InvariantCulture, MiscText.GetText(EnumToTextType.Num), _rewardData.amount));
        if (m_CloseButton != null)
            m_CloseButton.Interactable = false;
        Open();
    }

    /// <summary>Called by the box-opening animation.</summary>
    public void OnEnableCloseButton()
    {
        _boxOpened = true;
        if (m_CloseButton != null)
            m_CloseButton.Interactable = true;
    }

    public void OnPressClose() => m_OnPressClose?.Invoke();

    public override void OnUIUpdate(SubState subState)
    {
        if (_boxOpened || m_BoxAnimator != null)
            return;
        _shownFor += deltaTime;
        if (_shownFor < OpenDelay)
            return;
        // In place of the opening animation: the closed box gives way to the open one under it.
        foreach (var closed in m_CloseTreasureBox)
            closed.SetActive(false);
        OnEnableCloseButton();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CloseButton?.OnPress.Bind(OnPressClose);
    }
}
