/*
 * Keeps one fixed set of colours for each climate and hands out the matching one through Of. The
 * sets are built once as static fields and shared by all callers, which is sound because the
 * record's properties cannot be set after construction.
 */
using SkiaSharp;

namespace Content.Art;

/// <summary>The colours of a land's backdrops: its sky and light, far land and ground, and what stands on it.</summary>
internal sealed record PlacePalette(
    SKColor SkyTop, SKColor SkyBottom, SKColor Light, SKColor Far, SKColor Near, SKColor GroundTop, SKColor GroundBottom,
    SKColor Path, SKColor Stone, SKColor Wood, SKColor Roof, SKColor Foliage, SKColor Water, SKColor Accent)
{
    /// <summary>
    /// The colours are matched to the record's parameters by position alone. All have the same
    /// type, so a swapped pair still compiles and only shows in the picture; here the first is
    /// SkyTop and the last, (220, 60, 60), is Accent.
    /// </summary>
    private static readonly PlacePalette s_meadow = new(
        new(96, 164, 232), new(196, 228, 248), new(255, 250, 220), new(120, 160, 170), new(110, 170, 80), new(120, 180, 84), new(66, 124, 52),
        new(214, 190, 140), new(180, 176, 168), new(140, 96, 60), new(170, 70, 60), new(58, 130, 60), new(80, 150, 220), new(220, 60, 60));

    private static readonly PlacePalette s_desert = new(
        new(232, 170, 100), new(252, 226, 180), new(255, 248, 210), new(214, 156, 100), new(226, 182, 112), new(232, 196, 130), new(190, 140, 80),
        new(246, 220, 170), new(214, 184, 140), new(130, 90, 50), new(180, 90, 60), new(90, 140, 70), new(80, 160, 200), new(250, 190, 60));

    private static readonly PlacePalette s_snow = new(
        new(140, 168, 206), new(226, 234, 244), new(250, 252, 255), new(150, 168, 196), new(220, 230, 242), new(236, 242, 250), new(196, 210, 228),
        new(178, 190, 210), new(170, 182, 200), new(110, 90, 80), new(80, 100, 150), new(50, 90, 80), new(110, 160, 210), new(90, 130, 220));

    /// <summary>
    /// Light stays nearly as bright as by day while sky and ground go dark.
    /// </summary>
    private static readonly PlacePalette s_night = new(
        new(16, 20, 58), new(70, 58, 120), new(255, 246, 200), new(46, 48, 92), new(40, 70, 60), new(44, 76, 62), new(18, 32, 30),
        new(110, 100, 90), new(120, 120, 140), new(110, 70, 50), new(130, 50, 70), new(30, 80, 60), new(60, 80, 160), new(250, 170, 60));

    /// <summary>
    /// Meadow has no arm of its own: it takes the default, as would a climate added to the enum
    /// without a palette here.
    /// </summary>
    public static PlacePalette Of(PlaceLook.Climate weather) => weather switch
    {
        PlaceLook.Climate.Desert => s_desert,
        PlaceLook.Climate.Snow => s_snow,
        PlaceLook.Climate.Night => s_night,
        _ => s_meadow,
    };
}
