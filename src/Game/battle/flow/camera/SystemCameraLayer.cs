using System.Runtime.CompilerServices;

namespace Game;

/// <summary>
/// While a scene's own cameras show the world, the system camera draws only the screens over it, without
/// clearing what they drew; it gets back what it had when the last holder lets go (a stage going away after the
/// next scene's took the camera leaves it layered). A holder may leave the system camera all layers but its own
/// (the world map hides only the map's layer): the camera then skips every layer some holder hides.
/// </summary>
public sealed class SystemCameraLayer : Component
{
    /// <summary>What a holder hides unless it names layers: every layer (the screens' canvases are drawn all the same).</summary>
    public const int AllLayers = ~0;

    private sealed class Held
    {
        public readonly List<int> hidden = [];
        public CameraClear clear;
        public int mask;
    }

    private static readonly ConditionalWeakTable<Camera, Held> s_Held = [];

    private Camera? m_Layered;

    protected override void OnEnabled() => m_Layered ??= Layer();

    protected override void OnDisabled()
    {
        Restore(m_Layered);
        m_Layered = null;
    }

    /// <summary>Layers the system camera, hiding the layers given; the camera held, or none when there is no system camera.</summary>
    public static Camera? Layer(int _hiddenLayers = AllLayers)
    {
        if (!Core.IsCreated || Core.main.systemCamera is not { } system)
            return null;
        var held = s_Held.GetOrCreateValue(system);
        if (held.hidden.Count == 0)
            (held.clear, held.mask) = (system.Clear, system.CullingMask);
        held.hidden.Add(_hiddenLayers);
        Apply(system, held);
        return system;
    }

    /// <summary>Lets go of a camera <see cref="Layer"/> gave with the same layers; the last to let go gives it back what it had.</summary>
    public static void Restore(Camera? _layered, int _hiddenLayers = AllLayers)
    {
        if (_layered == null || !s_Held.TryGetValue(_layered, out var held) || !held.hidden.Remove(_hiddenLayers))
            return;
        if (held.hidden.Count > 0)
        {
            Apply(_layered, held);
            return;
        }
        _layered.Clear = held.clear;
        _layered.CullingMask = held.mask;
    }

    private static void Apply(Camera _camera, Held _held)
    {
        var hidden = 0;
        foreach (var layers in _held.hidden)
            hidden |= layers;
        _camera.Clear = CameraClear.Nothing;
        _camera.CullingMask = _held.mask & ~hidden;
    }
}
