namespace Game;

/// <summary>How a GUI window of the GUI type records stays active.</summary>
public enum GUIActiveType
{
    Single = 0,
    SingleKill = 1,
    Multi = 2,
}

/// <summary>The name table of <see cref="GUIActiveType"/>.</summary>
public abstract class GUIActiveTypeExtention : EnumNames<GUIActiveType>
{
    public const int GUIActiveTypeNum = 3;
}
