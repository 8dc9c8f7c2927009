using SkiaSharp;

namespace Content.Art;

/// <summary>A gacha's pictures: the select button's small banner and the page's main picture, each with the gacha's title written large.</summary>
internal static class BannerArt
{
    public const int ButtonWidth = 200, ButtonHeight = 90;
    public const int MainWidth = 820, MainHeight = 300;

    /// <summary>The ink of the offer's line.</summary>
    public static readonly SKColor OfferInk = new(255, 236, 150);

    private static readonly SKColor Edge = new(20, 12, 30);
    private static readonly SKColor Plate = new(16, 12, 24, 200);

    /// <summary>The select button's banner: the title on a dark plate over a band of the gacha's colour.</summary>
    public static byte[] Button(ArtFont font, string title, Color colour) => Picture.Draw(ButtonWidth, ButtonHeight, c =>
    {
        var all = new SKRect(0, 0, ButtonWidth, ButtonHeight);
        Ground(c, all, colour);
        var plate = SKRect.Inflate(all, -12, -20);
        using (var back = Picture.Fill(Plate))
            c.DrawRoundRect(plate, 12, 12, back);
        Picture.Text(c, font, title, SKRect.Inflate(plate, -4, 0), 30, SKColors.White, Edge);
    });

    /// <summary>The page's picture: rays behind the title on its plate and a line of its offer below.</summary>
    public static byte[] Main(ArtFont font, string title, string offer, Color colour) => Picture.Draw(MainWidth, MainHeight, c =>
    {
        var all = new SKRect(0, 0, MainWidth, MainHeight);
        Ground(c, all, colour);
        using (var ray = Picture.Fill(new SKColor(255, 255, 255, 36)))
        {
            var centre = new SKPoint(all.MidX, all.Bottom + 40);
            for (var i = 0; i < 12; i++)
            {
                using var path = new SKPath();
                var a0 = MathF.PI * (1f + i / 12f);
                var a1 = a0 + MathF.PI / 24f;
                path.MoveTo(centre);
                path.LineTo(centre.X + 1200 * MathF.Cos(a0), centre.Y + 1200 * MathF.Sin(a0));
                path.LineTo(centre.X + 1200 * MathF.Cos(a1), centre.Y + 1200 * MathF.Sin(a1));
                path.Close();
                c.DrawPath(path, ray);
            }
        }
        var heading = new SKRect(50, 50, MainWidth - 50, 190);
        using (var plate = Picture.Fill(Plate))
            c.DrawRoundRect(heading, 28, 28, plate);
        Picture.Text(c, font, title, SKRect.Inflate(heading, -16, 0), 96, SKColors.White, Edge);
        var band = new SKRect(120, 205, MainWidth - 120, 265);
        using (var plate = Picture.Fill(Plate))
            c.DrawRoundRect(band, 24, 24, plate);
        Picture.Text(c, font, offer, SKRect.Inflate(band, -12, 0), 34, OfferInk, Edge);
    });

    private static void Ground(SKCanvas c, SKRect all, Color colour)
    {
        using (var ground = Picture.Diagonal(all, ArtPalette.Shade(colour, 1.3f), ArtPalette.Shade(colour, 0.45f)))
            c.DrawRect(all, ground);
        using var frame = Picture.Stroke(new SKColor(255, 240, 200), Math.Max(3f, all.Height * 0.04f));
        c.DrawRect(SKRect.Inflate(all, -frame.StrokeWidth / 2f, -frame.StrokeWidth / 2f), frame);
    }
}
