namespace Game;

// Anchoring to the safe area, on the screen size kept at start-up.
public static partial class RectTransformExtension
{
    public static void FitSafeAreaAnchorX(this UiRect rt) => FitSafeAreaAnchorX(rt, ScreenUtility.GetSafeArea(), ScreenUtility.width);

    public static void FitSafeAreaAnchorY(this UiRect rt) => FitSafeAreaAnchorY(rt, ScreenUtility.GetSafeArea(), ScreenUtility.height);

    public static void FitSafeAreaAnchor(this UiRect rt) => FitSafeAreaAnchor(rt, ScreenUtility.GetSafeArea(), ScreenUtility.width, ScreenUtility.height);

    /// <summary>Anchors a child of a safe-area element across the whole screen again.</summary>
    public static void InverseFitSaveAreaAnchorX(this UiRect rt) => InverseFitSaveAreaAnchorX(rt, ScreenUtility.GetSafeArea(), ScreenUtility.width);

    public static void InverseFitSaveAreaAnchorY(this UiRect rt) => InverseFitSaveAreaAnchorY(rt, ScreenUtility.GetSafeArea(), ScreenUtility.height);

    public static void InverseFitSaveAreaAnchor(this UiRect rt) => InverseFitSaveAreaAnchor(rt, ScreenUtility.GetSafeArea(), ScreenUtility.width, ScreenUtility.height);

    /// <summary>Anchors the element to the safe area of a screen of the given size.</summary>
    internal static void FitSafeAreaAnchor(UiRect rt, Rect safe, float screenWidth, float screenHeight)
    {
        FitSafeAreaAnchorX(rt, safe, screenWidth);
        FitSafeAreaAnchorY(rt, safe, screenHeight);
    }

    /// <summary>Anchors a child of a safe-area element across a whole screen of the given size.</summary>
    internal static void InverseFitSaveAreaAnchor(UiRect rt, Rect safe, float screenWidth, float screenHeight)
    {
        InverseFitSaveAreaAnchorX(rt, safe, screenWidth);
        InverseFitSaveAreaAnchorY(rt, safe, screenHeight);
    }

    internal static void FitSafeAreaAnchorX(UiRect rt, Rect safe, float screenWidth)
    {
        rt.SetAnchorMinX(safe.X / screenWidth);
        rt.SetAnchorMaxX((safe.X + safe.Width) / screenWidth);
    }

    internal static void FitSafeAreaAnchorY(UiRect rt, Rect safe, float screenHeight)
    {
        rt.SetAnchorMinY(safe.Y / screenHeight);
        rt.SetAnchorMaxY((safe.Y + safe.Height) / screenHeight);
    }

    internal static void InverseFitSaveAreaAnchorX(UiRect rt, Rect safe, float screenWidth)
    {
        rt.SetAnchorMinX(-safe.X / safe.Width);
        rt.SetAnchorMaxX((screenWidth - safe.X) / safe.Width);
    }

    internal static void InverseFitSaveAreaAnchorY(UiRect rt, Rect safe, float screenHeight)
    {
        rt.SetAnchorMinY(-safe.Y / safe.Height);
        rt.SetAnchorMaxY((screenHeight - safe.Y) / safe.Height);
    }
}
