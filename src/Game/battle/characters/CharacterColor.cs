using Engine;

namespace Game;

/// <summary>The colour of a character animation object: a base colour applied to its skeleton.</summary>
public sealed class CharacterColor : Component
{
    public SkeletonAnimation? m_SkeletonAnimation;

    private TintedImages? _tinted;

    public Color baseColor { get; set; } = Color.White;

    /// <summary>Applies the base colour to the skeleton.</summary>
    public void UpdateColor()
    {
        var sk = m_SkeletonAnimation ?? GetComponent<SkeletonAnimation>();
        if (sk != null)
            sk.Color = baseColor;
        // A character drawn by images in a canvas shows the colour through them.
        (_tinted ??= new TintedImages(Owner.GetComponentsInChildren<Image>())).Apply(baseColor);
    }
}
