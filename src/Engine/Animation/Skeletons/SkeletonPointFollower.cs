namespace Engine;

/// <summary>
/// Keeps its object at the world position of a named bone of a skeleton (by default the nearest
/// <see cref="SkeletonAnimation"/> in its parents), updated after skeletons each frame.
/// </summary>
public sealed class SkeletonPointFollower : Component
{
    private SkeletonAnimation? _skeleton;
    private Bone? _bone;

    public SkeletonAnimation? Skeleton
    {
        get => _skeleton;
        set
        {
            if (ReferenceEquals(_skeleton, value))
                return;
            Unhook();
            _skeleton = value;
            Hook();
        }
    }

    /// <summary>The bone followed; it also names the point.</summary>
    public string BoneName { get; set; } = "";

    /// <summary>The bone followed, once found.</summary>
    public Bone? Bone => _bone;

    protected internal override void OnEnabled()
    {
        if (_skeleton == null)
            Skeleton = Owner.Parent?.GetComponentInParent<SkeletonAnimation>();
        else
            Hook();
        SkeletonDriver.For(World).Add(this);
        Follow();
    }

    protected internal override void OnDisabled()
    {
        SkeletonDriver.For(World).Remove(this);
        Unhook();
    }

    internal void Follow()
    {
        if (_skeleton is not { IsValid: true } skeleton)
            return;
        if (_bone == null || !string.Equals(_bone.Name, BoneName, StringComparison.Ordinal))
            _bone = skeleton.FindBone(BoneName);
        if (_bone != null)
            Owner.Position = skeleton.GetBoneWorldPosition(_bone);
    }

    private void Hook()
    {
        _bone = null;
        if (_skeleton != null && IsActiveAndEnabled)
        {
            _skeleton.Rebuilt -= OnRebuilt;
            _skeleton.Rebuilt += OnRebuilt;
        }
    }

    private void Unhook()
    {
        if (_skeleton != null)
            _skeleton.Rebuilt -= OnRebuilt;
        _bone = null;
    }

    private void OnRebuilt(SkeletonAnimation skeleton)
    {
        _bone = null;
        Follow();
    }
}
