namespace Game;

/// <summary>The kinds of GUI window in the GUI type records.</summary>
public enum GUIType
{
    MenuDialog = 0,
    ErrorDialog = 1,
    YesNoDialog = 2,
}

/// <summary>The name table of <see cref="GUIType"/>.</summary>
public abstract class GUITypeExtention : EnumNames<GUIType>
{
    public const int GUITypeNum = 3;
}
