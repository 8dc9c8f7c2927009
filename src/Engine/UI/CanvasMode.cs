namespace Engine;

public enum CanvasMode
{
    /// <summary>Covers the window (or its camera's viewport when a camera is set), in canvas units scaled to pixels.</summary>
    ScreenSpace,
    /// <summary>A rectangle placed in the world, drawn by its camera (or every camera that sees it when none is set).</summary>
    WorldSpace,
}
