namespace Engine;

/// <summary>Advances every enabled skeleton of a world once a frame, then moves the point followers.</summary>
public sealed class SkeletonDriver : IEngineSystem
{
    private readonly DrivenList<SkeletonAnimation> _skeletons = new();
    private readonly DrivenList<SkeletonPointFollower> _followers = new();

    /// <summary>The world's driver, added on first use.</summary>
    public static SkeletonDriver For(World world) => world.GetOrAddSystem(static _ => new SkeletonDriver());

    public void Tick(World world)
    {
        _skeletons.AdvanceEnabled(world);
        foreach (var f in _followers.Members())
        {
            if (f.IsActiveAndEnabled)
                f.Follow();
        }
    }

    internal void Add(SkeletonAnimation skeleton) => _skeletons.Add(skeleton);

    internal void Remove(SkeletonAnimation skeleton) => _skeletons.Remove(skeleton);

    /// <summary>
    /// Makes room for that many skeletons more than are enabled now: an owner that builds hidden looks ahead (a pool)
    /// asks for them, so that showing one for the first time allocates nothing.
    /// </summary>
    public void Reserve(int more) => _skeletons.Reserve(more);

    internal void Add(SkeletonPointFollower follower) => _followers.Add(follower);

    internal void Remove(SkeletonPointFollower follower) => _followers.Remove(follower);
}
