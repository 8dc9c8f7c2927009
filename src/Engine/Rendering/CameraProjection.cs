namespace Engine;

public enum CameraProjection
{
    /// <summary>Parallel projection: <see cref="Camera.OrthographicSize"/> is half the view's height in world units.</summary>
    Orthographic,
    /// <summary>Projection to a point: <see cref="Camera.FieldOfView"/> is the vertical opening in degrees.</summary>
    Perspective,
}
