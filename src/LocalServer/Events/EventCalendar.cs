using Content.MasterData;

namespace LocalServer;

/// <summary>
/// The sample event's term, fixed when the server first asks: it began a day before and its quests and the event
/// close on their own dates after, so an event call past the end is refused as on a real server.
/// </summary>
internal sealed class EventCalendar(TimeProvider clock)
{
    private readonly Lazy<DateTimeOffset> _anchor = new(clock.GetUtcNow);

    public DateTimeOffset Anchor => _anchor.Value;

    public DateTimeOffset Now => clock.GetUtcNow();

    /// <summary>The title's event list as it stands on the anchor.</summary>
    public EventConnection.Response.ConnectionEventDatas EventDatas() => SampleEventData.Create(Anchor);

    /// <summary>The master record of a sample event, none for an unknown id.</summary>
    public EventMData? MData(int eventId) => eventId == SampleEventData.EventId ? SampleEventData.CreateMData(Anchor) : null;

    /// <summary>The event is still running (its missions and boxes may be received).</summary>
    public bool IsOpen(int eventId) => eventId == SampleEventData.EventId && Now < Anchor + SampleEventData.EndsAfter;

    /// <summary>The event's quests may still be started.</summary>
    public bool IsQuestOpen(int eventId) => eventId == SampleEventData.EventId && Now < Anchor + SampleEventData.QuestsCloseAfter;
}
