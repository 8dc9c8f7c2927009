namespace Game;

/// <summary>One row of the Map text sheet.</summary>
public class MapTextData : IMapTextData, IKey, IEnumToText
{
    private int m_MapTextType;
    private string? m_DispText;

    public MapTextType mapTextType { get => (MapTextType)m_MapTextType; set => m_MapTextType = (int)value; }

    public string dispText { get => m_DispText ?? ""; set => m_DispText = value; }

    public int key => m_MapTextType;
}
