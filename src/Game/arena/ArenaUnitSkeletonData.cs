namespace Game;

/// <summary>One figure slot of <see cref="ArenaUnitWindow"/>: the skeleton handle and the node its figure stands on.</summary>
public sealed class ArenaUnitSkeletonData
{
    public ManagedSkeleton m_ManagedSkeleton { get; } = new();

    /// <summary>The node of the handle's skeleton graphic, or none.</summary>
    public SceneObject? skeletonObj => m_ManagedSkeleton.skeletonAnimation?.Owner;
}
