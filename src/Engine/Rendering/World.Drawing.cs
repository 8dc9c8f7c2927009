using System.Numerics;

namespace Engine;

// Drawing: cameras, sorting layers, text metrics, render requests and the frame's draw list.
public sealed partial class World
{
    // A fight's first hits add hundreds of commands (effects, numbers) at once; the frame's builder and list have room
    // for them from the start rather than growing inside that frame. The sample fights peak between 256 and 512.
    private const int FrameCommandRoom = 1024;

    private readonly List<Camera> _enabledCameras = [];
    private readonly List<RenderRequest> _pendingRenders = [];
    private DrawListBuilder? _drawBuilder;
    private ITextMeasurer _textMeasurer = new HeadlessTextMeasurer();
    private long _cameraEnables;

    public ScreenInfo Screen { get; } = new();

    /// <summary>The named sorting layers, in drawing order.</summary>
    public SortingLayers SortingLayers { get; } = new();

    /// <summary>Metrics labels are laid out with; the desktop backend replaces the headless default.</summary>
    public ITextMeasurer TextMeasurer
    {
        get => _textMeasurer;
        set
        {
            _textMeasurer = value ?? throw new ArgumentNullException(nameof(value), "The world needs a text measurer; the headless one is the default.");
            TextMeasurerVersion++;
        }
    }

    internal int TextMeasurerVersion { get; private set; }

    /// <summary>Fills the list with this frame's drawing: each camera by depth, then the screen overlays.</summary>
    public void BuildDrawList(DrawList list)
    {
        list.Clear();
        foreach (var request in _pendingRenders)
            list.AddRenderRequest(request);
        _pendingRenders.Clear();
        _drawBuilder ??= new DrawListBuilder(this, FrameCommandRoom);
        list.Reserve(FrameCommandRoom);
        _drawBuilder.Build(list, new Vector2(Screen.Width, Screen.Height), null, overlays: true);
    }

    /// <summary>Enabled cameras, lowest depth first (equal depths in the order they were enabled).</summary>
    public List<Camera> CamerasByDepth()
    {
        var list = new List<Camera>(_enabledCameras);
        list.Sort(ByDepth);
        return list;
    }

    /// <summary>
    /// Asks for every enabled camera without a target of its own to draw, by depth, into the texture,
    /// blurred when the sigma is positive. The scene is recorded now; the backend draws it with the next frame.
    /// </summary>
    public RenderRequest RequestSnapshot(Texture target, float blurSigma = 0f)
    {
        var cameras = CamerasByDepth();
        cameras.RemoveAll(static c => c.TargetTexture != null);
        return RequestRender(cameras, target, blurSigma, snapshot: true);
    }

    internal RenderRequest RequestRender(IReadOnlyList<Camera> cameras, Texture target, float blurSigma, bool snapshot = false)
    {
        if (!target.IsRenderTarget)
            throw new ArgumentException($"The texture '{target.Name}' was not made as a render target.", nameof(target));
        var commands = new DrawList();
        new DrawListBuilder(this).Build(commands, new Vector2(target.Width, target.Height), cameras, overlays: false);
        var request = new RenderRequest(cameras, target, blurSigma, commands, snapshot);
        _pendingRenders.Add(request);
        return request;
    }

    internal void RegisterCamera(Camera camera)
    {
        camera.EnableOrder = ++_cameraEnables;
        _enabledCameras.Add(camera);
    }

    internal void UnregisterCamera(Camera camera) => _enabledCameras.Remove(camera);

    /// <summary>The cameras that draw to the window this frame, by depth.</summary>
    internal void CollectDrawingCameras(List<Camera> into)
    {
        foreach (var c in _enabledCameras)
        {
            if (c.TargetTexture == null)
                into.Add(c);
        }
        into.Sort(ByDepth);
    }

    private static int ByDepth(Camera a, Camera b) =>
        a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.EnableOrder.CompareTo(b.EnableOrder);
}
