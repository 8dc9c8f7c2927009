using System.Globalization;
using Engine;

namespace Game;

/// <summary>A row of the tower's reward list: the floor and its reward's name and amount.</summary>
public class TowerRewardItem : UIBehaviour
{
    public Label? m_FloorText;
    public Label? m_ItemDescription;
    public ButtonEx? m_Button;

    private Signal<TowerRewardData>? m_OnPress;

    public TowerRewardData? row { get; private set; }

    public Signal<TowerRewardData> onPress => m_OnPress ??= new Signal<TowerRewardData>();

    public void OnSetup(TowerRewardData _row)
    {
        row = _row;
        if (m_FloorText != null)
            m_FloorText.Text = MiscText.GetText(TowerTextType.Floor).Replace("{0}", _row.floorId.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        if (m_ItemDescription != null)
        {
            m_ItemDescription.Text = MiscText.GetText(TowerTextType.ItemNum)
                .Replace("{0}", _row.reward.GetName(), StringComparison.Ordinal)
                .Replace("{1}", _row.reward.GetNumAndUnit(), StringComparison.Ordinal);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(() =>
        {
            if (row != null)
                onPress.Invoke(row);
        });
    }
}
