namespace Game;

/// <summary>A skeleton-data handle that binds the data to a skeleton graphic and starts its wait animation.</summary>
public class ManagedSkeleton : ManagedResource
{
    public const string WaitAnimation = "unit_wait01";
    public const string FallbackWaitAnimation = "unit_wait";

    private SkeletonAnimation? m_SkeletonAnimation;

    public SkeletonAnimation? skeletonAnimation
    {
        get => m_SkeletonAnimation;
        set => m_SkeletonAnimation = value;
    }

    public void LoadAsync(IManagedResourceCollection _collection, string _path) =>
        LoadAsync<SkeletonData>(_collection, PathUtility.Get(_path), LoadType.Single);

    public override void OnLoad(Resource _resource)
    {
        base.OnLoad(_resource);
        if (m_SkeletonAnimation == null)
            return;
        var data = _resource.GetAsset<SkeletonData>();
        // Chosen before initialising: the graphic plays its starting animation as it initialises.
        var wait = data?.FindClip(WaitAnimation) != null ? WaitAnimation : FallbackWaitAnimation;
        m_SkeletonAnimation.InitialAnimation = data == null ? null : wait;
        m_SkeletonAnimation.Data = data;
        m_SkeletonAnimation.Initialize(true);
        if (data == null || m_SkeletonAnimation.State is not { } playback)
            return;
        playback.ClearTrack(0);
        playback.Play(0, wait, true);
    }
}
