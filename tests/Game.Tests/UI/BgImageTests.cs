/*
 * Checks how BgImage loads, shows and releases pictures that live in bundles under a fixed folder.
 * SetBg asks for a picture to be loaded, and ChangeBgImage later puts it on the image once it is
 * there, so the two are called in that order. The constructor writes two small bundles and lists
 * both in the manifest.
 */
using Engine;
using Game.Tests.Resources;

namespace Game.Tests.UI;

/// <summary>The scene background: pictures asked for by name from listed bundles, switched among, and let go when disabled.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class BgImageTests : IDisposable
{
    private readonly ResourceFixture _fx = new();
    private readonly BgImage _bg;
    private readonly Image _image;

    public BgImageTests()
    {
        _fx.Bind(
            _fx.Write(new AssetBundleWriter("ui/bg/home_bg").Add("home_bg", ResourceFixture.SpriteKind, [])),
            _fx.Write(new AssetBundleWriter("ui/bg/shop_bg").Add("shop_bg", ResourceFixture.SpriteKind, [])));
        _fx.SetManifest(new() { ["ui/bg/home_bg"] = [], ["ui/bg/shop_bg"] = [] });
        _bg = _fx.CreateRoot<BgImage>("bg");
        _image = _bg.Owner.AddComponent<Image>();
        _bg.m_BgImage = _image;
    }

    public void Dispose() => _fx.Dispose();

    private bool IsIdle => _bg.state.IsState((int)BgImage.State.Idle);

    [Fact]
    public void AListedPictureShowsOpaqueOnceLoadedAndASecondSwitchWhilePendingIsIgnored()
    {
        _bg.SetBg("home_bg");
        _bg.SetBg("shop_bg");
        _bg.SetAlpha(0.3f);
        Assert.Equal(new Color(1f, 1f, 1f, 0.3f), _image.Color);

        // The second call comes while the first change is pending and is dropped, not queued:
        // home_bg appears. The same request is accepted further down, when the state is Idle
        // again. Showing a picture also resets the alpha of 0.3 to opaque.
        _bg.ChangeBgImage("home_bg");
        _bg.ChangeBgImage("shop_bg");
        _fx.StepUntil(() => _image.Sprite != null, "the background");

        Assert.Equal("home_bg", _image.Sprite!.Name);
        Assert.Equal(Color.White, _image.Color);
        Assert.True(IsIdle);

        _bg.ChangeBgImage("shop_bg");
        _fx.StepUntil(() => _image.Sprite!.Name == "shop_bg", "the second background");
    }

    /// <summary>
    /// The second name would lead back to a listed bundle if its path were resolved, so it is
    /// refused for leaving the folder and not for being unknown.
    /// </summary>
    [Theory]
    [InlineData("missing_bg")]
    [InlineData("../bg/home_bg")]
    [InlineData("home_bg/../../x")]
    [InlineData("")]
    public void APictureWhoseBundleIsNotListedOrWhoseNameLeavesTheFolderIsIgnored(string name)
    {
        _bg.SetBg(name);
        _bg.ChangeBgImage(name);
        _fx.Settle();

        Assert.True(IsIdle);
        Assert.Null(_image.Sprite);
        // Nothing counts as loading, so a refused name cannot keep a caller waiting.
        Assert.True(_bg.IsLoadingDoneAll());
    }

    [Fact]
    public void DisablingLetsEveryPictureGo()
    {
        _bg.SetBg("home_bg");
        _fx.StepUntil(_bg.IsLoadingDoneAll, "the load");

        _bg.Enabled = false;
        _bg.Enabled = true;
        // The picture was loaded before, but disabling dropped it. Enabling does not bring it
        // back, so the change finds nothing to show until SetBg is called again.
        _bg.ChangeBgImage("home_bg");
        _fx.Settle();

        Assert.Null(_image.Sprite);
        Assert.True(IsIdle);
    }

    [Fact]
    public void SetActiveBgImageSwitchesTheImage()
    {
        _bg.SetActiveBgImage(false);
        Assert.False(_image.Enabled);
        _bg.SetActiveBgImage(true);
        Assert.True(_image.Enabled);
    }
}
