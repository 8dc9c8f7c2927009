namespace Game;

/// <summary>The shortcut icons of the map's footer.</summary>
public enum MapFooterIconType
{
    Garden = 0,
    Palace = 1,
    Arena = 2,
    Tower = 3,
    Event = 4,
    Next = 5,
    Campaign = 6,
}
