namespace Game;

// Events reported to the install-attribution service; with no service on the desktop they are kept and logged.
public partial class FoxManager
{
    private readonly List<string> m_MeasuredEvents = [];

    /// <summary>The events reported in this run, in order.</summary>
    public IReadOnlyList<string> measuredEvents => m_MeasuredEvents;

    /// <summary>Reports the first clear of an area's last story quest.</summary>
    public void EventMeasureMainQuestClear(int _areaId)
    {
        var name = "main_quest_clear_" + _areaId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        m_MeasuredEvents.Add(name);
        World.Log.Info("Install attribution event: " + name);
    }
}
