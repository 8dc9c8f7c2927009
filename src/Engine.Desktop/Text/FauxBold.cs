namespace Engine.Desktop;

/// <summary>
/// Bold without a bold face: the text is drawn again shifted right by whole pixels, about a
/// twenty-fourth of the em. Advances do not change, so bold text measures as regular text.
/// </summary>
internal static class FauxBold
{
    /// <summary>How many pixels the last copy is shifted right.</summary>
    public static int Offset(float emSize) => Math.Max(1, (int)MathF.Round(emSize / 24f));
}
