/*
 * Shows the home top and its banner carousel in a running game and reads the colours of one
 * captured frame at points taken from the live controls. The first two tests instantiate the home
 * top from its template and start its opening themselves, while the carousel is created by the
 * window manager and filled with banners made in the test. The carousel also needs a second start
 * step, which waits until its opening animation is idle and then presses next. Each view is kept
 * in a local that stays null if its step did not run, and this is checked before the pixels.
 */
using System.Numerics;
using Content;
using Engine;
using Content.MasterData;
using Engine.Tests.Desktop.Window;
using Game.Tests.MasterData;

namespace Game.Tests.UI.Window;

/// <summary>The home top in a real window: the quest button, a present badge with its count and the mascot's figure.</summary>
[Collection(WindowCollection.Name)]
public sealed class HomeTopWindowTests(WindowFixture fixture) : WindowGameTest("hometop")
{
    /// <summary>
    /// By this frame the opening must be over, and in the carousel's test the press of next and the
    /// change of picture as well.
    /// </summary>
    private const int CaptureFrame = 360;
    private static readonly Color Badge = new(0.85f, 0.15f, 0.15f);
    /// <summary>
    /// Serves two tests: the placeholder and the skeleton that replaces it show the same body
    /// colour at the same point.
    /// </summary>
    private static readonly Color MascotBody = new(0.36f, 0.3f, 0.62f);
    private static readonly Color MascotHead = new(0.98f, 0.86f, 0.72f);

    [WindowFact]
    public async Task TheHubShowsItsButtonsTheBadgeAndTheMascot()
    {
        HomeTopWindow? hub = null;
        var world = StartGame(WindowGame.WindowCanvas,
            (() => true, () =>
            {
                var game = Game.Core.main.World;
                hub = game.Templates.Instantiate(HomeTopTemplates.HomeTop(game.Templates.Registry)).GetComponent<HomeTopWindow>()!;
                // The hub comes straight from its template with no controller to open it, so the
                // test starts the opening itself.
                hub.SetAnimeOpen();
                hub.SetGiftNumView(3);
            }));

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        Assert.True(hub != null, $"the title was not reached: log {LastLog}");
        // The pixels can show only that the badge is there; the count written on it is checked
        // through its text.
        Assert.Equal("3", hub!.m_GiftIconSetting!.m_ExIconText!.Text);
        // Each sampled beside its writing: the badge's corner, the quest button's edge, the mascot's body.
        var badge = UiGameFixture.ScreenPoint(hub.m_GiftIconSetting.m_ExIconObj!) + new Vector2(-15f, -15f);
        // Reads 90 pixels left of and 30 above the button's point, as frame coordinates grow
        // downward.
        var quest = UiGameFixture.ScreenPoint(hub.m_MainQuestButton!.Owner) + new Vector2(-90f, -30f);
        // The skeleton has been given no data in this test, so its owner serves just to locate the
        // figure, and the colour read here is the placeholder's.
        var body = UiGameFixture.ScreenPoint(hub.m_HomeTopUnitSetting!.m_Skeleton!.Owner) + new Vector2(0f, 100f);
        Assert.True(frame.IsNear((int)badge.X, (int)badge.Y, Badge, 14), $"the badge reads {frame.At((int)badge.X, (int)badge.Y)} at {badge}");
        Assert.True(frame.IsNear((int)quest.X, (int)quest.Y, UiLook.Decide, 14), $"the quest button reads {frame.At((int)quest.X, (int)quest.Y)} at {quest}");
        Assert.True(frame.IsNear((int)body.X, (int)body.Y, MascotBody, 14), $"the mascot reads {frame.At((int)body.X, (int)body.Y)} at {body}");
    }

    // The mascot's skeleton, drawn in the canvas, stands where its placeholder stood: the body below the figure's
    // centre, the head above it.
    [WindowFact]
    public async Task TheMascotsSkeletonDrawsItsBodyAndHeadInPlaceOfThePlaceholder()
    {
        HomeTopUnitView? figure = null;
        var world = StartGame(WindowGame.WindowCanvas,
            (() => true, () =>
            {
                var game = Game.Core.main.World;
                var hub = game.Templates.Instantiate(HomeTopTemplates.HomeTop(game.Templates.Registry)).GetComponent<HomeTopWindow>()!;
                hub.SetAnimeOpen();
                figure = hub.m_HomeTopUnitSetting!;
                // Hidden because it has the same body colour at the same point; left visible, it
                // could pass the check without the skeleton being drawn.
                figure.m_MascotPlaceholder!.SetActive(false);
                var skeleton = figure.m_Skeleton!;
                // The data and the starting animation are set first and Initialize is called last,
                // so that it finds both in place.
                skeleton.Data = SkeletonData.FromDocument(MascotSkeleton.Document());
                skeleton.InitialAnimation = HomeTopUnitView.MascotAnimation;
                skeleton.Initialize(true);
            }));

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        Assert.True(figure != null, $"the title was not reached: log {LastLog}");
        var centre = UiGameFixture.ScreenPoint(figure!.m_Skeleton!.Owner);
        // The two points lie 210 pixels apart and expect different colours, so a skeleton drawn
        // upside down or well out of place would fail.
        var (body, head) = (centre + new Vector2(0f, 100f), centre + new Vector2(0f, -110f));
        Assert.True(frame.IsNear((int)body.X, (int)body.Y, MascotBody, 14), $"the body reads {frame.At((int)body.X, (int)body.Y)} at {body}");
        Assert.True(frame.IsNear((int)head.X, (int)head.Y, MascotHead, 14), $"the head reads {frame.At((int)head.X, (int)head.Y)} at {head}");
    }

