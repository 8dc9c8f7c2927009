namespace Game;

/// <summary>The stage progress display of a quest list: the star gauge, the star count and the boxes.</summary>
public sealed class QuestProgressViewData : Component
{
    public GaugeView? m_ProgressGauge;
    public Label? m_StarNum;
    public TreasureBoxItem[] m_TreasureBox = [];

    public GaugeView? progressGauge => m_ProgressGauge;

    public Label? starNum => m_StarNum;

    public IReadOnlyList<TreasureBoxItem> treasureBox => m_TreasureBox;
}
