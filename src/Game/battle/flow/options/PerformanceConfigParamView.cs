namespace Game;

/// <summary>The battle menu's three performance toggles: Low, Middle and High.</summary>
public sealed class PerformanceConfigParamView : Component
{
    public ToggleEx? m_PerformanceLowToggle;
    public ToggleEx? m_PerformanceMiddleToggle;
    public ToggleEx? m_PerformanceHighToggle;

    public ToggleEx? performanceLowToggle => m_PerformanceLowToggle;

    public ToggleEx? performanceMiddleToggle => m_PerformanceMiddleToggle;

    public ToggleEx? performanceHighToggle => m_PerformanceHighToggle;

    /// <summary>The level's toggle on, the other two off, without telling anyone.</summary>
    public void Setup(PerformanceType _type)
    {
        m_PerformanceLowToggle?.SetOnSilently(_type == PerformanceType.Low);
        m_PerformanceMiddleToggle?.SetOnSilently(_type == PerformanceType.Middle);
        m_PerformanceHighToggle?.SetOnSilently(_type == PerformanceType.High);
    }
}
