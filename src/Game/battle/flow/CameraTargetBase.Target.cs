using System.Numerics;
using Engine;

namespace Game;

// The followed point, zoom, height rate and shake that scenes other than the battle drive (the drama stage).
public abstract partial class CameraTargetBase
{
    private float m_Zoom;
    private CameraShake? m_CameraShake;

    /// <summary>The point the camera follows.</summary>
    public Vector3 position;

    /// <summary>The rectangle the followed point stays in; its y and height give the height rate.</summary>
    public Rect cameraLimitRect { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>The zoom, kept within −0.2 … 1.</summary>
    public float zoom
    {
        get => m_Zoom;
        set => m_Zoom = Math.Clamp(value, -0.2f, 1f);
    }

    public CameraShake cameraShake => m_CameraShake ??= new CameraShake(this);

    /// <summary>(z − limit y) ÷ limit height; 0 for a flat limit.</summary>
    public float GetHeight() => cameraLimitRect.Height == 0f ? 0f : (position.Z - cameraLimitRect.Y) / cameraLimitRect.Height;

    public void SetHeight(float rate) => position.Z = cameraLimitRect.Y + cameraLimitRect.Height * rate;
}
