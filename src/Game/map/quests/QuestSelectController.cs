/*
 * Lists one stage's quests for the difficulty given to Setup. MakeRows picks the story or hard
 * table, keeps the opened quests and reverses them, and OnRowsShown fills in the stage's stars and
 * mission boxes from the matching tables. OnSelect stores the chosen record in the field of its
 * kind.
 */
namespace Game;

/// <summary>The open quests of a story or hard stage, newest on top, under the stage's stars and boxes; the chosen quest is the result.</summary>
public class QuestSelectController : ScrollListSelectController<QuestSelectWindow, QuestSelectItem, IQuestSelectData>
{
    public const string AssetName = "quest_select_window";
    public const string ItemName = "quest_select_item";

    public QuestSelectController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform)
    {
    }

    public IAreaData? areaData { get; private set; }

    public IStageData? stageData { get; private set; }

    public IQuestData? selectQuestData { get; private set; }

    public IHardQuestData? selectHardQuestData { get; private set; }

    public Difficulty selectDiffculty { get; private set; } = Difficulty.Default;

    public void Setup(IAreaData _areaData, IStageData _stageData, Difficulty _diffculty)
    {
        // All three values are set before Load, because MakeRows and OnRowsShown read them.
        areaData = _areaData;
        stageData = _stageData;
        selectDiffculty = _diffculty;
        Load(MapPaths.Map(AssetName), MapPaths.Map(ItemName), campaign: true);
    }

    protected override IQuestSelectData[] MakeRows()
    {
        // Without a stage there are no rows, and OnRowsShown leaves the progress alone as well.
        if (stageData is not { } stage)
            return [];
        if (selectDiffculty == Difficulty.Hard)
        {
            return [.. (Core.dataManager.cacheHardQuestDatas?.GetValueOrDefault(stage) ?? [])
                .Where(Core.userDataManager.IsOpenedHardQuest).Select(q => (IQuestSelectData)new HardQuestSelectData(q)).Reverse()];
        }
        // Story quests go through MapOpenRule, not the user data alone, so gaps in the ids do not
        // block progress: with 13 cleared and 21 the next id in the table, 21 is offered. Hard
        // quests use the user data's own check.
        return [.. (Core.dataManager.cacheQuestDatas?.GetValueOrDefault(stage) ?? [])
            .Where(MapOpenRule.IsOpenedQuest).Select(q => (IQuestSelectData)new QuestSelectData(q)).Reverse()];
    }

    /// <summary>The stage's stars over all its quests (open or not) and its boxes with the player's records.</summary>
    protected override void OnRowsShown(QuestSelectWindow _window)
    {
        if (stageData is not { } stage)
            return;
        var hard = selectDiffculty == Difficulty.Hard;
        var table = hard ? Core.dataManager.cacheMissionHardStageDatas : Core.dataManager.cacheMissionStageDatas;
        // Each mission is paired with the player's record by its id; a stage without missions
        // gives an empty array.
        var missions = (table?.GetValueOrDefault(stage) ?? [])
            .Select(m => new MissionStageViewData(m, Core.userDataManager.GetMissionStageUserData(m.id))).ToArray();
        var stars = Core.userDataManager.GetStageStars(stage, hard, out var maxStars);
        _window.SetupProgress(missions, stars, maxStars);
    }

    protected override void OnSelect(IQuestSelectData _row)
    {
        // The row's type decides the field, so a reader has to take the one that fits
        // selectDiffculty; the other is not written.
        switch (_row)
        {
            case QuestSelectData story:
                selectQuestData = story.data;
                break;
            case HardQuestSelectData hard:
                selectHardQuestData = hard.data;
                break;
        }
    }
}
