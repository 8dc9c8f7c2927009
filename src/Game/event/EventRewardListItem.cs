namespace Game;

/// <summary>A reward row: "{quest}の報酬" and the reward's name with its amount; the row takes the press.</summary>
public class EventRewardListItem : ScrollItemBase<IEventRewardListItemData>
{
    public Label? m_TitleText;
    public Label? m_ItemNameText;
    public ButtonEx? m_Button;

    public override void OnSetup(IEventRewardListItemData data)
    {
        m_TitleText.SetText(MiscText.GetText(EventTextType.EventQuestRewardItemTitle).Replace("{0}", data.questName, StringComparison.Ordinal));
        m_ItemNameText.SetText(data.rewardData.GetName() + "x" + data.rewardData.data.amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItem);
    }
}
