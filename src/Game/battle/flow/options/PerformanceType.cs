/*
 * Performance levels numbered from 0, plus a hand-kept count of them.
 */
namespace Game;

/// <summary>The battle's performance level.</summary>
public enum PerformanceType
{
    Low = 0,
    Middle = 1,
    High = 2,
}

public abstract class PerformanceTypeExtention : EnumNames<PerformanceType>
{
    /// <summary>
    /// Must change together with the enum.
    /// </summary>
    public const int PerformanceTypeNum = 3;
}
