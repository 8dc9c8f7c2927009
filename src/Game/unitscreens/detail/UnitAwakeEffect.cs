namespace Game;

/// <summary>The awakening effect: its opening start is raised for the Info tab's own gauge animation.</summary>
public class UnitAwakeEffect : UnitGrowthEffect
{
    private readonly OnAnimOpenStartEvent m_OnAnimOpenStart = new();

    public sealed class OnAnimOpenStartEvent : Signal
    {
    }

    public OnAnimOpenStartEvent onAnimOpenStart => m_OnAnimOpenStart;

    public void Setup()
    {
    }

    public void OnAnimOpenStart() => m_OnAnimOpenStart.Invoke();

    protected override void OnStart() => OnAnimOpenStart();
}
