/*
 * Covers separate pieces of the home top: the number badge, the mascot's scale, and the banner
 * controller's handling of presses and its filter. The badge is taken from an instantiated home
 * top template, while the scale and the filter are static calls. Banner presses go to a bare
 * CommonBannerController, which keeps the outcome until GetUIResult takes it, with details such as
 * the target scene in its own fields.
 */
using Content;
using Game.Tests.UnitScreens;

namespace Game.Tests.Home;

/// <summary>The home top's badge, the figure's scale and what a banner press leaves for the home top.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class HomeTopTests : IDisposable
{
    private readonly UnitScreenFixture _game = new([]);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The text is capped at 99, so the colour alone tells 99 from more: 99 stays white and 150
    /// shows "99" in the over colour. Where the text is null the badge is hidden and its text isn't
    /// checked.
    /// </summary>
    [Theory]
    [InlineData(-3, false, null, false)]
    [InlineData(0, false, null, false)]
    [InlineData(1, true, "1", false)]
    [InlineData(99, true, "99", false)]
    [InlineData(150, true, "99", true)]
    public void TheNumberBadgeHidesAtZeroAndShowsNinetyNineInYellowAbove(int count, bool shown, string? text, bool yellow)
    {
        var badge = _game.World.Templates.Instantiate(HomeTopTemplates.HomeTop(_game.World.Templates.Registry)).GetComponent<HomeTopWindow>()!.m_GiftIconSetting!;

        badge.SetIconValue(count);

        Assert.Equal(shown, badge.m_ExIconObj!.ActiveSelf);
        if (text != null)
            Assert.Equal(text, badge.m_ExIconText!.Text);
        Assert.Equal(yellow ? ExIconView.OverColor : Engine.Color.White, badge.m_ExIconText!.Color);
    }

    /// <summary>
    /// 1920 by 1080 and 1280 by 720 have the same 16:9 shape and so the same scale, which shows
    /// that the ratio matters and not the pixel count. The wider 2340 by 1080 gives a larger
    /// figure.
    /// </summary>
    [Theory]
    [InlineData(1920f, 1080f, 1.06875f)]
    [InlineData(2340f, 1080f, 1.19166f)]
    [InlineData(1280f, 720f, 1.06875f)]
    public void TheMascotIsScaledByTheScreensShape(float width, float height, float scale) =>
        Assert.Equal(scale, HomeTopUnitView.MascotScale(width, height), 4);

    /// <summary>
    /// The scene is null where the press sets no target to check. LINK and NONE leave no result for
    /// the home top.
    /// </summary>
    public static TheoryData<BannerType, string, CommonBannerController.UIResult, SceneChangeLocater.TargetScene?> PressCases => new()
    {
        { BannerType.INFORMATION, "Maintenance", CommonBannerController.UIResult.Information, null },
        { BannerType.SCENE_CHANGE_GACHA, "2", CommonBannerController.UIResult.SceneChange, SceneChangeLocater.TargetScene.Gacha },
        { BannerType.SCENE_CHANGE_MAP, "7", CommonBannerController.UIResult.SceneChange, SceneChangeLocater.TargetScene.Map },
        { BannerType.SCENE_CHANGE_UNIT, "", CommonBannerController.UIResult.Unit, null },
        { BannerType.LINK, "https://example.com/news", CommonBannerController.UIResult.None, null },
        { BannerType.NONE, "", CommonBannerController.UIResult.None, null },
    };

    [Theory]
    [MemberData(nameof(PressCases))]
    public void ABannerPressLeavesItsResultOnceAndTheFirstPressWins(BannerType type, string param, CommonBannerController.UIResult result, SceneChangeLocater.TargetScene? scene)
    {
        var banners = new CommonBannerController(null, null);

        banners.OnPressBanner(new BannerData { id = 1, bannerType = type, param = param });
        // A second press on a unit banner tests which press wins. It is ignored if the first left
        // a result, but after a LINK or NONE banner there is nothing to protect, so the result
        // becomes Unit.
        banners.OnPressBanner(new BannerData { id = 2, bannerType = BannerType.SCENE_CHANGE_UNIT, param = "" });

        var expected = result == CommonBannerController.UIResult.None ? CommonBannerController.UIResult.Unit : result;
        Assert.Equal(expected, banners.GetUIResult());
        // Reading the result also clears it, so the same press can't be acted on twice.
        Assert.Equal(CommonBannerController.UIResult.None, banners.GetUIResult());
        if (scene != null)
            Assert.Equal(scene, banners.targetScene);
        if (type == BannerType.INFORMATION)
            Assert.Equal(InformationType.Maintenance, banners.informationType);
        // The gacha banner's parameter "2" is parsed to a number and passed on through the cache.
        // The fallback of -1 would show that nothing was put there.
        if (type == BannerType.SCENE_CHANGE_GACHA)
            Assert.Equal(2, Game.Core.cacheManager.GetInt(CacheKey.BannerGachaId, -1));
    }

    /// <summary>
    /// One case for each way a parameter can fail: a name that is no information type, a word where
    /// a number is needed, and an empty text.
    /// </summary>
    [Theory]
    [InlineData(BannerType.INFORMATION, "Unknown")]
    [InlineData(BannerType.SCENE_CHANGE_GACHA, "two")]
    [InlineData(BannerType.SCENE_CHANGE_EVENT, "")]
    public void ABannerWhoseParameterDoesNotReadIsADataError(BannerType type, string param)
    {
        var error = Assert.Throws<ArgumentException>(() => new CommonBannerController(null, null).OnPressBanner(new BannerData { bannerType = type, param = param }));
        // The message quotes the raw parameter, so even the empty one shows up, as "ErrorParam[]".
        Assert.Contains($"ErrorParam[{param}]", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void BannersOutOfTermOrWithAPathForANameAreLeftOut()
    {
        var now = TimeData.NowTimestamp();
        // The banner ended one second ago, so its term is over although its name is a plain one.
        Assert.False(CommonBannerController.BannerActive(new BannerData { bannerAssetName = SampleBannerName, endTime = TimeData.CreateTimeData(now - 1) }));
        Assert.False(CommonBannerController.BannerActive(new BannerData { bannerAssetName = "../" + SampleBannerName }));
    }

    private const string SampleBannerName = "banner_event";
}
