namespace Engine;

/// <summary>
/// One drawing into a texture, asked for during a frame: the commands were recorded when it was asked
/// for, so the target shows the scene of that moment. The backend draws these before the frame's own list.
/// </summary>
public sealed class RenderRequest
{
    internal RenderRequest(IReadOnlyList<Camera> cameras, Texture target, float blurSigma, DrawList commands)
    {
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

    /// <summary>Set by the backend once the target holds the drawing.</summary>
    public bool IsDone { get; set; }
}
