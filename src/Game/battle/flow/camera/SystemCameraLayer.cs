using System.Runtime.CompilerServices;
using Engine;

namespace Game;

/// <summary>
/// While a scene's own cameras show the world, the system camera draws only the screens over it, without
/// clearing what they drew; it gets back what it had when the last holder lets go (a stage going away after the
/// next scene's took the camera leaves it layered).
/// </summary>
public sealed class SystemCameraLayer : Component
{
    private sealed class Held
    {
        public int count;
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

    /// <summary>Layers the system camera; the camera held, or none when there is no system camera.</summary>
    public static Camera? Layer()
    {
        if (!Core.IsCreated || Core.main.systemCamera is not { } system)
            return null;
        var held = s_Held.GetOrCreateValue(system);
        if (held.count++ == 0)
        {
            (held.clear, held.mask) = (system.Clear, system.CullingMask);
            system.Clear = CameraClear.Nothing;
            system.CullingMask = 0;
        }
        return system;
    }

    /// <summary>Lets go of a camera <see cref="Layer"/> gave; the last to let go gives it back what it had.</summary>
    public static void Restore(Camera? _layered)
    {
        if (_layered == null || !s_Held.TryGetValue(_layered, out var held) || held.count == 0)
            return;
        if (--held.count > 0)
            return;
        _layered.Clear = held.clear;
        _layered.CullingMask = held.mask;
    }
}
