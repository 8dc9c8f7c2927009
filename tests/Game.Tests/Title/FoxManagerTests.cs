/*
 * Drives the game's FoxManager and FoxEventController against a recording service and compares the
 * exact list of calls made. The constructor registers the recorder and resets the controller, and
 * Dispose resets it again, because the controller is reached statically and outlives one test's
 * game.
 */
using Engine;
using Game.Tests.App;

namespace Game.Tests.Title;

/// <summary>Install attribution: the install id kept once, events only after the install was attributed, chapters and sessions.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class FoxManagerTests : IDisposable
{
    private readonly GameFixture _game = new();
    private readonly RecordingAttribution _service = new();

    public FoxManagerTests()
    {
        _game.Host.World.Services.Set<IAttributionService>(_service);
        FoxEventController.ResetForTests();
    }

    private FoxManager Fox => Game.Core.main.foxManager;

    public void Dispose()
    {
        FoxEventController.ResetForTests();
        _game.Dispose();
    }

    [Fact]
    public void TheInstallIdIsMadeOnceKeptAndCarriedByTheInstallReport()
    {
        PlayerPrefsController.SaveFoxUuid("");
        Assert.False(FoxUUID.IsCreatedUUID());
        // The first request makes the id and stores it; CreateUUID afterwards returns that same id
        // instead of a second one.
        var id = FoxUUID.GetUUID();
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", id);
        Assert.Equal(id, FoxUUID.CreateUUID());

        Assert.Equal(FoxEventController.NoRedirectUrlMessage, Assert.Throws<InvalidOperationException>(FoxEventController.MeasureInstallSession).Message);
        // With a redirect URL set, the same call gets one check further and now complains about
        // the missing id.
        Fox.SetRedirectUrl("");
        Assert.Equal(FoxEventController.NoBuidMessage, Assert.Throws<InvalidOperationException>(FoxEventController.MeasureInstallSession).Message);
        Fox.SetUuid(id);
        // The first id set wins: the install call below still carries id, not "second".
        Fox.SetUuid("second");
        Fox.TrackInstall();
        Assert.Equal([$"install {id}"], _service.Calls);
    }

    [Fact]
    public void EventsBeforeTheInstallIsAttributedAreDroppedNotKeptForLater()
    {
        Fox.SetUuid("install");
        Fox.InitializeFoxActivate();
        Fox.EventMeasureTutorial();
        // The tutorial event came while this was false and is lost; turning it true does not
        // replay it, so the purchase directly follows "activate".
        _service.IsConversionCompleted = true;
        Fox.EventMeasurePurchase("石", 120, 1, "JPY", "order", "sku");

        Assert.Equal(["activate", "purchase PURCHASE 11667 sku install"], _service.Calls);
    }

    [Theory]
    [InlineData(1, "MAIN_QUEST_CHAPTER_1_CLEAR 11669")]
    [InlineData(2, null)]
    [InlineData(3, "MAIN_QUEST_CHAPTER_3_CLEAR 11670")]
    [InlineData(4, null)]
    [InlineData(5, "MAIN_QUEST_CHAPTER_5_CLEAR 11671")]
    public void OnlyTheFirstThirdAndFifthChaptersAreReported(int chapter, string? sent)
    {
        Fox.SetUuid("install");
        Fox.InitializeFoxActivate();
        _service.IsConversionCompleted = true;

        Fox.EventMeasureMainQuestClear(chapter);

        Assert.Equal(sent == null ? ["activate"] : ["activate", $"event {sent} install"], _service.Calls);
    }

    [Fact]
    public void EachReturnToTheForegroundIsOneSession()
    {
        // Two pause and resume pairs give two sessions, so just one of the two notifications in a
        // pair reports.
        _game.Host.World.NotifyPause(true);
        _game.Host.World.NotifyPause(false);
        _game.Host.World.NotifyPause(true);
        _game.Host.World.NotifyPause(false);

        Assert.Equal(["session", "session"], _service.Calls);
    }
}
