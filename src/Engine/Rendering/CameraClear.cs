namespace Engine;

/// <summary>What a camera does to its viewport before drawing.</summary>
public enum CameraClear
{
    /// <summary>Fills the viewport with <see cref="Camera.BackgroundColor"/>.</summary>
    Color,
    /// <summary>Draws over what lower cameras drew (there is no depth buffer to clear in this model).</summary>
    Nothing,
}
