namespace Game;

// Events reported to the install-attribution service; with no service on the desktop they are kept and logged.
public partial class FoxManager
{
    private readonly List<string> m_MeasuredEvents = [];

    /// <summary>The events reported in this run, in order.</summary>
    public IReadOnlyList<string> measuredEvents => m_MeasuredEvents;

    /// <summary>Reports that the tutorial was completed.</summary>
    public void EventMeasureTutorial() => Measure("tutorial_comp");

    /// <summary>Reports the first clear of an area's last story quest.</summary>
    public void EventMeasureMainQuestClear(int _areaId)
    {
        Measure("main_quest_clear_" + _areaId.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private void Measure(string name)
    {
        m_MeasuredEvents.Add(name);
        // A manager made outside the tree (tests) keeps the event without a log to write to.
        Owner?.World.Log.Info("Install attribution event: " + name);
    }
}
