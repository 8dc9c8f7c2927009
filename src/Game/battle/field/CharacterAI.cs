namespace Game;

/// <summary>The movement AI of a character: its path over the route graph and its registrations on the graph's nodes.</summary>
public partial class CharacterAI : ChildBehaviour
{
    private readonly List<RouteNode> m_ShortestPathList = new();

    public CharacterAI(Character _parent)
        : base(_parent, _parent.refTransform)
    {
        refOwner = _parent.param.characterRef;
    }

    /// <summary>The character the AI moves.</summary>
    public WeakReference<Character>? refOwner { get; }

    /// <summary>The nodes to walk, in walking order, ending with the end cell.</summary>
    public List<RouteNode> shortestPathList => m_ShortestPathList;

    /// <summary>How far along the path the owner has walked.</summary>
    public int shortectPathCount { get; set; }

    /// <summary>The node under the owner's route cell.</summary>
    public RouteNode? routeNode { get; private set; }

    /// <summary>The end node of the owner's current path.</summary>
    public RouteNode? targetNode { get; private set; }

    /// <summary>Moves the owner's on-list entry to the node under its route cell.</summary>
    public void AttachRouteNode(RouteNode? _node)
    {
        if (_node == routeNode || refOwner.GetTarget() is not { } owner)
            return;
        DetachRouteNode();
        owner.ClearTargeted();
        routeNode = _node;
        if (routeNode != null)
            owner.param.routeListNode = routeNode.GetOnCharacterList(owner.IsPlayer(), owner.IsPawn()).AddFirst(owner.GetRef());
    }

    public void DetachRouteNode()
    {
        if (routeNode != null && refOwner.GetTarget() is { param.routeListNode: { } entry } owner)
        {
            if (entry.List != null)
                entry.List.Remove(entry);
            owner.param.routeListNode = null;
        }
        routeNode = null;
    }

    /// <summary>Registers the owner as heading for the node.</summary>
    public void AttachTargetNode(RouteNode _node)
    {
        if (refOwner.GetTarget() is not { } owner)
            return;
        targetNode = _node;
        owner.param.routeTargetListNode = _node.GetTargetCharacterList(owner.IsPlayer(), owner.IsPawn()).AddFirst(owner.GetRef());
    }

    public void DeatchTargetNode()
    {
        if (targetNode != null && refOwner.GetTarget() is { param.routeTargetListNode: { } entry } owner)
        {
            if (entry.List != null)
                entry.List.Remove(entry);
            owner.param.routeTargetListNode = null;
        }
        targetNode = null;
    }

    /// <summary>Empties the path and drops the old end-node registration; each path search starts with it.</summary>
    public void InitSearchPath()
    {
        m_ShortestPathList.Clear();
        shortectPathCount = 0;
        DeatchTargetNode();
    }
}
