/*
 * Builds the quest list of one event stage on top of the shared list controller. Setup stores the
 * event and stage and starts loading the window and row templates; MakeRows and OnRowsShown then
 * read that stored pair to supply the rows and the star and box progress. A pressed row ends in
 * OnSelect, which publishes its quest through selectQuestData.
 */
namespace Game;

/// <summary>A stage's open quests, the last on top, with the stage's stars and boxes; the header's close goes back to the stages.</summary>
public class EventQuestSelectController : EventListSelectController<EventQuestSelectWindow, EventQuestSelectItem, EventQuestSelectData>
{
    public const string WindowPath = "UI/Event/Common/Prefabs/event_quest_select_window";
    public const string ItemPath = "UI/Event/Common/Prefabs/event_quest_select_item";

    public EventQuestSelectController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    public IEventMData? eventData { get; private set; }

    public IEventStageMData? stageData { get; private set; }

    /// <summary>
    /// Null until a row is selected; Setup does not clear it.
    /// </summary>
    public IEventQuestMData? selectQuestData { get; private set; }

    public void Setup(IEventMData _eventData, IEventStageMData _stageData)
    {
        // Both must be set before Load, because MakeRows and OnRowsShown dereference them without
        // a null check.
        eventData = _eventData;
        stageData = _stageData;
        Load(WindowPath, ItemPath);
    }

    protected override EventQuestSelectData[] MakeRows()
    {
        var id = eventData!.id;
        // Locked quests are dropped before the reversal, so 1, 2, 3 open out of five gives rows 3,
        // 2, 1.
        return [.. EventUtility.GetEventQuestDatas(eventData, stageData!.id).Where(q => EventUtility.IsOpenedEventQuest(id, q))
            .Select(q => new EventQuestSelectData(q, EventUtility.GetEventQuestSelectState(id, q), EventUtility.GetEventQuestMissionClear(id, q),
                EventUtility.GetEventQuestDisplayEnemyDataList(eventData, q)))
            .Reverse()];
    }

    protected override void OnSelect(EventQuestSelectData row) => selectQuestData = row.data;

    /// <summary>The stage's stars over all its quests, locked ones too, and its boxes with the player's records.</summary>
    protected override void OnRowsShown(EventQuestSelectWindow window)
    {
        var id = eventData!.id;
        var quests = EventUtility.GetEventQuestDatas(eventData, stageData!.id);
        var missions = eventData.eventMissionStageMDatas.Values.Where(b => b.stageId == stageData.id)
            .Select(b => new EventMissionStageViewData(id, b, Core.eventDataManager.GetEventMissionStageUserData(b.id, id))).ToArray();
        // Five quests at 3 stars each give 15; a preference of 0 or less counts as 1, giving 5.
        var maxStar = quests.Count * Math.Max(1, Core.dataManager.GetGamePreferenceValue(PreferenceKey.QUEST_MISSION_NUM));
        window.SetupProgress(missions, EventUtility.GetStageStars(id, eventData, stageData.id), maxStar);
    }
}
