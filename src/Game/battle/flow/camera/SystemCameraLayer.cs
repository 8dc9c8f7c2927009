using Engine;

namespace Game;

/// <summary>
/// While a scene's own cameras show the world, the system camera draws only the screens over it, without
/// clearing what they drew; it gets back what it had when this goes.
/// </summary>
public sealed class SystemCameraLayer : Component
{
    private (CameraClear clear, int mask)? m_Saved;

    protected override void OnEnabled() => m_Saved ??= Layer();

    protected override void OnDisabled()
    {
        Restore(m_Saved);
        m_Saved = null;
    }

    /// <summary>Layers the system camera; what it had, or none when there is no system camera.</summary>
    public static (CameraClear clear, int mask)? Layer()
    {
        if (!Core.IsCreated || Core.main.systemCamera is not { } system)
            return null;
        var saved = (system.Clear, system.CullingMask);
        system.Clear = CameraClear.Nothing;
        system.CullingMask = 0;
        return saved;
    }

    public static void Restore((CameraClear clear, int mask)? _saved)
    {
        if (_saved is not { } saved || !Core.IsCreated || Core.main.systemCamera is not { } system)
            return;
        system.Clear = saved.clear;
        system.CullingMask = saved.mask;
    }
}
