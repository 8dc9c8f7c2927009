using System.Numerics;

namespace Game;

/// <summary>The movement AI of a character: its path over the route graph and its registrations on the graph's nodes.</summary>
public partial class CharacterAI : ChildBehaviour
{
    private readonly List<RouteNode> m_ShortestPathList = new();

    /// <summary>The AI's states, in the order the AI advances through them.</summary>
    public enum State
    {
        WaitReady = 0,
        FirstTarget = 1,
        SimpleMove = 2,
        GridMove = 3,
    }

    public CharacterAI(Character _parent)
        : base(_parent, _parent.refTransform)
    {
        refOwner = _parent.param.characterRef;
    }

    /// <summary>The point the owner should walk to.</summary>
    public Vector3 moveTarget { get; set; }

    /// <summary>The character the AI moves.</summary>
    public WeakReference<Character>? refOwner { get; private set; }

    /// <summary>Kept for the owner's first target; no step of the AI uses it.</summary>
    public WeakReference<Character>? refFirstTarget { get; set; }

    /// <summary>Seconds accumulated towards the next first-target check.</summary>
    public float time { get; set; }

    /// <summary>The owner's depth layer, set every frame by the army AI.</summary>
    public StageDepthLayer depthLayer { get; set; } = StageDepthLayer.Near;

    /// <summary>The owner, or none once it is gone.</summary>
    public Character? owner => refOwner.GetTarget();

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
        if (refOwner.GetTarget() is not { } owner)
            return;
        // A dead owner would keep the cell blocked for every path search.
        if (owner.IsDead())
        {
            DetachRouteNode();
            DeatchTargetNode();
            return;
        }
        if (_node == routeNode)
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
            entry.List?.Remove(entry);
            owner.param.routeListNode = null;
        }
        routeNode = null;
    }

    /// <summary>Registers the owner as heading for the node.</summary>
    public void AttachTargetNode(RouteNode _node)
    {
        if (refOwner.GetTarget() is not { } owner || owner.IsDead())
            return;
        targetNode = _node;
        owner.param.routeTargetListNode = _node.GetTargetCharacterList(owner.IsPlayer(), owner.IsPawn()).AddFirst(owner.GetRef());
    }

    public void DeatchTargetNode()
    {
        if (targetNode != null && refOwner.GetTarget() is { param.routeTargetListNode: { } entry } owner)
        {
            entry.List?.Remove(entry);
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

    public override string ToString() => string.Format(System.Globalization.CultureInfo.InvariantCulture, "AI : ステート{0}", GetAIState());

    /// <summary>The owner's registrations go with the AI; nothing else holds the path.</summary>
    public override void BehaviourOnDestroy()
    {
        DetachRouteNode();
        DeatchTargetNode();
        base.BehaviourOnDestroy();
        refOwner = null;
        m_ShortestPathList.Clear();
    }
}
