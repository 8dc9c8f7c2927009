/*
 * Taps links in rendered text and records which addresses reach the platform's opener.
 * Browser.Opener is static, so the constructor swaps in a recorder and Dispose puts the previous
 * opener back. The two pointer tests find a link by probing screen points with FindLinkAt, then
 * click on it and beside it. The remaining tests call Browser directly to check which addresses it
 * passes on.
 */
using System.Numerics;
using Content;
using Engine;
using Game.Tests.UI;
using Game.Tests.UnitScreens;

namespace Game.Tests.Home;

/// <summary>Links in texts, tapped through the notice row and the long-text dialog, and which addresses the browser takes.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class NoticeLinkTests : IDisposable
{
    private readonly UnitScreenFixture _game = new([]);
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the earlier opener and
    /// not the recorder.
    /// </summary>
    private readonly IUrlOpener? _opener = Browser.Opener;
    private readonly List<string> _opened = [];

    public NoticeLinkTests() => Browser.Opener = new Opened(_opened);

    public void Dispose()
    {
        Browser.Opener = _opener;
        _game.Dispose();
    }

    [Fact]
    public void ATapOnALinkOpensItsAddressAndATapBesideOrADragOntoItOpensNothing()
    {
        var row = _game.World.Templates.Instantiate(HomeTemplates.InformationRow(_game.World.Templates.Registry), _game.Ui.Canvas!.Owner)
            .GetComponent<InformationScrollUIItem>()!;
        var body = row.m_BodyText!;
        body.Text = "改定しました。<link=\"https://example.test/terms\">詳しくはこちら</link>";
        // A step is run after the text changes and before the probing, so that the links are
        // looked up in the new layout.
        _game.Host.Step();
        // Probes from left to right, one pixel at a time from -500 to 499, at 30 below the body's
        // point. The first hit is therefore the link's left edge, and 60 to the left of it lies on
        // plain text.
        var link = Enumerable.Range(0, 1000).Select(x => UiGameFixture.ScreenPoint(body.Owner) + new Vector2(x - 500f, -30f))
            .First(p => body.FindLinkAt(p, null) != null);
        var beside = link - new Vector2(60f, 0f);
        Assert.Null(body.FindLinkAt(beside, null));

        _game.Host.Click(beside);
        _game.Host.Step(2);
        // The press starts beside the link and is released on it. Both ends have to be on the link
        // for a tap to count.
        _game.Host.PointerDown(beside);
        _game.Host.Step();
        _game.Host.PointerUp(link);
        _game.Host.Step(2);
        Assert.Empty(_opened);

        _game.Host.Click(link + new Vector2(5f, 0f));
        _game.Host.Step(2);
        Assert.Equal(["https://example.test/terms"], _opened);
    }

    [Fact]
    public void ATapOnALinkOfAHelpPageOpensItsAddressAndATapBesideOpensNothing()
    {
        var dialog = (CommonDialogController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.CommonDialogTitleLongText);
        dialog.Setup(new CommonDialogWindowData { title = "利用規約", mainText = "全文は<link=\"https://example.test/terms\">こちら</link>をご覧ください。" });
        _game.Ui.StepUntilIdle(dialog);
        var body = dialog.window.entity!.m_MainText!;
        // The link's height in the dialog isn't known, so each column is also searched from -240
        // to 236 in steps of 4. Columns are the outer loop, so the first hit is again at the
        // link's left edge.
        var link = Enumerable.Range(0, 1200).Select(x => UiGameFixture.ScreenPoint(body.Owner) + new Vector2(x - 600f, 0f))
            .SelectMany(p => Enumerable.Range(-60, 120).Select(y => p + new Vector2(0f, y * 4f)))
            .First(p => body.FindLinkAt(p, null) != null);

        _game.Host.Click(link + new Vector2(-80f, 0f));
        _game.Host.Step(2);
        Assert.Empty(_opened);
        _game.Host.Click(link + new Vector2(4f, 0f));
        _game.Host.Step(2);

        Assert.Equal(["https://example.test/terms"], _opened);
        // Opening a link isn't an answer to the dialog, which stays without a selection.
        Assert.False(dialog.IsSelected());
    }

    /// <summary>
    /// The two flags are separate checks. A mail address is no web page but is opened, and plain
    /// http to another host is a web page but isn't opened. The upper-case scheme shows that case
    /// is ignored.
    /// </summary>
    [Theory]
    [InlineData("https://example.test/page", true, true)]
    [InlineData("HTTP://127.0.0.1:5000/id", true, true)]
    [InlineData("mailto:support@example.test", false, true)]
    // Plain http leaves this machine unprotected: the platform opens it only for a page of this machine.
    [InlineData("http://example.test/page", true, false)]
    [InlineData("javascript:alert(1)", false, false)]
    [InlineData("file:///etc/passwd", false, false)]
    [InlineData("market://details?id=game", false, false)]
    [InlineData("", false, false)]
    public void WebPagesAndMailAddressesAreHandedToThePlatformAndNothingElse(string url, bool webPage, bool opened)
    {
        Assert.Equal(webPage, Browser.ValidateURL(url));
        Browser.Open(url);
        Assert.Equal(opened ? [url] : [], _opened);
    }

    [Fact]
    public void AnAddressWithAQueryIsOpenedAsOneAddressUnderTheSameCheck()
    {
        Browser.OpenWithGetParam("https://example.test/page", "id=7&lang=ja");
        // Joining the query doesn't bypass the scheme check, so only the first address reaches the
        // opener.
        Browser.OpenWithGetParam("market://details", "id=game");

        Assert.Equal(["https://example.test/page?id=7&lang=ja"], _opened);
    }

    /// <summary>
    /// Writes into the list given by the test class and reports success, so no real browser is
    /// started.
    /// </summary>
    private sealed class Opened(List<string> opened) : IUrlOpener
    {
        public bool Open(string url)
        {
            opened.Add(url);
            return true;
        }
    }
}
