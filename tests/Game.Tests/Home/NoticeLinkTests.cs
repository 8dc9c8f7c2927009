using System.Numerics;
using Content;
using Engine;
using Game.Tests.UI;
using Game.Tests.UnitScreens;

namespace Game.Tests.Home;

/// <summary>A link in a notice's text, tapped through the notice row's template.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class NoticeLinkTests : IDisposable
{
    private readonly UnitScreenFixture _game = new([]);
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
        _game.Host.Step();
        var link = Enumerable.Range(0, 1000).Select(x => UiGameFixture.ScreenPoint(body.Owner) + new Vector2(x - 500f, -30f))
            .First(p => body.FindLinkAt(p, null) != null);
        var beside = link - new Vector2(60f, 0f);
        Assert.Null(body.FindLinkAt(beside, null));

        _game.Host.Click(beside);
        _game.Host.Step(2);
        _game.Host.PointerDown(beside);
        _game.Host.Step();
        _game.Host.PointerUp(link);
        _game.Host.Step(2);
        Assert.Empty(_opened);

        _game.Host.Click(link + new Vector2(5f, 0f));
        _game.Host.Step(2);
        Assert.Equal(["https://example.test/terms"], _opened);
    }

    private sealed class Opened(List<string> opened) : IUrlOpener
    {
        public bool Open(string url)
        {
            opened.Add(url);
            return true;
        }
    }
}
