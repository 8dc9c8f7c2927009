using System.Numerics;

namespace Game;

/// <summary>
/// A stored map layout: the camera limit, the background sprites, decorative templates, tap icons, tower floor
/// icons, event decorations and named anchors, each placed and sized in world units.
/// </summary>
public sealed class WorldMap
{
    public string m_MapName = "";
    public Rect m_LimitCamera = new(0f, 0f, 35.8f, 20.5f);
    public List<TapIcon> m_TapIcons = [];
    public List<StageIcon> m_StageIcon = [];
    public List<SpriteItem> m_SpriteItems = [];
    public List<PrefabItem> m_PrefabItems = [];
    public List<EventPrefabItem> m_EventPrefabItems = [];
    public List<AnchorItem> m_AnchorItems = [];
    public List<Collision> m_Collisions = [];
    public List<RouteItem> m_RouteItems = [];

    public Rect limitCamera => m_LimitCamera;

    public List<TapIcon> tapIcons => m_TapIcons;

    public List<StageIcon> stageIcons => m_StageIcon;

    public List<SpriteItem> spriteItems => m_SpriteItems;

    public List<PrefabItem> prefabItems => m_PrefabItems;

    public List<EventPrefabItem> eventPrefabItems => m_EventPrefabItems;

    public List<AnchorItem> anchorItems => m_AnchorItems;

    public List<Collision> collisions => m_Collisions;

    public List<RouteItem> routeItems => m_RouteItems;

    /// <summary>A placed item: its centre and its size in world units.</summary>
    public class Item
    {
        public Vector3 position;
        public Vector2 size;
    }

    /// <summary>A place the player taps: its icon template and the place it stands for.</summary>
    public sealed class TapIcon : Item
    {
        public string m_AssetPath = "";
        public string m_SpritePath = "";
        public AreaIconData m_AreaIconData = new();

        public AreaIconData areaIconData => m_AreaIconData;
    }

    /// <summary>A tower floor icon.</summary>
    public sealed class StageIcon : Item
    {
        public string m_AssetPath = "";
        public int m_FloorId;
    }

    /// <summary>A background picture with its sorting layer and order.</summary>
    public sealed class SpriteItem : Item
    {
        public string m_AssetPath = "";
        public string m_LayerName = SortingLayers.Default;
        public int m_Layer;
    }

    /// <summary>A decorative template.</summary>
    public sealed class PrefabItem : Item
    {
        public string m_AssetPath = "";
    }

    /// <summary>A decoration shown while an area story plays its map event.</summary>
    public sealed class EventPrefabItem : Item
    {
        public int m_AreaId;
        public bool m_Before;
        public string m_AssetPath = "";
    }

    /// <summary>An authoring hit shape; the game does not read it.</summary>
    public sealed class Collision : Item
    {
        public string m_EventName = "";
        public EventTimingType m_EventTimingType;
    }

    /// <summary>A named point the camera can fly to.</summary>
    public sealed class AnchorItem
    {
        public string m_AnchorItemName = "";
        public Vector3 position;

        public string anchorItem => m_AnchorItemName;
    }

    /// <summary>An authoring route; the game does not read it.</summary>
    public sealed class RouteItem
    {
        public string m_RouteName = "";
        public List<Vector3> m_RoutePoints = [];
    }

    /// <summary>An authoring event name; the game does not read it.</summary>
    public sealed class Event
    {
        public string m_EventName = "";
    }

    /// <summary>When an authoring collision fires.</summary>
    public enum EventTimingType
    {
        Focus = 0,
        Tap = 1,
    }

    /// <summary>The first tap icon of the kind and id; null when the layout has none.</summary>
    public TapIcon? FindTapIcon(AreaIconType _type, int _id) => m_TapIcons.Find(t => t.m_AreaIconData.m_IconType == _type && t.m_AreaIconData.m_Id == _id);

    /// <summary>The first anchor of that name; null when the layout has none.</summary>
    public AnchorItem? FindAnchor(string _name) => m_AnchorItems.Find(a => a.m_AnchorItemName == _name);
}
