namespace Game;

/// <summary>A behaviour-tree node bound to a scene object; its life ends when the engine destroys the object.</summary>
public class Behaviour : Component, IBehaviour
{
    [Flags]
    public enum BaseFlag
    {
        None = 0,
        Pause = 1,
    }

    protected BaseFlag m_Flag;
    private SubState? m_State;
    private ManagedResourceList m_ManagedResources;

    public IBehaviour? parent { get; set; }

    public IBehaviour? child { get; set; }

    public IBehaviour? tail { get; set; }

    public IBehaviour? prev { get; set; }

    public IBehaviour? next { get; set; }

    public bool killed { get; protected set; }

    /// <summary>The node's own scene object; setting it has no effect.</summary>
    public virtual SceneObject? refTransform
    {
        get => Owner;
        set { }
    }

    public float deltaTime => parent?.deltaTime ?? World.Time.DeltaTime;

    public string name => Owner?.Name ?? GetType().Name;

    public bool enable => !HasBaseFlag(BaseFlag.Pause) && IsActiveAndEnabled;

    public SubState state => m_State ??= new SubState();

    public ResourceManager? resourceManager => Core.IsCreated ? Core.resourceManager : null;

    public void Attach(IBehaviour? _parent)
    {
        if (parent != null)
            IBehaviourExtension._Detach(this);
        IBehaviourExtension._Attach(this, _parent);
    }

    public void Detach() => IBehaviourExtension._Detach(this);

    public virtual void Kill()
    {
        killed = true;
        if (parent == null)
            ExecKill();
    }

    public virtual void ExecKill()
    {
        if (Owner != null && !Owner.IsDestroyed)
            Owner.Destroy();
    }

    public void BehaviourOnUpdate() => IBehaviourExtension.ExecStateUpdate(this);

    public virtual void OnUpdateState() { }

    public virtual void BehaviourOnDestroy() => ClearResource();

    public virtual void BehaviourOnApplicationPause(bool _b) { }

    public virtual void BehaviourOnApplicationQuit() { }

    public void ClearResource() => m_ManagedResources.ReleaseAll();

    public bool IsLoadingDoneAll() => m_ManagedResources.IsLoadingDoneAll();

    public bool Contain(IManagedResource resource) => m_ManagedResources.Contain(resource);

    public void Add(IManagedResource resource) => m_ManagedResources.Add(resource);

    public void Remove(IManagedResource resource) => m_ManagedResources.Remove(resource);

    public void AddBaseFlag(BaseFlag flag) => m_Flag |= flag;

    public void DelBaseFlag(BaseFlag flag) => m_Flag &= ~flag;

    public bool HasBaseFlag(BaseFlag flag) => (m_Flag & flag) != 0;

    public void SetBaseFlag(BaseFlag flag, bool on) => EnumFlags.Set(ref m_Flag, flag, on);

    /// <summary>Returns whether the flag was set, and clears it.</summary>
    public bool OneTimeBaseFlag(BaseFlag flag) => EnumFlags.Take(ref m_Flag, flag);

    /// <summary>Plays a sound effect through the audio manager, when there is one.</summary>
    public void PlaySE(string _name)
    {
        if (Core.IsCreated && Core.audioManager is { } audio)
            audio.PlaySE(_name);
    }

    /// <summary>The engine destroyed the object: subtree first, then detach, then the node's own clean-up.</summary>
    protected override void OnDestroyed() => IBehaviourExtension.ExecDestroy(this);
}
