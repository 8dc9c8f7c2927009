using System.Numerics;
using Engine.Desktop;

namespace Engine.Tests.Desktop;

public class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)] // the game's own size
    [InlineData(1920, 1080, 0, 0, 1920, 1080)] // same aspect, larger
    [InlineData(960, 720, 0, 90, 960, 540)] // taller: bars above and below
    [InlineData(1600, 720, 160, 0, 1280, 720)] // wider: bars left and right
    [InlineData(641, 361, 0, 0, 641, 361)] // rounding keeps the picture inside the window
    public void ThePictureIsTheLargestCentredFitOfTheGamesAspect(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        var box = Letterbox.Fit(windowWidth, windowHeight, 1280, 720);

        Assert.Equal((x, y, width, height), (box.X, box.Y, box.Width, box.Height));
        Assert.True(box.X + box.Width <= windowWidth && box.Y + box.Height <= windowHeight);
    }

    [Fact]
    public void WindowPointsMapToTheSameGamePointWhateverTheWindowsSize()
    {
        foreach (var (w, h) in new[] { (1280, 720), (960, 720), (1600, 900), (2000, 720) })
        {
            var box = Letterbox.Fit(w, h, 1280, 720);
            foreach (var game in new[] { new Vector2(0, 0), new Vector2(640, 360), new Vector2(1279, 719) })
            {
                var back = box.ToGame(box.ToWindow(game));
                Assert.True(Vector2.Distance(game, back) < 0.01f, $"{w}×{h}: {game} came back as {back}");
            }
        }
        // A point on a bar lies outside the picture, so it hits nothing of the game.
        var tall = Letterbox.Fit(960, 720, 1280, 720);
        Assert.True(tall.ToGame(new Vector2(480, 10)).Y < 0);
    }

    [Fact]
    public void AMinimisedWindowKeepsAUsableMapping()
    {
        var box = Letterbox.Fit(0, 0, 1280, 720);

        Assert.Equal(new Vector2(100, 50), box.ToGame(new Vector2(100, 50)));
    }
}
