using System.Globalization;

namespace Game;

/// <summary>An arena party's unit as its figure, waiting; the loading node shows until the skeleton has loaded.</summary>
public class ArenaUnitAnimation : UIBehaviour
{
    public SkeletonAnimation? m_Skeleton;
    public SceneObject? m_LoadingObject;

    private ManagedSkeleton? m_SkeletonResource;

    public void Setup(IBehaviour parent, int resourceId)
    {
        Attach(parent);
        state.SetState((int)UIState.Nop, true);
        Open();
        SetSkeleton(resourceId);
    }

    public void SetSkeleton(int resourceId)
    {
        if (m_Skeleton != null)
        {
            m_SkeletonResource ??= new ManagedSkeleton { skeletonAnimation = m_Skeleton };
            m_SkeletonResource.LoadAsync(this, string.Format(CultureInfo.InvariantCulture, "Character/Unit/{0}/{0}_SkeletonData", resourceId));
        }
        SetLoadingObject(true);
    }

    public void SetLoadingObject(bool loading)
    {
        m_Skeleton?.Owner.SetActive(!loading);
        m_LoadingObject?.SetActive(loading);
    }

    // The handle has bound the data and started the waiting motion as it loaded.
    public override void OnOpened() => SetLoadingObject(false);
}
