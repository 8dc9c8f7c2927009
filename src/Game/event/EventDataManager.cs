namespace Game;

/// <summary>Event master and player data by event id.</summary>
public partial class EventDataManager
{
}
