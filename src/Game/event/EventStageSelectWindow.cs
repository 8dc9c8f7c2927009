namespace Game;

/// <summary>The list of the event's reached stages, newest on top.</summary>
public class EventStageSelectWindow : ScrollWindowBase<EventStageSelectItem, IStageSelectData>
{
}
