namespace Game;

/// <summary>The root of a map decoration's template.</summary>
public class MapPrefabItem : Behaviour
{
    public WorldMap.PrefabItem? m_Data;

    public virtual void Setup(WorldMap.PrefabItem _data) => m_Data = _data;
}
