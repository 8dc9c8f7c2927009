using Engine.Desktop;

namespace Engine.Tests.Desktop.Text;

public sealed class FontLocatorTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("font-locator-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    // fc-match answers per pattern; fc-list names the files that have Japanese.
    [InlineData("noto.ttc", "ipa.ttf", "noto.ttc ipa.ttf", "noto.ttc")]
    [InlineData("dejavu.ttf", "ipa.ttf", "ipa.ttf noto.ttc", "ipa.ttf")] // first family missing: fc-match fell back
    [InlineData("dejavu.ttf", "dejavu.ttf", "zz.otf ipa.ttf", "ipa.ttf")] // no preferred family: any Japanese font
    public void PicksAPreferredFamilyThatHasJapanese(string firstMatch, string secondMatch, string japanese, string expected)
    {
        var ran = new List<string>();
        // Asked for its languages too, fc-match names them on a second line.
        string Match(string name, string[] args) =>
            File(name) + (args[1].Contains("%{lang}", StringComparison.Ordinal) ? (japanese.Split(' ').Contains(name) ? "\nen|ja|ko" : "\nen|fr") : "");
        var locator = new FontLocator(
            (tool, args) =>
            {
                ran.Add(tool);
                return tool switch
                {
                    "fc-list" => string.Join("\n", japanese.Split(' ').Select(File)) + "\n",
                    "fc-match" when args[^1] == "Noto Sans CJK JP" => Match(firstMatch, args),
                    "fc-match" when args[^1] == "IPAGothic" => Match(secondMatch, args),
                    "fc-match" => Match("dejavu.ttf", args),
                    _ => null,
                };
            },
            NoLibrary);

        Assert.Equal(File(expected), locator.Locate(null));
        // The whole list is asked for only when the preferred family's match has no Japanese.
        Assert.Equal(!japanese.Split(' ').Contains(firstMatch), ran.Contains("fc-list"));
    }

    [Fact]
    public void ConfiguredFileWinsOverSystemFonts()
    {
        var locator = new FontLocator((_, _) => throw new InvalidOperationException("fontconfig must not be asked"), _ => throw new InvalidOperationException("fontconfig must not be asked"));

        Assert.Equal(File("mine.otf"), locator.Locate(File("mine.otf")));
    }

    [Theory]
    [InlineData("configured", "does not exist")]
    [InlineData("no Japanese font", "fonts-noto-cjk")]
    [InlineData("no fontconfig", "fontconfig")]
    public void MissingFontsExplainWhatToInstall(string situation, string advice)
    {
        var locator = new FontLocator(
            (tool, _) => situation switch
            {
                "no fontconfig" => null,
                _ => tool == "fc-list" ? "" : File("dejavu.ttf"),
            },
            NoLibrary);

        var error = Assert.Throws<FontNotFoundException>(() => locator.Locate(situation == "configured" ? Path.Combine(_folder, "gone.ttf") : null));

        Assert.Contains(advice, error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true, "noto.ttc")] // the library's match has Japanese: no tool is run
    [InlineData(false, "ipa.ttf")] // it has not: the tools list the Japanese fonts
    public void TheLibrarysMatchIsTakenWhenItHasJapanese(bool hasJapanese, string expected)
    {
        var ran = new List<string>();
        var locator = new FontLocator(
            (tool, _) =>
            {
                ran.Add(tool);
                return tool == "fc-list" ? File("ipa.ttf") + "\n" : File("ipa.ttf");
            },
            pattern => pattern == "Noto Sans CJK JP" ? new FontMatch(File("noto.ttc"), hasJapanese) : new FontMatch(File("dejavu.ttf"), false));

        Assert.Equal(File(expected), locator.Locate(null));
        Assert.Equal(hasJapanese, ran.Count == 0);
    }

    [Fact]
    public void TheLibraryAnswersAsTheToolDoes()
    {
        // Against this machine's own fontconfig, which the game needs installed.
        var tool = new FontLocator(match: NoLibrary).Locate(null);

        Assert.Equal(tool, new FontLocator((_, _) => throw new InvalidOperationException("no tool is run")).Locate(null));
    }

    private static FontMatch? NoLibrary(string pattern) => null;

    /// <summary>A font file of that name in the test folder (it exists, as a real one would).</summary>
    private string File(string name)
    {
        var path = Path.Combine(_folder, name);
        if (!System.IO.File.Exists(path))
            System.IO.File.WriteAllBytes(path, [0]);
        return path;
    }
}
