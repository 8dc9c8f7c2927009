using Engine;

namespace Game;

/// <summary>The quests of a stage with act costs, marks and stars; the chosen one is the result.</summary>
public class QuestSelectController : SelectListController<QuestSelectWindow, IQuestSelectData>
{
    public const string AssetName = "quest_select_window";

    private string m_Title = "";
    private QuestType m_QuestType = QuestType.Story;
    private IReadOnlyList<ITreasureBoxData> m_Boxes = [];
    private (int Current, int Max) m_Stars;

    public QuestSelectController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform)
    {
    }

    protected override string assetPath => MapPaths.Map(AssetName);

    public void Setup(string _title, IReadOnlyList<IQuestSelectData> _quests, QuestType _questType)
    {
        m_Title = _title;
        m_QuestType = _questType;
        Setup(_quests);
    }

    /// <summary>The stage's boxes and stars, shown under the list; none for kinds without boxes.</summary>
    public void SetupProgress(IReadOnlyList<ITreasureBoxData> _boxes, int _currentStar, int _maxStar)
    {
        m_Boxes = _boxes;
        m_Stars = (_currentStar, _maxStar);
    }

    protected override void Show(QuestSelectWindow _window)
    {
        base.Show(_window);
        _window.SetupProgress(m_Boxes, m_Stars.Current, m_Stars.Max);
    }

    protected override (string Title, string Info) Title()
    {
        var user = Core.userDataManager.userData;
        return (m_Title, $"行動力 {user.act}/{user.actMax}");
    }

    protected override (string Text, bool Enabled) Row(IQuestSelectData _item)
    {
        var act = BattleManager.ConvertActPoint(_item.actPoint, m_QuestType);
        var stars = _item.missions == null ? "" : "  " + string.Concat(_item.missions.Select(m => m ? "★" : "☆"));
        var mark = _item.state switch
        {
            QuestSelectState.New => "  NEW",
            QuestSelectState.Clear => "  CLEAR",
            _ => "",
        };
        return (_item.opened ? $"{_item.questName}  行動力{act}{mark}{stars}" : $"{_item.questName}  (未開放)", _item.opened);
    }
}
