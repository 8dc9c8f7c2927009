using Engine.Desktop;

namespace Engine.Tests.Desktop;

public sealed class WindowPlacementTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("placement").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string PathOf(string name) => Path.Combine(_folder, name);

    [Fact]
    public void ASavedPlacementLoadsAsItWasSaved()
    {
        var log = new EngineLog();
        var placement = new WindowPlacement(40, 30, 960, 540, FullScreen: true);

        placement.Save(PathOf("window.json"), log);

        // Written in the form earlier runs left, so their files still load.
        Assert.Equal(string.Join(Environment.NewLine, "{", "  \"x\": 40,", "  \"y\": 30,", "  \"width\": 960,", "  \"height\": 540,", "  \"fullScreen\": true", "}"), File.ReadAllText(PathOf("window.json")));
        Assert.Equal(placement, WindowPlacement.Load(PathOf("window.json"), log));
        File.WriteAllText(PathOf("other.json"), "{\"fullScreen\":false,\"height\":400,\"extra\":{\"a\":[1]},\"width\":500,\"x\":-8,\"y\":7}");
        Assert.Equal(new WindowPlacement(-8, 7, 500, 400, false), WindowPlacement.Load(PathOf("other.json"), log));
        Assert.Null(WindowPlacement.Load(PathOf("none.json"), log));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"x\":0,\"y\":0,\"width\":10,\"height\":5,\"fullScreen\":false}")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[640, 480]")]
    [InlineData("{\"x\":0,\"y\":0,\"width\":\"800\",\"height\":600}")]
    [InlineData("{\"x\":0,\"y\":0,\"width\":800.5,\"height\":600}")]
    [InlineData("{\"x\":0,\"y\":0,\"width\":9999999999,\"height\":600}")]
    [InlineData("{\"x\":0,\"y\":0,\"width\":800,\"height\":600,\"fullScreen\":1}")]
    [InlineData("{\"x\":0,\"y\":0,\"width\":800,\"height\":600")]
    [InlineData("{\"x\":0,\"y\":0,\"width\":800,\"height\":600} {}")]
    public void ADamagedFileIsIgnoredWithAWarningAndLeftAsItIs(string contents)
    {
        var path = PathOf("window.json");
        File.WriteAllText(path, contents);
        var warnings = new List<string>();
        var log = new EngineLog { Sink = (level, message) => warnings.Add(message) };

        Assert.Null(WindowPlacement.Load(path, log));
        Assert.Contains(warnings, w => w.Contains("window placement", StringComparison.Ordinal));
        Assert.Equal(contents, File.ReadAllText(path));
    }

    [Theory]
    [InlineData(100, 50, 800, 450, 100, 50, 800, 450)] // on the first display: kept
    [InlineData(2000, 100, 800, 450, 2000, 100, 800, 450)] // on the second display: kept there
    [InlineData(5000, 3000, 800, 450, 1120, 630, 800, 450)] // on no display (a screen since unplugged): brought onto the first
    [InlineData(-300, -200, 800, 450, 0, 0, 800, 450)] // partly off the first: moved inside it
    [InlineData(0, 0, 3000, 2000, 0, 0, 1920, 1080)] // larger than its display: shrunk to it
    public void APlacementIsFittedOntoADisplay(int x, int y, int w, int h, int fx, int fy, int fw, int fh)
    {
        Rect[] displays = [new Rect(0, 0, 1920, 1080), new Rect(1920, 0, 1600, 1080)];

        var fitted = new WindowPlacement(x, y, w, h, false).FitTo(displays);

        Assert.Equal((fx, fy, fw, fh), (fitted.X, fitted.Y, fitted.Width, fitted.Height));
    }
}
