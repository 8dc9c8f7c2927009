namespace Game;

/// <summary>One row of the Map text sheet.</summary>
public class MapTextData : TextSheetRow, IMapTextData
{
    private int m_MapTextType;

    public MapTextType mapTextType { get => (MapTextType)m_MapTextType; set => m_MapTextType = (int)value; }

    public override int key => m_MapTextType;
}
