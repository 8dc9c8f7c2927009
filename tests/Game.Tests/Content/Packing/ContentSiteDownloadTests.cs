/*
 * Serves the packed site's asset files from the fixture's local server and runs the client's
 * download over them, then loads bundles through the same path the game uses. Each test has its
 * own DeliveryFixture, with its own server and world, while the packed site is shared across the
 * class. A test first runs the download to Complete and only then loads, and steps the fixture
 * until each asynchronous load has finished. Sizes from PlaceholderArt show that the right picture
 * arrived.
 */
using System.Globalization;
using Content.Art;
using Content.MasterData;
using Engine;
using Game.Tests.Core;
using Game.Tests.Delivery;

namespace Game.Tests.Content.Packing;

/// <summary>The client's own download run against the built site on a loopback content server.</summary>
[Collection(CoreCollection.Name)]
public sealed class ContentSiteDownloadTests : IClassFixture<PackedSiteFixture>, IDisposable
{
    private readonly DeliveryFixture _fx = new();
    private readonly List<string> _zips = [];

    public ContentSiteDownloadTests(PackedSiteFixture site)
    {
        var assets = Path.Combine(site.Site.Folder, "assets");
        // Files are served under their bare names, and only those directly in the assets folder.
        foreach (var file in Directory.EnumerateFiles(assets))
            _fx.Server.Serve(Path.GetFileName(file), File.ReadAllBytes(file));
        // The archive names from the catalogue, used to count the server's hits on each one.
        _zips.AddRange(site.Catalogue().zipGroupsList.SelectMany(g => g.zips).Select(z => z.name));
    }

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// Steps the world until the load is done and fails with the loader's own error if no asset
    /// came. The bundle name is lower case while the asset keeps its case, as in
    /// "ui/uniticon/101mat" and "101Mat".
    /// </summary>
    private T Load<T>(string bundle, string asset) where T : Asset
    {
        var load = (AssetbundleLoadOperation)_fx.Bundles.LoadAsset(bundle, asset, typeof(T), LoadType.Single);
        _fx.StepUntil(load.IsDone, $"{asset} of {bundle}");
        Assert.True(load.GetAsset<T>() != null, load.error);
        return load.GetAsset<T>()!;
    }

    [Fact]
    public void TheSiteDownloadsBindsAndLoadsAndASecondRunFetchesNothing()
    {
        var first = _fx.Run(_fx.Start());

        Assert.Equal(AssetbundleDownloadResult.Complete, first.result);
        // One hit each: the first run fetches every archive, and none twice.
        Assert.All(_zips, z => Assert.Equal(1, _fx.Server.Hits(z)));
        // An encrypted bundle (decrypted and CRC-checked by the loader) and one with a dependency.
        Assert.Equal((PlaceholderArt.PortraitWidth, PlaceholderArt.PortraitHeight), Size(Load<Material>("ui/unitillust/101mat", "101Mat").MainTexture!));
        Assert.Equal((PlaceholderArt.IconSize, PlaceholderArt.IconSize), Size(Load<Material>("ui/uniticon/101mat", "101Mat").MainTexture!));
        // Nothing here asked for this atlas; it is loaded because the icon's bundle depends on it.
        Assert.NotNull(_fx.Bundles.GetLoadedAssetbundleInternal("ui/uniticonframe/atlas/uniticonframe", out _));
        Assert.True(Load<AudioClip>("sound/voice/blip", "blip").Length > 0.1f);

        var second = _fx.Start().progress!;
        var asked = false;
        _fx.StepUntil(() =>
        {
            // Accumulated over every step, because a confirmation request could come and go before
            // the download is done.
            asked |= second.waitConfirm;
            return second.isDone;
        }, "the second download");

        Assert.Equal((AssetbundleDownloadResult.Complete, false), (second.result, asked));
        // Still one hit each, counted from the first run, so the second fetched no archive.
        Assert.All(_zips, z => Assert.Equal(1, _fx.Server.Hits(z)));
    }

