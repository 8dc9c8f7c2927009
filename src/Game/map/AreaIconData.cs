namespace Game;

/// <summary>One tap icon of the map: the kind of place, its id, its name and whether it is open.</summary>
public sealed record AreaIconData(AreaIconType type, int areaId, string name, bool opened);
