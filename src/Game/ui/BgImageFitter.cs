using System.Numerics;

namespace Game;

/// <summary>Stretches a background across the screen's long side, once, when created.</summary>
public sealed class BgImageFitter : Component
{
    // Taller than this (height / width) is not wide; an exact 16:9 (0.5625) is not wide.
    private const float WideRatio = 0.5622f;

    /// <summary>True when the current screen is wider than 16:9.</summary>
    public static bool IsWidthLong()
    {
        var (w, h) = ScreenUtility.CurrentSize();
        return w > 0 && (float)h / w < WideRatio;
    }

    public static void SetStretch(UiRect rt, bool _isWidthLong)
    {
        if (_isWidthLong)
        {
            rt.AnchorMin = new Vector2(0f, 0.5f);
            rt.AnchorMax = new Vector2(1f, 0.5f);
            rt.SizeDelta = new Vector2(0f, 10000f);
        }
        else
        {
            rt.AnchorMin = new Vector2(0.5f, 0f);
            rt.AnchorMax = new Vector2(0.5f, 1f);
            rt.SizeDelta = new Vector2(10000f, 0f);
        }
    }

    protected override void OnCreated()
    {
        if (GetComponent<UiRect>() is { } rt)
            SetStretch(rt, IsWidthLong());
    }
}
