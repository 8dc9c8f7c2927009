using System.Numerics;

namespace Game;

/// <summary>Gives the rectangle the battle camera sees, with y pointing down.</summary>
public class StageCamera : Component, ILateFrameUpdate
{
    // A scene setting: the camera whose view the stage fills.
    public Camera? m_Camera;

    private Rect m_CameraRect;

    public Camera? stageCamera => m_Camera;

    /// <summary>The view rectangle, computed first when it never was.</summary>
    public Rect rect
    {
        get
        {
            if (NumExtension.IsZero(m_CameraRect.Width))
                CalcCameraRect();
            return m_CameraRect;
        }
    }

    /// <summary>The world point of the view's low-left viewport corner, as (x, −y).</summary>
    // Our viewport's origin is the top left, so the low corner is (0, 1) here.
    public Vector2 leftTop => Corner(new Vector3(0f, 1f, 0f));

    /// <summary>The world point of the view's high-right viewport corner, as (x, −y).</summary>
    public Vector2 rightBottom => Corner(new Vector3(1f, 0f, 0f));

    /// <summary>Sets the engine camera before the component wakes.</summary>
    internal void SetCamera(Camera? _camera) => m_Camera = _camera;

    /// <summary>Recomputes the view rectangle: x the left edge, y minus the top edge, height the visible height.</summary>
    public void CalcCameraRect()
    {
        var lt = leftTop;
        var rb = rightBottom;
        m_CameraRect = new Rect(lt.X, rb.Y, rb.X - lt.X, lt.Y - rb.Y);
    }

    /// <summary>Same as the late step; nothing in the game calls it.</summary>
    public void OnUpdate() => CalcCameraRect();

    void ILateFrameUpdate.OnLateFrame() => CalcCameraRect();

    private Vector2 Corner(Vector3 _viewport)
    {
        var camera = m_Camera ?? throw new InvalidOperationException($"The stage camera on '{Owner?.Name}' has no engine camera; set m_Camera in the scene.");
        var p = camera.ViewportToWorldPoint(_viewport);
        return new Vector2(p.X, -p.Y);
    }
}
