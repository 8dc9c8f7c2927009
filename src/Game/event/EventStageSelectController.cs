/*
 * Lists the event's opened stages and remembers the picked one. Setup keeps the event before
 * loading, because MakeRows reads its id and stages; OnSelect stores the row's stage, which
 * EventQuestSelectState takes on to the quest list.
 */
namespace Game;

/// <summary>The first step of an event quest: the reached stages with their badges, newest on top; the header's close goes back.</summary>
public class EventStageSelectController : EventListSelectController<EventStageSelectWindow, EventStageSelectItem, IStageSelectData>
{
    public const string WindowPath = "UI/Event/Common/Prefabs/event_stage_select_window";
    public const string ItemPath = "UI/Event/Common/Prefabs/event_stage_select_item";

    public EventStageSelectController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    public IEventMData? eventData { get; private set; }

    public IEventStageMData? selectStageData { get; private set; }

    public void Setup(IEventMData _eventData)
    {
        eventData = _eventData;
        Load(WindowPath, ItemPath);
    }

    protected override IStageSelectData[] MakeRows()
    {
        var id = eventData!.id;
        // Reverse turns the order of the event's stages around: opened stages 1, 2, 3 are listed
        // as 3, 2, 1.
        return [.. eventData.eventStageMDatas.Values
            .Where(s => EventUtility.IsOpenedEventStage(id, s))
            .Select(s => new EventStageSelectData(s, EventUtility.GetStageSelectState(id, s), EventUtility.HasNotReceivedRewardInStage(id, s)))
            .Reverse()];
    }

    /// <summary>
    /// The cast holds because MakeRows creates only EventStageSelectData rows.
    /// </summary>
    protected override void OnSelect(IStageSelectData row) => selectStageData = ((EventStageSelectData)row).data;
}
