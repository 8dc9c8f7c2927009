/*
 * Preloads the illustrations and skeletons of both forms, then swaps the pictures while the cover
 * hides them. Setup starts the loads and opens the window; the base class's timed update later
 * calls OnOpaque once, which swaps the images and raises onOpenAlphaMax. UnitEvoEffectController
 * listens to that signal to announce the evolved unit.
 */
using System.Globalization;

namespace Game;

/// <summary>The evolution effect: the unit before and after, with the moment the cover is fully opaque raised.</summary>
public class UnitEvoEffect : UnitGrowthEffect
{
    public Image? m_UnitIllustImage;
    public Image? m_EvoUnitIllustImage;

    private readonly OnOpenAlphaMaxEvent m_OnOpenAlphaMax = new();
    private ManagedMaterial? m_UnitIllust;
    private ManagedSkeleton? m_UnitSkeleton;
    private ManagedMaterial? m_EvoUnitIllust;
    private ManagedSkeleton? m_EvoUnitSkeleton;

    /// <summary>
    /// Created on first read and bound to the image field as it is then, so the field must be
    /// assigned beforehand.
    /// </summary>
    public ManagedMaterial unitIllust => m_UnitIllust ??= new ManagedMaterial { image = m_UnitIllustImage };

    public ManagedSkeleton unitSkeleton => m_UnitSkeleton ??= new ManagedSkeleton();

    public ManagedMaterial evoUnitIllust => m_EvoUnitIllust ??= new ManagedMaterial { image = m_EvoUnitIllustImage };

    public ManagedSkeleton evoUnitSkeleton => m_EvoUnitSkeleton ??= new ManagedSkeleton();

    public OnOpenAlphaMaxEvent onOpenAlphaMax => m_OnOpenAlphaMax;

    public void Setup(int _unitResourceId, int _evoUnitResourceId)
    {
        Load(unitIllust, unitSkeleton, _unitResourceId);
        Load(evoUnitIllust, evoUnitSkeleton, _evoUnitResourceId);
        m_EvoUnitIllustImage?.Owner.SetActive(false);
        Open();
    }

    public void OnOpenAlphaMax() => m_OnOpenAlphaMax.Invoke();

    protected override void OnOpaque()
    {
        // Behind the full cover the old form gives way to the new one.
        m_UnitIllustImage?.Owner.SetActive(false);
        m_EvoUnitIllustImage?.Owner.SetActive(true);
        OnOpenAlphaMax();
    }

    private void Load(ManagedMaterial illust, ManagedSkeleton skeleton, int resourceId)
    {
        // Resource id 101 gives the illustration folder followed by "101Mat"; a form without an
        // image is skipped.
        if (illust.image != null)
            illust.LoadAsync(this, string.Format(CultureInfo.InvariantCulture, "{0}{1}Mat", UIAssetPath.UnitIllustFolder, resourceId), false);
        // Loads only if a skeletonAnimation is already present when Setup runs.
        if (skeleton.skeletonAnimation != null)
            skeleton.LoadAsync(this, UnitSimpleDetailWindow.SkeletonPath(resourceId));
    }
}
