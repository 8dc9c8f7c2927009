using System.Numerics;

namespace Game;

/// <summary>Sizes its element to the current screen in pixels, centred, once, when created.</summary>
public sealed class ScreenSizeBounds : Component
{
    protected override void OnCreated()
    {
        var (w, h) = ScreenUtility.CurrentSize();
        var rt = UiRect.Of(this);
        var centre = new Vector2(0.5f, 0.5f);
        rt.Pivot = centre;
        rt.AnchorMin = centre;
        rt.AnchorMax = centre;
        rt.SizeDelta = new Vector2(w, h);
    }
}
