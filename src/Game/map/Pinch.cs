using System.Numerics;

namespace Game;

/// <summary>
/// Turns the zoom gesture into a zoom step around its centre, so the map point under it stays put. On the
/// desktop the gesture is the wheel (or the pinch stand-in): one notch is as much as 50 pixels of finger spread.
/// </summary>
public sealed class Pinch
{
    /// <summary>Pixels of finger spread one wheel notch stands for.</summary>
    public const float PixelsPerNotch = 50f;

    public Pinch(WorldMapCameraControllerBase _cameraController)
    {
        cameraController = _cameraController;
        camera = _cameraController.camera;
    }

    public WorldMapCameraControllerBase cameraController { get; }

    public Camera camera { get; }

    /// <summary>Applies a zoom step when the gesture moved this frame; false when there was none.</summary>
    public bool CheckZoom()
    {
        var input = camera.World.Input;
        var notches = input.Wheel + input.Pinch;
        if (MathF.Abs(notches) < float.Epsilon || IsOverInterface())
            return false;
        // Wheel up brings the map nearer, as spreading the fingers does.
        var spread = notches * PixelsPerNotch;
        UpdateZoom(input.PointerPosition, Step(-spread));
        return true;
    }

    /// <summary>The zoom step of a change in finger distance (previous minus current, pixels).</summary>
    public static float Step(float _previousMinusCurrent) => Math.Clamp(_previousMinusCurrent, -300f, 300f) / 300f * 0.6f;

    public void UpdateZoom(Vector2 _centre, float _step)
    {
        if (MathF.Abs(_step) < float.Epsilon)
            return;
        var before = camera.ScreenToWorldPoint(new Vector3(_centre, 0f));
        cameraController.AddZoom(_step);
        cameraController.UpdateZoom();
        var after = camera.ScreenToWorldPoint(new Vector3(_centre, 0f));
        cameraController.AddPosition(new Vector2(before.X - after.X, before.Y - after.Y));
    }

    // The wheel over a window scrolls the window, not the map.
    private bool IsOverInterface() => camera.World.PointerRouter?.IsPointerOverUi() == true;
}
