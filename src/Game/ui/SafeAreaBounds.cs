namespace Game;

/// <summary>Anchors its element to the safe area of the current screen, once, when created.</summary>
public sealed class SafeAreaBounds : Component
{
    protected override void OnCreated()
    {
        var (w, h) = ScreenUtility.CurrentSize();
        Apply(UiRect.Of(this), ScreenUtility.GetSafeArea(), w, h);
    }

    internal static void Apply(UiRect rt, Rect safe, float screenWidth, float screenHeight) =>
        RectTransformExtension.FitSafeAreaAnchor(rt, safe, screenWidth, screenHeight);
}
