namespace Game;

/// <summary>Drifts the textures of up to five cloud images sideways, a fixed amount each frame.</summary>
public sealed class CloudMove : Component, IFrameUpdate
{
    public TextureImage?[] clouds = [];

    public float[] move_x = [];

    private bool _started;

    public void OnFrame()
    {
        if (!_started)
        {
            _started = true;
            move_x = [0.0003f, 0.0002f, 0.0001f, 0.00007f, 0.00005f];
        }
        // The step is per frame, so the drift follows the frame rate.
        var count = Math.Min(clouds.Length, move_x.Length);
        for (var i = 0; i < count; i++)
        {
            if (clouds[i] is not { } cloud)
                continue;
            var uv = cloud.UvRect;
            cloud.UvRect = new Rect(uv.X + move_x[i], uv.Y, uv.Width, uv.Height);
        }
    }
}
