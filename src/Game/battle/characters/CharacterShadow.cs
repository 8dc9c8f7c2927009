/*
 * Works in two phases driven by OnLateFrame: while m_Valid is false a frame only runs Initialize,
 * and later frames resolve the bone and write position, scale and alpha to the owner. The
 * skeleton's Rebuilt event clears m_Valid, so the next late frame binds to the bone afresh, and
 * OnDestroyed detaches that handler.
 */
using System.Numerics;

namespace Game;

/// <summary>
/// The ground shadow under a character's look: it follows a bone sideways, shrinks as the bone rises above its
/// first height (growing at most to 1.2 times below it) and fades with the character's base colour.
/// </summary>
public sealed class CharacterShadow : Component, ILateFrameUpdate
{
    public const float defaultShadowScale = 0.5f;
    public const float defaultAlpha = 0.5f;

    public float m_ShadowScale = 1f;
    public SkeletonAnimation? m_SkeletonRenderer;
    public string m_BoneName = "";
    public CharacterColor? m_CharacterColor;

    private bool m_Valid;
    private Bone? m_Bone;
    private SpriteView? m_SpriteRenderer;
    private SceneObject? skeletonTransform;
    private SkeletonAnimation? _rebuildSource;
    private float defaultHeight;

    private SpriteView? spriteRenderer => m_SpriteRenderer ??= GetComponent<SpriteView>();

    public void OnLateFrame()
    {
        if (!m_Valid)
        {
            Initialize();
            return;
        }
        if (m_Bone == null && !FindBone())
            return;
        var point = skeletonTransform!.TransformPoint(new Vector3(m_Bone!.WorldX, m_Bone.WorldY, 0f));
        var height = MathF.Max(0f, point.Y);
        Owner.Position = new Vector3(point.X, 0f, Owner.Position.Z);
        // Zero means no baseline yet, so the first height above ground is stored; it survives a
        // rebuild because Initialize leaves it alone.
        if (defaultHeight == 0f)
            defaultHeight = height;
        // With a baseline of 2, height 4 gives 0.5 and height 1 gives 2, cut to 1.2; height 0
        // takes 1.2 directly, which avoids dividing by zero.
        var ratio = height > 0f ? Math.Clamp(defaultHeight / height, 0.1f, 1.2f) : 1.2f;
        var k = defaultShadowScale * ratio * m_ShadowScale;
        Owner.LocalScale = new Vector3(m_Bone.WorldScale.X * k, m_Bone.WorldScale.Y * k, 1f);
        if (spriteRenderer is not { } sprite)
            return;
        if (m_SkeletonRenderer is not { } sk || !sk.Owner.ActiveInHierarchy)
            sprite.Color = sprite.Color with { A = 0f };
        else if (m_CharacterColor != null)
            sprite.Color = sprite.Color with { A = defaultAlpha * m_CharacterColor.baseColor.A };
    }

    protected override void OnDestroyed()
    {
        if (_rebuildSource != null)
            _rebuildSource.Rebuilt -= OnRebuilt;
        _rebuildSource = null;
    }

    private void Initialize()
    {
        m_Bone = null;
        m_Valid = m_SkeletonRenderer is { IsValid: true };
        if (!m_Valid)
            return;
        skeletonTransform = m_SkeletonRenderer!.Owner;
        // Subscribes only once, since Initialize runs again after each rebuild and a second
        // handler would outlive the single removal in OnDestroyed.
        if (_rebuildSource == null)
        {
            _rebuildSource = m_SkeletonRenderer;
            _rebuildSource.Rebuilt += OnRebuilt;
        }
        if (m_BoneName.Length > 0)
            FindBone();
        // Starts invisible; the next valid late frame sets the real alpha.
        if (spriteRenderer is { } sprite)
            sprite.Color = sprite.Color with { A = 0f };
    }

    private bool FindBone()
    {
        if (m_BoneName.Length == 0)
            return false;
        m_Bone = m_SkeletonRenderer?.FindBone(m_BoneName);
        return m_Bone != null;
    }

    private void OnRebuilt(SkeletonAnimation _renderer) => m_Valid = false;
}
