/*
 * Builds a small site in a temporary folder, with files and links leading outside it, and checks
 * what ContentPath.Resolve returns for each address: a full path or null. xUnit makes a new
 * instance for every case, so the constructor lays the tree out afresh and Dispose ends it.
 */
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.Site;

/// <summary>Only plain files of the site's own folders are served; every other address finds nothing.</summary>
public sealed class ContentPathTests : IDisposable
{
    private readonly TempFolder _root = new();

    public ContentPathTests()
    {
        // Creating a subfolder also creates its missing parents, so the site root exists before
        // the marker is written into it.
        Directory.CreateDirectory(Site("masterdata"));
        Directory.CreateDirectory(Site("assets", "sub"));
        File.WriteAllText(Site("masterdata", "0"), "part");
        File.WriteAllText(Site("assets", "config"), "catalogue");
        File.WriteAllText(Site("assets", "base_01.zip"), "zip");
        File.WriteAllText(Site("assets", ".hidden"), "hidden");
        File.WriteAllText(Site(".complete"), "marker");
        File.WriteAllText(_root.Sub("outside"), "secret");
        // The link's target exists, so a null for it can't come from a missing file.
        File.CreateSymbolicLink(Site("assets", "link"), _root.Sub("outside"));
        Directory.CreateDirectory(_root.Sub("data"));
        File.WriteAllText(Path.Combine(_root.Sub("data"), "server.db"), "players");
        Directory.CreateSymbolicLink(Site("assets", "linkdir"), _root.Sub("data"));
    }

    public void Dispose() => _root.Dispose();

    /// <summary>
    /// Several refused addresses are variants of assets/config, which exists, so they test the
    /// address's form as well as the file's presence.
    /// </summary>
    [Theory]
    [InlineData("masterdata/0", true)]
    [InlineData("assets/config", true)]
    [InlineData("assets/base_01.zip", true)]
    [InlineData("assets/missing.zip", false)]
    [InlineData("assets/sub", false)]
    [InlineData("assets/link", false)]
    [InlineData("assets/linkdir/server.db", false)]
    [InlineData("assets/.hidden", false)]
    [InlineData(".complete", false)]
    [InlineData("masterdata", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("../outside", false)]
    [InlineData("assets/../../outside", false)]
    [InlineData("assets/./config", false)]
    [InlineData("assets//config", false)]
    [InlineData("assets/config/", false)]
    [InlineData("assets\\config", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("assets/C:config", false)]
    [InlineData("assets/config%00", false)]
    [InlineData("assets/config\0", false)]
    [InlineData("ASSETS/config", false)]
    public void AnAddressFindsOnlyAPlainFileOfTheSite(string? address, bool served)
    {
        var file = ContentPath.Resolve(Site(), address);

        // The address is split only when a file is expected, so the null case never reaches it.
        Assert.Equal(served ? Path.GetFullPath(Path.Combine([Site(), .. address!.Split('/')])) : null, file);
    }

    [Fact]
    public void AVeryLongAddressFindsNothing() =>
        Assert.Null(ContentPath.Resolve(Site(), "assets/" + new string('a', 300)));

    /// <summary>
    /// Without parts this gives the site root itself.
    /// </summary>
    private string Site(params string[] parts) => Path.Combine([_root.Sub("site"), .. parts]);
}