    [Fact]
    public void TheGamesHandlesShowAFaceAPictureAnItemIconAndABackgroundFromTheSite()
    {
        Assert.Equal(AssetbundleDownloadResult.Complete, _fx.Run(_fx.Start()).result);
        var face = new ManagedMaterial { image = NewImage("face") };
        var picture = new ManagedMaterial { image = NewImage("picture") };
        var icon = new ManagedAtlasSprite { image = NewImage("icon") };
        var background = new ManagedImage { image = NewImage("background") };
        var iconName = SampleItems.IconOf(ItemId.HealPotion);

        // Four kinds of handle load side by side on one screen: two materials, an atlas sprite and
        // a plain image. They finish only as the fixture is stepped, so nothing is checked before
        // IsLoadingDoneAll.
        face.LoadAsync(_fx.Screen, UIAssetPath.UnitIconRoot + "101Mat", false);
        picture.LoadAsync(_fx.Screen, UIAssetPath.HomeTopUnitIllustFolderPath + "101Mat", false);
        icon.LoadAsync(_fx.Screen, SampleItems.Atlas, iconName, false);
        background.LoadAsync(_fx.Screen, PathUtility.Get(string.Format(CultureInfo.InvariantCulture, UIAssetPath.BgDirPath, "home_bg")), false);
        _fx.StepUntil(_fx.Screen.IsLoadingDoneAll, "the handles");

        Assert.All(new[] { face.image!, picture.image!, icon.image!, background.image! }, i => Assert.True(i.Enabled, $"{i.Owner.Name} is hidden"));
        Assert.Equal((PlaceholderArt.IconSize, PlaceholderArt.IconSize), Size(face.image!.Material!.MainTexture!));
        Assert.Equal((PlaceholderArt.PortraitWidth, PlaceholderArt.PortraitHeight), Size(picture.image!.Material!.MainTexture!));
        Assert.Equal(iconName, icon.image!.Sprite!.Name);
        // The atlas material went onto the same image and draws with the atlas's own picture.
        Assert.Same(icon.image.Sprite.Texture, icon.image.Material!.MainTexture);
        Assert.Equal((PlaceholderArt.BackgroundWidth, PlaceholderArt.BackgroundHeight), Size(background.image!.Sprite!.Texture));
    }

    [Theory]
    [InlineData(501, false)]
    [InlineData(901, true)]
    public void ASkillLogPopupOfAnEnemyOrAPawnShowsItsFaceFromTheSite(int resourceId, bool isPawn)
    {
        // The face can come only from a downloaded bundle, so the site has to be in place before
        // Setup.
        Assert.Equal(AssetbundleDownloadResult.Complete, _fx.Run(_fx.Start()).result);
        var popup = _fx.World.CreateObject("skill_log");
        popup.AddComponent<UiRect>();
        var log = popup.AddComponent<SkillLog>();
        log.m_UnitFace = NewImage("unit_face");
        log.m_PawnFace = NewImage("pawn_face");
        // Both face images sit under the popup, and Setup picks which of them is shown.
        log.m_UnitFace.Owner.SetParent(popup);
        log.m_PawnFace.Owner.SetParent(popup);

        log.Setup(new SkillLogData { resourceId = resourceId, isPawn = isPawn, log = "斬撃" }, System.Numerics.Vector2.Zero, 0f);
        var face = isPawn ? log.m_PawnFace : log.m_UnitFace;
        // An enemy's face arrives as a material's texture and a pawn's as a sprite, so either one
        // ends the wait; the assertions below then check the right form.
        _fx.StepUntil(() => face.Material?.MainTexture != null || face.Sprite != null, "the popup's face");

        Assert.True(face.Owner.ActiveSelf && face.Enabled);
        // The other face must be switched off, or the popup would show two.
        Assert.False((isPawn ? log.m_UnitFace : log.m_PawnFace).Owner.ActiveSelf);
        if (isPawn)
            Assert.Equal("901", face.Sprite!.Name);
        else
            Assert.Equal((PlaceholderArt.IconSize, PlaceholderArt.IconSize), Size(face.Material!.MainTexture!));
    }

    private Image NewImage(string name) => _fx.World.CreateObject(name).AddComponent<Image>();

    private static (int, int) Size(Texture t) => (t.Width, t.Height);
}
