namespace Game;

/// <summary>Inside a parent that covers the safe area, makes its element cover the whole current screen again; once, when created.</summary>
public sealed class SafeAreaInverseBounds : Component
{
    protected override void OnCreated()
    {
        var (w, h) = ScreenUtility.CurrentSize();
        Apply(UiRect.Of(this), ScreenUtility.GetSafeArea(), w, h);
    }

    internal static void Apply(UiRect rt, Rect safe, float screenWidth, float screenHeight) =>
        RectTransformExtension.InverseFitSaveAreaAnchor(rt, safe, screenWidth, screenHeight);
}
