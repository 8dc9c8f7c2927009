using Content.Art;

namespace Content.Battle;

/// <summary>
/// The pictures of a stage's repeating backdrop pieces, drawn by code: a skyline of mesas for the far layer and a
/// strip of rolling hills in front of it. Each strip repeats sideways without a seam: what leaves its right edge
/// comes back at its left.
/// </summary>
public static class StageArt
{
    public const string ImageRoot = "Battle/Stage/Images/";

    private const int k_Width = 256;

    // Both strips reach well below what they show: a piece is shown where its rectangle meets the stage camera's
    // rectangle, whose y runs downwards (minus the top edge), so a piece must also reach that mirrored band.
    private const int k_Height = 128;
    /// <summary>The skyline's picture of a stage look.</summary>
    public static string SkylinePath(BattleField.StageLook _look) => ImageRoot + _look.Name + "_skyline";

    /// <summary>The hills' picture of a stage look.</summary>
    public static string HillsPath(BattleField.StageLook _look) => ImageRoot + _look.Name + "_hills";

    /// <summary>The pictures a stage of the look draws.</summary>
    public static string[] PathsOf(BattleField.StageLook _look) => [SkylinePath(_look), HillsPath(_look)];

    /// <summary>Every stage look's pictures, as battle assets read as sprites.</summary>
    public static IEnumerable<BattleAssets.Entry> All()
    {
        foreach (var look in BattleField.Stages)
        {
            var stage = look;
            yield return new BattleAssets.Entry(SkylinePath(stage), AssetKinds.SpriteImage, () => Skyline(stage));
            yield return new BattleAssets.Entry(HillsPath(stage), AssetKinds.SpriteImage, () => Hills(stage));
        }
    }

    /// <summary>Uneven mesas in the top half, hazed towards the sky; their feet and all below them are clear.</summary>
    public static byte[] Skyline(BattleField.StageLook _look)
    {
        var canvas = new PixelCanvas(k_Width, k_Height);
        var far = Color.Lerp(_look.Hills, BattleField.Sky, 0.45f);
        var rim = Color.Lerp(far, Color.White, 0.15f);
        const int feet = 70;
        // Widths and heights vary on a fixed pattern, so every stage shows the same skyline in its own colour.
        var x = 0;
        for (var i = 0; x < k_Width; i++)
        {
            var width = 22 + (i * 7 % 5) * 6;
            var top = 6 + (i * 5 % 7) * 4;
            var gap = 4 + (i * 3 % 4) * 3;
            var w = Math.Min(width, k_Width - x);
            canvas.FillRect(x, top, w, feet - top, far);
            canvas.FillRect(x, top, w, 2, rim);
            x += width + gap;
        }
        return PngEncoder.Encode(canvas);
    }

    /// <summary>A band of round hills over a foot filled to the bottom, in the look's hill colour with a darker foot.</summary>
    public static byte[] Hills(BattleField.StageLook _look)
    {
        var canvas = new PixelCanvas(k_Width, k_Height);
        var foot = Color.Lerp(_look.Hills, Color.Black, 0.15f);
        const int ridge = 40;
        canvas.VerticalGradient(0, ridge, k_Width, k_Height - ridge, _look.Hills, foot);
        const int bumps = 5;
        for (var i = 0; i < bumps; i++)
        {
            var centre = i * k_Width / bumps + k_Width / (2 * bumps);
            var radius = 22 + (i * 3 % 4) * 4;
            // Drawn again one strip width to each side, so a hill cut by an edge continues past the other.
            foreach (var shift in new[] { -k_Width, 0, k_Width })
                canvas.FillDisc(centre + shift, ridge + 4, radius, _look.Hills);
        }
        return PngEncoder.Encode(canvas);
    }
}
