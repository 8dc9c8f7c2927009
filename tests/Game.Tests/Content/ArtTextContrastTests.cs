using Content.Art;
using Content.MasterData;
using Content.Packing;
using Content.Story;
using SkiaSharp;

namespace Game.Tests.Content;

/// <summary>
/// The words the placeholder art writes into its pictures (names on unit icons and portraits, labels under item icons,
/// gacha titles and offers, the places' names on the story backdrops) read against what is drawn behind them: every
/// pixel of a glyph's body, against the same pixel of the picture drawn without the words, has WCAG contrast 4.5:1.
/// </summary>
public sealed class ArtTextContrastTests
{
    private const double Needed = 4.5;
    private static readonly ArtFont Font = ArtFont.Locate(null);

    public static TheoryData<string> Units() => [.. UnitLooks.All.Keys.Order().Select(id => id.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    [Theory]
    [MemberData(nameof(Units))]
    public void AUnitsNameTypeAndClassReadOnItsIconAndPortrait(string resourceId)
    {
        var look = UnitLooks.All[int.Parse(resourceId, System.Globalization.CultureInfo.InvariantCulture)];
        var bare = look with { Name = " ", ElementLabel = " " };
        AssertReads(UnitArt.Icon(Font, look), UnitArt.Icon(Font, bare), SKColors.White, look.Name + "'s icon");
        AssertReads(UnitArt.Portrait(Font, look), UnitArt.Portrait(Font, bare), SKColors.White, look.Name + "'s portrait");
        AssertReads(Cell((c, r) => UnitArt.Small(c, Font, r, look)), Cell((c, r) => UnitArt.Small(c, Font, r, bare)), SKColors.White, look.Name + "'s small picture");
    }

    [Fact]
    public void EveryIconsWordReadsOnItsPlate()
    {
        var looks = ItemLooks.Sheets(SampleMasterData.Create()).Values.SelectMany(s => s.Values)
            .Concat(GachaBundles.CommonSprites.Select(ItemLooks.Common))
            .Where(l => l.Label.Length > 0).Distinct().ToList();
        Assert.NotEmpty(looks);
        foreach (var look in looks)
            AssertReads(Cell((c, r) => ItemArt.Draw(c, Font, r, look)), Cell((c, r) => ItemArt.Draw(c, Font, r, look with { Label = " " })), SKColors.White, $"the icon \"{look.Label}\"");
    }

    [Fact]
    public void EveryGachasTitleAndOfferReadOnItsBanners()
    {
        foreach (var gacha in SampleGacha.All)
        {
            var colour = GachaBundles.ColourOf(gacha.Type);
            var offer = GachaBundles.Offer(gacha);
            AssertReads(BannerArt.Button(Font, gacha.Title, colour), BannerArt.Button(Font, " ", colour), SKColors.White, gacha.Title + "'s button");
            AssertReads(BannerArt.Main(Font, gacha.Title, " ", colour), BannerArt.Main(Font, " ", " ", colour), SKColors.White, gacha.Title + "'s title");
            if (offer.Length > 0)
                AssertReads(BannerArt.Main(Font, " ", offer, colour), BannerArt.Main(Font, " ", " ", colour), BannerArt.OfferInk, gacha.Title + "'s offer");
        }
    }

    [Fact]
    public void EveryPlacesNameReadsOnItsBackdrop()
    {
        foreach (var place in StoryBackdrops.Sample.Values.Distinct())
            AssertReads(BackdropArt.Draw(Font, place.Look), BackdropArt.Draw(Font, place.Look with { Name = " " }), SKColors.White, place.Look.Name);
    }

    private static byte[] Cell(Action<SKCanvas, SKRect> draw) => Picture.Draw(ItemArt.Cell, ItemArt.Cell, c => draw(c, new SKRect(0, 0, ItemArt.Cell, ItemArt.Cell)));

    // The glyphs' bodies are the pixels the words changed that wear the ink; what lies behind one is the same pixel without the words.
    private static void AssertReads(byte[] withWords, byte[] withoutWords, SKColor ink, string what)
    {
        using var words = SKBitmap.Decode(withWords);
        using var behind = SKBitmap.Decode(withoutWords);
        var body = 0;
        var worst = double.MaxValue;
        for (var y = 0; y < words.Height; y++)
        {
            for (var x = 0; x < words.Width; x++)
            {
                var (a, b) = (words.GetPixel(x, y), behind.GetPixel(x, y));
                if (a == b || !Near(a, ink))
                    continue;
                body++;
                worst = Math.Min(worst, Math.Min(ArtPalette.Contrast(ink, Over(b, SKColors.Black)), ArtPalette.Contrast(ink, Over(b, SKColors.White))));
            }
        }
        Assert.True(body > 10, $"{what}: its words were not found in the picture ({body} pixels)");
        Assert.True(worst >= Needed, $"{what}: its words have contrast {worst:0.00}:1 against what is behind them");
    }

    private static bool Near(SKColor a, SKColor b) =>
        a.Alpha > 240 && Math.Abs(a.Red - b.Red) <= 12 && Math.Abs(a.Green - b.Green) <= 12 && Math.Abs(a.Blue - b.Blue) <= 12;

    // A see-through pixel behind the words shows what the screen has under the picture: the worse of black and white.
    private static SKColor Over(SKColor c, SKColor under)
    {
        byte Mix(byte top, byte bottom) => (byte)((top * c.Alpha + bottom * (255 - c.Alpha)) / 255);
        return new SKColor(Mix(c.Red, under.Red), Mix(c.Green, under.Green), Mix(c.Blue, under.Blue));
    }
}
