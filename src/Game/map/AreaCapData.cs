/*
 * Holds one table row that pairs an area with three flags, one per place it opens. The area id is
 * also the row's key, so two rows for one area would share a key.
 */
namespace Game;

/// <summary>Which area's clearing opens the palace, the arena and the tower.</summary>
public class AreaCapData : IAreaCapData, IKey
{
    private int m_AreaId;
    private bool m_OpenPalace;
    private bool m_OpenArena;
    private bool m_OpenTower;

    public int areaId { get => m_AreaId; set => m_AreaId = value; }

    public bool openPalace { get => m_OpenPalace; set => m_OpenPalace = value; }

    public bool openArena { get => m_OpenArena; set => m_OpenArena = value; }

    public bool openTower { get => m_OpenTower; set => m_OpenTower = value; }

    public int key => m_AreaId;
}
