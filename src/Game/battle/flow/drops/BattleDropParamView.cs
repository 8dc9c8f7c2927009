using System.Globalization;

namespace Game;

/// <summary>The treasure boxes of each tier and the mana picked up so far, as four numbers.</summary>
public class BattleDropParamView : Component
{
    public Label? m_BronzeTreasureBoxNum;
    public Label? m_SilverTreasureBoxNum;
    public Label? m_GoldTreasureBoxNum;
    public Label? m_ManaPoint;

    public void Setup(BattleDropData _data)
    {
        Set(m_BronzeTreasureBoxNum, _data.BronzeTreasureBoxNum);
        Set(m_SilverTreasureBoxNum, _data.SilverTreasureBoxNum);
        Set(m_GoldTreasureBoxNum, _data.GoldTreasureBoxNum);
        Set(m_ManaPoint, _data.ManaPoint);
    }

    private static void Set(Label? _label, int _value)
    {
        _label.SetText(string.Format(CultureInfo.InvariantCulture, "{0}", _value));
    }
}
