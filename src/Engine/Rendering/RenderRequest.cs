namespace Engine;

/// <summary>
/// One drawing into a texture, asked for during a frame: the commands were recorded when it was asked
/// for, so the target shows the scene of that moment. The backend draws these before the frame's own list.
/// </summary>
public sealed class RenderRequest
{
    internal RenderRequest(IReadOnlyList<Camera> cameras, Texture target, float blurSigma, DrawList commands, bool snapshot = false)
    {
        IsSnapshot = snapshot;
        Cameras = cameras;
        Target = target;
        BlurSigma = blurSigma;
        Commands = commands;
    }

    /// <summary>The cameras drawn, lowest depth first.</summary>
    public IReadOnlyList<Camera> Cameras { get; }

    public Texture Target { get; }

    /// <summary>Standard deviation in target pixels of a Gaussian blur applied after drawing; 0 for none.</summary>
    public float BlurSigma { get; }

    /// <summary>What to draw into <see cref="Target"/>, in target pixels.</summary>
    public DrawList Commands { get; }

    /// <summary>
    /// A picture of the screen: its target is cleared first, as the window is at every frame, whatever the first camera
    /// asks; a camera's own drawing into its texture keeps what is there when the camera does not clear.
    /// </summary>
    public bool IsSnapshot { get; }

    /// <summary>Set by the backend once the target holds the drawing.</summary>
    public bool IsDone { get; set; }
}
