namespace Game;

/// <summary>The kind of an enemy wave.</summary>
public enum WaveType
{
    Default = 0,
    Boss = 1,
    BigBoss = 2,
}

/// <summary>The name table of <see cref="WaveType"/>.</summary>
public abstract class WaveTypeExtention : EnumNames<WaveType>
{
    public const int WaveTypeNum = 3;
}
