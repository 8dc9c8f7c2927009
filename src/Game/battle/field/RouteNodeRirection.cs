namespace Game;

/// <summary>The ten edge slots of a route node; N is one row up (y + 1), S one row down.</summary>
public enum RouteNodeRirection
{
    E = 0,
    W = 1,
    SE = 2,
    SW = 3,
    NE = 4,
    NW = 5,
    SSSE = 6,
    SSSW = 7,
    NNNE = 8,
    NNNW = 9,
}