    // The carousel over two banners of its own pictures: after one press of next, the second picture is on show
    // and the second page dot has its white centre while the first has none.
    [WindowFact]
    public async Task TheBannerCarouselShowsTheNextBannerAndItsDotAfterAPressOfNext()
    {
        CommonBannerController? carousel = null;
        // Plain red and blue, far enough apart that one pixel tells which banner is on show.
        var (first, second) = (new Color(0.9f, 0.2f, 0.2f), new Color(0.2f, 0.4f, 0.9f));
        var world = StartGame(WindowGame.WindowCanvas,
            (() => true, () =>
            {
                // A registered player past the tutorial: the carousel shows only to such a player.
                LoadSampleMasterData();
                // Run to its end inside this step, so that the player's data is in place before
                // the carousel is created below.
                MasterDataSamples.RunToEnd(Game.Core.userDataManager.InitializeFromTitleConnectionData(new TitleConnection.Response.ConnectionUserData
                {
                    userData = new UserData { userId = 1, pre = false },
                    progressData = new StoryProgress { story = new StoryQuestProgress() },
                    unitDatas = [],
                    magicGemDatas = [],
                }, null));
                // The banner lists belong to the controller, so it has to exist before they can be
                // filled. This happens within the same step, ahead of the step that presses next.
                carousel = (CommonBannerController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.CommonBanner);
                foreach (var (id, colour) in new[] { (1, first), (2, second) })
                {
                    // Data and picture are added in the same pass, so equal positions in the two
                    // lists belong to the same banner: red with id 1, blue with id 2.
                    carousel.bannerDatas.Add(new BannerData { id = id, bannerAssetName = "banner_" + id, bannerType = BannerType.SCENE_CHANGE_UNIT, param = "" });
                    // At 420 × 150 the picture reaches 210 and 75 pixels from its centre, so the
                    // later sample at (-150, -40) falls inside it.
                    var picture = Sprite.FromTexture(Texture.Solid(420, 150, colour), "banner_" + id);
                    // The operation wraps a picture that already exists, so no asset has to be
                    // loaded for the banner.
                    carousel.bannerImageResources.Add(new ManagedResource(new Resource("banner_" + id, new LoadedOperation(picture), ResourceFlag.None)));
                }
            }),
            (() => carousel?.window.entity?.IsAnimeIdle() == true, () => carousel!.window.entity!.OnClickNext()));

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, CaptureFrame));

        Assert.True(carousel?.window.entity != null, $"the carousel did not open: log {LastLog}");
        var window = carousel!.window.entity!;
        // The carousel's own state must have moved to banner 2; the blue pixel below then shows
        // that the drawn picture followed.
        Assert.Equal(2, window.currentBanner!.id);
        var picture = UiGameFixture.ScreenPoint(window.m_BannerImage!.Owner) + new Vector2(-150f, -40f);
        var dots = window.toggleGroup!.toggles;
        // Each dot's corner, clear of the page number written in its middle: the lit one in the pressed colour.
        var corner = new Vector2(-9f, -9f);
        var (dot1, dot2) = (UiGameFixture.ScreenPoint(dots[0].Owner) + corner, UiGameFixture.ScreenPoint(dots[1].Owner) + corner);
        Assert.True(frame.IsNear((int)picture.X, (int)picture.Y, second, 14), $"the banner reads {frame.At((int)picture.X, (int)picture.Y)} at {picture}");
        // Both dots are read, because the press must light the second and also put out the first.
        // UiLook.Decide marks the lit dot and UiLook.Cancel the other.
        Assert.True(frame.IsNear((int)dot2.X, (int)dot2.Y, UiLook.Decide, 20), $"the second dot reads {frame.At((int)dot2.X, (int)dot2.Y)} at {dot2}");
        Assert.True(frame.IsNear((int)dot1.X, (int)dot1.Y, UiLook.Cancel, 20), $"the first dot reads {frame.At((int)dot1.X, (int)dot1.Y)} at {dot1}");
    }
}
