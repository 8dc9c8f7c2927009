namespace Game;

/// <summary>The buttons of the floor-select window.</summary>
public enum TowerIconType
{
    Next = 0,
    Top = 1,
}
