/*
 * Runs the default and back-only headers above a dialog that plays the part of their screen, using
 * a player with known numbers and a clock the tests move by hand. The constructor fixes the time,
 * fills the player's data through commands and taps the log, and OpenDefault then builds a header
 * and steps it until idle. The tests act on the header's window or on the dialogs it opens, and
 * read back texts, badges, states or log lines. A header's window is replaced after a dialog over
 * the screen closes, so tests fetch the entity again after that.
 */
using Content;
using Engine;

namespace Game.Tests.UI;

/// <summary>The default and back-only headers on their built-in templates, under a stacked screen.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class HeaderTests : IDisposable
{
    private readonly UiGameFixture _ui = new();
    /// <summary>
    /// The clock source is static, so the one in use before the test is kept here and put back in
    /// Dispose.
    /// </summary>
    private readonly Func<float> _realtime = TimeData.RealtimeSinceStartup;
    private readonly CommonDialogController _screen;
    /// <summary>
    /// The timestamp at which the test clock starts; act points and campaign dates are set relative
    /// to it, in seconds.
    /// </summary>
    private readonly long Now;
    /// <summary>
    /// Log lines since the end of the constructor, searched for the failed scene load.
    /// </summary>
    private readonly List<string> _log = [];
    /// <summary>
    /// What the replaced clock source returns. Adding to it moves the game's time without any
    /// waiting.
    /// </summary>
    private float _seconds;

    public HeaderTests()
    {
        foreach (var register in new Action[] { Register<DefaultHeaderWindow>, Register<BackOnlyHeaderWindow> })
            register();
        // Read before the clock source is replaced, then handed back through SetTimestamp, so the
        // game time starts at this same value while the source starts at 0.
        Now = TimeData.NowTimestamp();
        TimeData.RealtimeSinceStartup = () => _seconds;
        TimeData.ResetClock();
        TimeData.SetTimestamp(Now);
        // The clock's day starts now, as after a login, so a scene change is not turned into the day-change return.
        Game.Core.gameTimeManager.ActivateTimer();
        // These amounts are the ones the tests expect: 10 of 50 act points, 300 + 50 coins shown
        // as 350, 1200 mana points and 7 gacha points.
        new ActPointOverwriteCommand(10, 50, Now).Exec();
        new CoinOverwriteCommand(300, 50).Exec();
        new ManaPointSetCommand(1200).Exec();
        new GachaPointOverwriteCommand(7).Exec();
        // A registered player: the tutorial hides the campaigns.
        ((UserData)Game.Core.userDataManager.userData).pre = false;
        _screen = _ui.OpenDialog(UIWindowType.CommonDialogOk, "screen");
        // The sink already in place is kept and still called, so collecting the lines does not
        // take them away from it.
        var sink = _ui.World.Log.Sink;
        _ui.World.Log.Sink = (level, line) =>
        {
            _log.Add(line);
            sink?.Invoke(level, line);
        };
    }

    public void Dispose()
    {
        TimeData.RealtimeSinceStartup = _realtime;
        _ui.Dispose();
    }

    private IUserData Player => Game.Core.userDataManager.userData;

    [Fact]
    public void TheDefaultHeaderShowsThePlayersNumbersAndFollowsANotice()
    {
        var window = OpenDefault().header.entity!;
        Assert.Equal(("1200", "7", "350"), (window.m_PowerUpPointText!.Text, window.m_GachaPointText!.Text, window.m_CoinText!.Text));
        Assert.Equal("10", window.m_ActGaugeSetting!.m_Act!.Text);

        new CoinOverwriteCommand(500, 0).Exec();
        new ActPointOverwriteCommand(20, 50, Now).Exec();
        // The texts follow the commands only once the host has stepped.
        _ui.Host.Step(2);

        Assert.Equal(("500", "20"), (window.m_CoinText.Text, window.m_ActGaugeSetting.m_Act.Text));
        Assert.Same(window, window.m_ActGaugeSetting.parent);
    }

    [Fact]
    public void TheActGaugeFillsInProportionToTheActPoints()
    {
        var gauge = OpenDefault().header.entity!.m_ActGaugeSetting!.m_ActGaugeSetting!;
        var fill = gauge.m_GaugeFill!;
        // The fill's full width is the gauge's width less 6, so 10 of 50 points should cover a
        // fifth of that and 40 of 50 four fifths.
        var full = UiRect.Of(gauge.Owner).Rect.Width - 6f;
        Assert.Equal(full * 10f / 50f, fill.Rect.Width, 0.5f);

        new ActPointOverwriteCommand(40, 50, Now).Exec();
        // Leaves time for the fill to reach its new width before it is measured.
        _ui.Host.Step(120);

        Assert.Equal(full * 40f / 50f, fill.Rect.Width, 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBackKeyPressesTheHeadersBackButton(bool backOnly)
    {
        var backs = 0;
        UIWindowController header;
        if (backOnly)
        {
            var only = new BackOnlyHeader(_screen, _ui.Canvas!.headerTransform);
            // The handler is added before Setup, so it is in place by the time the window exists.
            only.onPressHeaderClose.Add(() => backs++);
            only.Setup();
            header = only;
        }
        else
        {
            var full = new DefaultHeader(_screen, _ui.Canvas!.headerTransform);
            full.onPressHeaderClose.Add(() => backs++);
            full.Setup(Player, true);
            header = full;
        }
        _ui.StepUntilIdle(header);
        // Further steps after idle, so the key is pressed once the header has had time to open.
        _ui.Host.Step(30);

        _ui.Host.PressBack();
        _ui.Host.Step(3);

        // Exactly one: a key press handled twice would fail here as well as one that is missed.
        Assert.Equal(1, backs);
    }

    [Fact]
    public void TheShopOfferAnsweredNoClosesAndTheNextPressOpensANewOneWhoseYesRequestsTheShop()
    {
        var header = OpenDefault();
        var window = header.header.entity!;

        window.OnPressAddCoin();
        var first = WaitTopDialog();
        Assert.Equal(MiscText.GetText(GachaTextType.GoShopScene), first.data!.mainText);
        // A second press while the offer is open must not open another one; the header could not
        // return to idle below with a further offer waiting.
        window.OnPressAddCoin();
        first.OnPressNo();
        // Both conditions are needed, since the next press only counts once the dialog is gone and
        // the header is idle again.
        _ui.Host.StepUntil(() => first.IsKilled() && header.IsUpdateState(UIWindowController.UpdateState.Idle), 240, "the offer to close");
        Assert.Equal(DefaultHeader.HeaderState.Idle, header.headerState);

        // The window is read again from the header because the one held above may have been
        // replaced when the offer closed.
        header.header.entity!.OnPressAddCoin();
        var second = WaitTopDialog();
        Assert.NotSame(first, second);
        second.OnPressYes();
        _ui.Host.Step(2);

        AssertShopRequestedOnce();
    }

    [Fact]
    public void AnActRestoreEndingInTheShopRequestsItAndTheHeaderStaysInAddAct()
    {
        var header = OpenDefault();
        header.header.entity!.OnPressHealAct();
        var offer = WaitTopDialog();
        Assert.Equal(MiscText.GetText(EnumToTextType.NoActHealItem), offer.data!.mainText);
        // A coin press while the act offer is open has to be ignored; otherwise a second offer
        // would open beside this one.
        header.header.entity?.OnPressAddCoin();

        offer.OnPressOk();
        _ui.Host.Step(3);

        AssertShopRequestedOnce();
        // The state is not reset to idle once the shop has been asked for.
        Assert.Equal(DefaultHeader.HeaderState.AddAct, header.headerState);
    }

    /// <summary>
    /// From a day upwards the text counts whole days: 27 hours and 10 seconds give 1. Below that it
    /// is hours, minutes and seconds, so 11045 seconds read 03:04:05. The last campaign runs too
    /// but has no badge in this header.
    /// </summary>
    public static TheoryData<CampaignType, long, string?> CountdownCases => new()
    {
        // campaign, seconds to its end, the badge's text (null: no badge)
        { CampaignType.DiscountActPoint, ((24 + 3) * 3600) + 10, "あと1日" },
        { CampaignType.ManaUp, (3 * 3600) + (4 * 60) + 5, "03:04:05" },
        { CampaignType.ReleaseGarden, 59, "00:00:59" },
        { CampaignType.PowerUpMagicGemSuccessRateUp, 3600, null },
    };

    [Theory]
    [MemberData(nameof(CountdownCases))]
    public void ARunningCampaignShowsItsBadgeWithTheCountdownUntilItEnds(CampaignType type, long secondsLeft, string? text)
    {
        // The campaign has to be in place before the header is built.
        SetCampaign(type, secondsLeft);
        var window = OpenDefault().header.entity!;
        _ui.Host.Step();

        var badges = new[] { window.m_PtCpIcon!, window.m_ActCpIcon!, window.m_GardenCpIcon! };
        // Counting over the three badges also proves that the other two stay hidden.
        Assert.Equal(text == null ? 0 : 1, badges.Count(b => b.ActiveSelf));
        if (text == null)
            return;
        var label = type switch
        {
            CampaignType.ManaUp => window.m_PtCpTimeText!,
            CampaignType.DiscountActPoint => window.m_ActCpTimeText!,
            _ => window.m_GardenCpTimeText!,
        };
        Assert.Equal(text, label.Text);

        // Moves the clock to the exact end second, so the badge has to be gone at the end itself
        // and not only after it.
        _seconds += secondsLeft;
        _ui.Host.Step();
        Assert.DoesNotContain(badges, b => b.ActiveSelf);
    }

    [Fact]
    public void NoBadgeWithoutTheCampaignFlag()
    {
        SetCampaign(CampaignType.ManaUp, 3600);
        // The same kind of campaign shows a badge when the flag is set, so only the flag keeps it
        // hidden here.
        var window = OpenDefault(dispCampaign: false).header.entity!;

        Assert.False(window.m_PtCpIcon!.ActiveSelf);
    }

    [Fact]
    public void ANotInteractableRequestBeforeLoadingHoldsForOneBuildOnly()
    {
        var header = new DefaultHeader(_screen, _ui.Canvas!.headerTransform);
        header.Setup(Player, true);
        // Called between Setup and loading, when there is no window yet to apply it to; the header
        // has to remember it until the window is built.
        header.SetInteractableCanvasGroup(false);
        _ui.StepUntilIdle(header);
        Assert.False(header.header.entity!.canvasGroup!.Interactable);

        var first = header.header.entity;
        // The rebuilt window is interactable again, which shows that the remembered request was
        // used up by the first build.
        RebuildThroughADialog(header);

        Assert.NotSame(first, header.header.entity);
        Assert.True(header.header.entity!.canvasGroup!.Interactable);
    }

    [Fact]
    public void TheBackOnlyHeaderRaisesBackAndIsRebuiltWhenItsScreenReturns()
    {
        var header = new BackOnlyHeader(_screen, _ui.Canvas!.headerTransform);
        var backs = 0;
        header.onPressHeaderClose.Add(() => backs++);
        header.Setup();
        _ui.StepUntilIdle(header);
        var first = header.header.entity!;
        // The click is made only after the opening animation has finished.
        _ui.Host.StepUntil(first.IsAnimeIdle, 120, "the header to open");

        _ui.Click(first.m_BackButton!.Owner);
        Assert.Equal(1, backs);

        // The handler was added to the header and not to its window, so the rebuilt window's
        // button still reaches it and the count goes on to 2.
        RebuildThroughADialog(header);
        Assert.NotSame(first, header.header.entity);
        _ui.Host.StepUntil(header.header.entity!.IsAnimeIdle, 120, "the rebuilt header to open");
        _ui.Click(header.header.entity.m_BackButton!.Owner);
        Assert.Equal(2, backs);
    }

    // The test content has no shop scene: the sequencer reports the failed load of exactly the scene asked for.
    private void AssertShopRequestedOnce()
    {
        // Gives the sequencer time to try the load and log its failure. The check then fails on no
        // matching line and equally on two, so a doubled request is caught.
        _ui.Host.Step(5);
        Assert.Single(_log, l => l.Contains("\"Shop\" failed to load", StringComparison.Ordinal));
    }

    /// <summary>
    /// Setup only starts the build; the window can be read once the header is idle. The extra step
    /// lets the window update once before a test looks at it.
    /// </summary>
    private DefaultHeader OpenDefault(bool dispCampaign = true)
    {
        var header = new DefaultHeader(_screen, _ui.Canvas!.headerTransform);
        header.Setup(Player, dispCampaign);
        _ui.StepUntilIdle(header);
        _ui.Host.Step();
        return header;
    }

    /// <summary>
    /// Opens a dialog over the screen, answers it and waits until it is gone, which makes the
    /// header build a new window. Waiting for the header to be idle afterwards ensures that the new
    /// entity can be read.
    /// </summary>
    private void RebuildThroughADialog(UIWindowController header)
    {
        var dialog = _ui.OpenDialog(UIWindowType.CommonDialogOk, "over");
        dialog.OnPressOk();
        dialog.Close();
        _ui.Host.StepUntil(dialog.IsKilled, 240, "the dialog over the screen to close");
        _ui.StepUntilIdle(header);
        _ui.Host.Step();
    }

    private CommonDialogController WaitTopDialog()
    {
        // The newest controller is last in the list. The screen is a dialog of the same type, so
        // it is excluded, or the wait would end before the header's own dialog appears.
        _ui.Host.StepUntil(() => _ui.Windows.controllerList[^1] is CommonDialogController d && d != _screen && d.IsUpdateState(UIWindowController.UpdateState.Idle), 120, "a dialog of the header");
        return (CommonDialogController)_ui.Windows.controllerList[^1];
    }

    /// <summary>
    /// Replaces the whole set, so this is the only campaign. It began 60 seconds before the clock's
    /// start, so it is already running when the header opens.
    /// </summary>
    private void SetCampaign(CampaignType type, long secondsLeft) =>
        Game.Core.dataManager.campaignDatas = new Dictionary<int, ICampaignContentsMData>
        {
            [5] = new CampaignContentsMData
            {
                id = 5,
                campaignType = type,
                startDate = TimeData.CreateTimeData(Now - 60),
                endDate = TimeData.CreateTimeData(Now + secondsLeft),
            },
        };

    /// <summary>
    /// Registers the component only if its name is not yet known, so a type the fixture already
    /// registered is left alone.
    /// </summary>
    private void Register<T>() where T : Component, new()
    {
        if (!_ui.World.Templates.Registry.IsRegistered(typeof(T).Name))
            _ui.World.Templates.Registry.Register<T>();
    }
}
