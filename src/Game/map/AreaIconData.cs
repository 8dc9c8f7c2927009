namespace Game;

/// <summary>One place of the map: its kind and its id (area id, event id, or 1 for the single garden, tower, palace and arena).</summary>
public sealed class AreaIconData
{
    public AreaIconType m_IconType;
    public int m_Id;

    public AreaIconData()
    {
    }

    public AreaIconData(AreaIconType _type, int _id)
    {
        m_IconType = _type;
        m_Id = _id;
    }

    public AreaIconType iconType => m_IconType;

    public int id => m_Id;
}
