namespace Engine;

/// <summary>Advances every enabled skeleton of a world once a frame, then moves the point followers.</summary>
public sealed class SkeletonDriver : IEngineSystem
{
    private readonly List<SkeletonAnimation> _skeletons = [];
    private readonly List<SkeletonPointFollower> _followers = [];

    /// <summary>The world's driver, added on first use.</summary>
    public static SkeletonDriver For(World world)
    {
        var driver = world.GetSystem<SkeletonDriver>();
        if (driver == null)
        {
            driver = new SkeletonDriver();
            world.AddSystem(driver);
        }
        return driver;
    }

    public void Tick(World world)
    {
        foreach (var s in _skeletons.ToArray())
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
        foreach (var f in _followers.ToArray())
        {
            if (f.IsActiveAndEnabled)
                f.Follow();
        }
    }

    internal void Add(SkeletonAnimation skeleton)
    {
        if (!_skeletons.Contains(skeleton))
            _skeletons.Add(skeleton);
    }

    internal void Remove(SkeletonAnimation skeleton) => _skeletons.Remove(skeleton);

    internal void Add(SkeletonPointFollower follower)
    {
        if (!_followers.Contains(follower))
            _followers.Add(follower);
    }

    internal void Remove(SkeletonPointFollower follower) => _followers.Remove(follower);
}
