namespace Game;

/// <summary>Read view of <see cref="AreaCapData"/>.</summary>
public interface IAreaCapData
{
    int areaId { get; }

    bool openPalace { get; }

    bool openArena { get; }

    bool openTower { get; }
}
