using System.Globalization;

namespace Game;

/// <summary>A row of the tower's reward list: the reward's icon, the floor, and the reward's name and amount.</summary>
public class TowerRewardItem : ScrollItemBase<TowerRewardData>
{
    public ItemIcon? m_ItemIcon;
    public Label? m_FloorText;
    public Label? m_ItemDescription;
    public ButtonEx? m_Button;

    /// <summary>The reward's display parameters; none for a kind the item views cannot show.</summary>
    public IItemParam? param { get; private set; }

    public override void OnSetup(TowerRewardData _row)
    {
        param = TowerRewardData.ItemParamOf(_row.reward?.data);
        if (m_ItemIcon != null)
        {
            m_ItemIcon.Owner.SetActive(param != null);
            if (param != null)
                m_ItemIcon.Setup(param);
        }
        m_FloorText.SetText(MiscText.GetText(TowerTextType.Floor).Replace("{0}", _row.floorId.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
        if (m_ItemDescription != null)
        {
            m_ItemDescription.Text = _row.reward is not { } reward ? "" : MiscText.GetText(TowerTextType.ItemNum)
                .Replace("{0}", reward.GetName(), StringComparison.Ordinal)
                .Replace("{1}", reward.GetNumAndUnit(), StringComparison.Ordinal);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItem);
    }
}
