namespace Game;

/// <summary>Puts the server's progress of the event into its player data.</summary>
public sealed class EventProgressCommand(EventProgress? progress, int eventId) : EventDataManager.ChangeEventUserDataCommand
{
    protected override bool ValidateInternal() => progress != null && eventDataManager.GetEventUserData(eventId) != null;

    protected override void ExecInternal() => eventDataManager.GetEventUserData(eventId)!.progress = progress;

    protected override void Notify() { }
}
