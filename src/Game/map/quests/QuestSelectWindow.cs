namespace Game;

/// <summary>The quest list of a stage, with the stage's stars and its treasure boxes where it has them.</summary>
public class QuestSelectWindow : SelectListWindow
{
    public Engine.Label? m_StarText;
    public TreasureBoxItem?[] m_TreasureBoxItems = [];
    /// <summary>The row view of each row button, in the same order.</summary>
    public QuestSelectItem?[] m_QuestItems = [];

    /// <summary>Raised with the row whose enemy button was pressed.</summary>
    public Engine.Signal<int> onPressEnemy { get; } = new();

    protected override void OnCreated()
    {
        base.OnCreated();
        for (var i = 0; i < m_QuestItems.Length; i++)
        {
            var index = i;
            m_QuestItems[i]?.onPressEnemyDetail.Add(() => onPressEnemy.Invoke(index));
        }
    }

    /// <summary>Shows the stars and one box per box of the stage (the layout's extra boxes hidden).</summary>
    public void SetupProgress(IReadOnlyList<ITreasureBoxData> _boxes, int _currentStar, int _maxStar)
    {
        if (m_StarText != null)
        {
            m_StarText.Text = _boxes.Count == 0 ? "" : MiscText.GetText(MapTextType.StarNum)
                .Replace("{0}", _currentStar.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)
                .Replace("{1}", _maxStar.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }
        for (var i = 0; i < m_TreasureBoxItems.Length; i++)
        {
            if (m_TreasureBoxItems[i] is not { } box)
                continue;
            var shown = i < _boxes.Count;
            box.Owner.SetActive(shown);
            if (shown)
                box.Setup(this, _boxes[i], _currentStar);
        }
    }
}
