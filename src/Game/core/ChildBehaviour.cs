/*
 * Gives plain objects a place in the behaviour tree, with the links, state and resources a node
 * needs. The constructor attaches the node, and the parent's update walk then drives
 * OnUpdateState. Kill only marks the node; the later kill pass calls ExecKill, which destroys the
 * subtree, detaches the node and runs BehaviourOnDestroy. The scene object is only borrowed:
 * destruction drops the reference and leaves the object alone.
 */
namespace Game;

/// <summary>A behaviour-tree node that is a plain object working on a scene object given to it.</summary>
public class ChildBehaviour : IBehaviour
{
    [Flags]
    public enum BaseFlag
    {
        None = 0,
        /// <summary>
        /// Set when destruction has run, whereas the killed property records a request. A node
        /// destroyed along with its ancestor can have this flag while killed is still false.
        /// </summary>
        Killed = 1,
    }

    protected BaseFlag m_Flag;
    private SubState? m_State;
    private readonly bool m_Enable = true;
    private ManagedResourceList m_ManagedResources;

    /// <summary>A new enabled node working on the object, attached as the last child of the parent.</summary>
    public ChildBehaviour(IBehaviour? _parent, SceneObject? _transform)
    {
        // Assigned before Attach, because attaching a node with a glue role can call its Send or
        // Receive at once, and those may need the object.
        refTransform = _transform;
        Attach(_parent);
    }

    public SceneObject? refTransform { get; set; }

    public IBehaviour? parent { get; set; }

    public IBehaviour? child { get; set; }

    public IBehaviour? tail { get; set; }

    public IBehaviour? prev { get; set; }

    public IBehaviour? next { get; set; }

    public bool killed { get; protected set; }

    public bool enable => m_Enable;

    /// <summary>
    /// The parent's value wins, so a time scale applied by an ancestor reaches the whole subtree;
    /// with neither parent nor object the delta is 0.
    /// </summary>
    public float deltaTime => parent?.deltaTime ?? refTransform?.World.Time.DeltaTime ?? 0f;

    public virtual string name => ToString() ?? GetType().Name;

    public SubState state => m_State ??= new SubState();

    public void Attach(IBehaviour? _parent) => IBehaviourExtension._Attach(this, _parent);

    public void Detach() => IBehaviourExtension._Detach(this);

    /// <summary>Marks the node; its parent's next kill pass destroys it.</summary>
    public virtual void Kill() => killed = true;

    public virtual void ExecKill() => IBehaviourExtension.ExecDestroy(this);

    /// <summary>True once destroyed or marked for killing.</summary>
    public virtual bool IsKilled() => HasBaseFlag(BaseFlag.Killed) || killed;

    public void BehaviourOnUpdate() => IBehaviourExtension.ExecStateUpdate(this);

    public virtual void OnUpdateState() { }

    /// <summary>
    /// Runs after _Detach, so parent and refTransform are already null here.
    /// </summary>
    public virtual void BehaviourOnDestroy()
    {
        AddBaseFlag(BaseFlag.Killed);
        m_ManagedResources.ReleaseAll();
    }

    public virtual void BehaviourOnApplicationPause(bool _b) { }

    public virtual void BehaviourOnApplicationQuit() { }

    public bool IsLoadingDoneAll() => m_ManagedResources.IsLoadingDoneAll();

    public bool Contain(IManagedResource resource) => m_ManagedResources.Contain(resource);

    public void Add(IManagedResource resource) => m_ManagedResources.Add(resource);

    public void Remove(IManagedResource resource) => m_ManagedResources.Remove(resource);

    public void AddBaseFlag(BaseFlag flag) => m_Flag |= flag;

    public void DelBaseFlag(BaseFlag flag) => m_Flag &= ~flag;

    public bool HasBaseFlag(BaseFlag flag) => (m_Flag & flag) != 0;

    public void SetBaseFlag(BaseFlag flag, bool on) => EnumFlags.Set(ref m_Flag, flag, on);

    public bool OneTimeFlag(BaseFlag flag) => EnumFlags.Take(ref m_Flag, flag);
}
