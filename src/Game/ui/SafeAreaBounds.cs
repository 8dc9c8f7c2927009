using System.Numerics;
using Engine;

namespace Game;

/// <summary>Anchors its element to the safe area of the current screen, once, when created.</summary>
public sealed class SafeAreaBounds : Component
{
    protected override void OnCreated()
    {
        var (w, h) = ScreenUtility.CurrentSize();
        Apply(UiRect.Of(this), ScreenUtility.GetSafeArea(), w, h);
    }

    internal static void Apply(UiRect rt, Rect safe, float screenWidth, float screenHeight)
    {
        rt.AnchorMin = new Vector2(safe.X / screenWidth, safe.Y / screenHeight);
        rt.AnchorMax = new Vector2((safe.X + safe.Width) / screenWidth, (safe.Y + safe.Height) / screenHeight);
    }
}
