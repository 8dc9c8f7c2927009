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
    private Func<IQuestSelectData, IReadOnlyList<IDisplayEnemyData>> m_Enemies = _ => [];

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

    /// <summary>The enemy list while it shows over the quests.</summary>
    public EnemyDetailController? enemyDetail { get; private set; }

    /// <summary>What each quest shows of its enemies; a quest without any has no enemy button.</summary>
    public void SetupEnemies(Func<IQuestSelectData, IReadOnlyList<IDisplayEnemyData>> _enemies) => m_Enemies = _enemies;

    protected override void Show(QuestSelectWindow _window)
    {
        base.Show(_window);
        _window.SetupProgress(m_Boxes, m_Stars.Current, m_Stars.Max);
        for (var i = 0; i < _window.m_QuestItems.Length && i < items.Count; i++)
            _window.m_QuestItems[i]?.Setup(items[i], m_QuestType, m_Enemies(items[i]).Count > 0);
        _window.onPressEnemy.Add(OnPressEnemy);
    }

    public override void OnPressBackKey()
    {
        if (enemyDetail == null)
            base.OnPressBackKey();
    }

    public override void UpdateIdle(SubState sub)
    {
        if (enemyDetail?.IsSelected() != true)
            return;
        enemyDetail.Close();
        enemyDetail = null;
    }

    private void OnPressEnemy(int _row)
    {
        if (enemyDetail != null || IsSelected() || _row >= items.Count)
            return;
        enemyDetail = (EnemyDetailController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.EnemyDetailWindow);
        enemyDetail.Setup(m_Enemies(items[_row]));
    }

    protected override (string Title, string Info) Title()
    {
        var user = Core.userDataManager.userData;
        return (m_Title, $"行動力 {user.act}/{user.actMax}");
    }

    // The row view shows the cost, markers and stars; the text is the name.
    protected override (string Text, bool Enabled) Row(IQuestSelectData _item) => (QuestSelectItem.NameOf(_item), _item.opened);
}
