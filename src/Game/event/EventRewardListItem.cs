using Engine;

namespace Game;

/// <summary>A reward row: "{quest}の報酬" and the reward's name with its amount; the row takes the press.</summary>
public class EventRewardListItem : ScrollItemBase<IEventRewardListItemData>
{
    public Label? m_TitleText;
    public Label? m_ItemNameText;
    public ButtonEx? m_Button;

    public override void OnSetup(IEventRewardListItemData data)
    {
        if (m_TitleText != null)
            m_TitleText.Text = MiscText.GetText(EventTextType.EventQuestRewardItemTitle).Replace("{0}", data.questName, StringComparison.Ordinal);
        if (m_ItemNameText != null)
            m_ItemNameText.Text = data.rewardData.GetName() + "x" + data.rewardData.data.amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItem);
    }
}
