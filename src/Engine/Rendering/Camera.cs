namespace Engine;

/// <summary>
/// Looks along its object's +Z axis (+Y up, +X right) and draws the world objects of its culling mask,
/// and the canvases bound to it, into its viewport. Cameras draw in order of <see cref="Depth"/>.
/// </summary>
public sealed partial class Camera : Component
{
    internal long EnableOrder;

    public CameraProjection Projection { get; set; } = CameraProjection.Orthographic;

    /// <summary>Vertical field of view in degrees (perspective).</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Half the view's height in world units (orthographic).</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    /// <summary>Drawing order among cameras: lower depths draw first.</summary>
    public float Depth { get; set; }

    /// <summary>Part of the target in 0..1, origin top left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public CameraClear Clear { get; set; } = CameraClear.Color;

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Bit n set: objects with <see cref="SceneObject.Layer"/> n are drawn.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>When set, the camera draws only when asked to (<see cref="RenderOnce"/>), into this texture.</summary>
    public Texture? TargetTexture { get; set; }

    public bool SeesLayer(int layer) => layer is >= 0 and < 32 && (CullingMask & (1 << layer)) != 0;

    /// <summary>Asks for one drawing of this camera into <see cref="TargetTexture"/>; the backend fulfils it with the next frame.</summary>
    public RenderRequest RenderOnce()
    {
        var target = TargetTexture ?? throw new InvalidOperationException($"The camera on '{Owner.Name}' has no target texture to render into.");
        return World.RequestRender([this], target, 0f);
    }

    protected internal override void OnEnabled() => World.RegisterCamera(this);

    protected internal override void OnDisabled() => World.UnregisterCamera(this);
}
