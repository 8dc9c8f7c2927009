namespace Game;

/// <summary>One row of the event's stage list.</summary>
public sealed class EventStageSelectData(IEventStageMData data, StageSelectState state, bool receiveItem) : IStageSelectData
{
    public IEventStageMData data { get; } = data;

    public StageSelectState state { get; } = state;

    /// <summary>The stage has a treasure box that can be opened now.</summary>
    public bool receiveItem { get; } = receiveItem;

    public string stageName => data.stageName ?? "";

    public string imagePath => "";
}
