namespace Game;

/// <summary>The root of an area story's decoration template.</summary>
public class MapEventPrefabItem : Behaviour
{
    public WorldMap.EventPrefabItem? m_Data;
}
