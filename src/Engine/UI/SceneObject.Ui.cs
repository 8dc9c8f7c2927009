namespace Engine;

// Drawing: which kinds of drawable components an object holds, remembered between frames.
public sealed partial class SceneObject
{
    internal const byte HoldsCanvas = 1;
    internal const byte HoldsWorldDrawable = 2;

    private int _drawScanCount = -1;
    private Component? _drawScanLast;
    private byte _drawKinds;

    /// <summary>
    /// The drawable kinds among the components, rescanned only when the list changed: every addition
    /// appends (changing the last component) and every removal shortens it, so count and last tell.
    /// </summary>
    internal byte DrawKinds
    {
        get
        {
            var list = _components;
            var last = list.Count > 0 ? list[^1] : null;
            if (list.Count != _drawScanCount || last != _drawScanLast)
            {
                byte kinds = 0;
                foreach (var c in list)
                {
                    if (c is Canvas)
                        kinds |= HoldsCanvas;
                    else if (c is WorldGraphic or IDrawable)
                        kinds |= HoldsWorldDrawable;
                }
                _drawKinds = kinds;
                _drawScanCount = list.Count;
                _drawScanLast = last;
            }
            return _drawKinds;
        }
    }
}
