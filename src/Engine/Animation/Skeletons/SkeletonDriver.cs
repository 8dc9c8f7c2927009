namespace Engine;

/// <summary>Advances every enabled skeleton of a world once a frame, then moves the point followers.</summary>
public sealed class SkeletonDriver : IEngineSystem
{
    private readonly List<SkeletonAnimation> _skeletons = [];
    private readonly List<SkeletonPointFollower> _followers = [];

    // The lists walked this frame: a skeleton or follower added or removed meanwhile changes only the next frame's walk.
    private readonly List<SkeletonAnimation> _walkSkeletons = [];
    private readonly List<SkeletonPointFollower> _walkFollowers = [];

    /// <summary>The world's driver, added on first use.</summary>
    public static SkeletonDriver For(World world) => world.GetOrAddSystem(static _ => new SkeletonDriver());

    public void Tick(World world)
    {
        _walkSkeletons.Clear();
        _walkSkeletons.AddRange(_skeletons);
        foreach (var s in _walkSkeletons)
        {
            if (!s.IsActiveAndEnabled)
                continue;
            try
            {
                s.Advance(s.UseUnscaledTime ? world.Time.UnscaledDeltaTime : world.Time.DeltaTime);
            }
            catch (Exception e)
            {
                world.ReportException(e);
            }
        }
        _walkFollowers.Clear();
        _walkFollowers.AddRange(_followers);
        foreach (var f in _walkFollowers)
        {
            if (f.IsActiveAndEnabled)
                f.Follow();
        }
        _walkSkeletons.Clear();
        _walkFollowers.Clear();
    }

    internal void Add(SkeletonAnimation skeleton)
    {
        if (!_skeletons.Contains(skeleton))
            _skeletons.Add(skeleton);
    }

    internal void Remove(SkeletonAnimation skeleton) => _skeletons.Remove(skeleton);

    /// <summary>
    /// Makes room for that many skeletons more than are enabled now: an owner that builds hidden looks ahead (a pool)
    /// asks for them, so that showing one for the first time allocates nothing.
    /// </summary>
    public void Reserve(int more)
    {
        var room = _skeletons.Count + more;
        _skeletons.EnsureCapacity(room);
        _walkSkeletons.EnsureCapacity(room);
    }

    internal void Add(SkeletonPointFollower follower)
    {
        if (!_followers.Contains(follower))
            _followers.Add(follower);
    }

    internal void Remove(SkeletonPointFollower follower) => _followers.Remove(follower);
}
