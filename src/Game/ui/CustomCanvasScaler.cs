using System.Numerics;

namespace Game;

/// <summary>Sets the canvas scaler beside it to the 1280 × 720 reference, matching height on screens wider than 16:9.</summary>
public class CustomCanvasScaler : Component
{
    public static readonly Vector2 ReferenceResolution = new(1280f, 720f);

    /// <summary>The match for a screen of the aspect ratio: height (1) above 16:9, else width (0).</summary>
    public static float MatchFor(float aspectRatio) => aspectRatio > 16f / 9f ? 1f : 0f;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (GetComponent<ResolutionScaler>() is not { } scaler)
            return;
        scaler.ReferenceResolution = ReferenceResolution;
        scaler.Match = MatchFor(StoredAspectRatio());
    }

    // The screen size kept from start-up, not the window's current one.
    private static float StoredAspectRatio() => ScreenUtility.height > 0 ? (float)ScreenUtility.width / ScreenUtility.height : 16f / 9f;
}
