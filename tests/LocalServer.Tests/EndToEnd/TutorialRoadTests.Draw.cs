using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

// The free draw watched card by card: each card names the unit its slot of the result shows, after a redraw too,
// and the server grants the kept draw's units as its result showed them.
public sealed partial class TutorialRoadTests
{
    [Fact]
    public void EachCardOfTheFreeDrawNamesTheUnitItsResultShowsAndTheServerGrantsTheKeptDraw()
    {
        var random = TutorialGacha.random;
        try
        {
            // Ten draws of seven lines: the same line comes more than once.
            TutorialGacha.random = new Random(3);
            using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("tutorial-draw"));
            var rows = new PlayerRows(fixture.Server.Services);
            PassTitle(client, resume: null);
            WaitScene<TutorialStoryScene>(client, "the opening story");
            SkipStory(client);
            WatchTheScriptedBattle(client);
            WaitScene<TutorialGachaScene>(client, "the tutorial draw");

            var first = RevealEachCard(client);
            Assert.Equal(first.Grid, first.Cards);
            client.Tap(() => Find<TutorialGachaResultButtons>(client)?.m_RetryButton, "draw again");
            client.StepUntil(() => Find<GachaRollWindow>(client) is { currentState: GachaRollWindow.RollState.OpenIdle }, "the second draw's roll", 60);
            var kept = RevealEachCard(client);
            Assert.Equal(kept.Grid, kept.Cards);
            var shown = ((TutorialGacha)Game.Core.tutorialManager.tutorialStep!).receiveUnits;
            Assert.True(shown.Any(u => u.receiveUnitType != ReceiveUnitType.New), "the draw holds a line more than once");
            client.Tap(() => Find<TutorialGachaResultButtons>(client)?.m_OkButton, "the draw's OK");

            WaitScene<TutorialDownloadScene>(client, "the download");
            var account = Game.Core.userDataManager.userData.userId;
            FinishDownload(client);
            EnterName(client, refused: "運営さん", accepted: "ひきなおし");
            WaitScene<HomeScene>(client, "home after the registration");

            // The player holds each line the kept draw showed once, with an awakening for each later card of the line.
            var held = rows.Awakenings(account).Select(a => (Name: DrawCards.Name(a.UnitMId), a.AwakeNum)).ToList();
            Assert.All(kept.Grid.Distinct(), line => Assert.Equal(
                [(line, Math.Min(kept.Grid.Count(n => n == line) - 1, TutorialGacha.MaxAwakeNum))], held.Where(h => h.Name == line)));
        }
        finally
        {
            TutorialGacha.random = random;
        }
    }

    // Taps through the roll card by card; each card's unit by its slot, then the unit of each slot of the result.
    private static (List<string> Cards, List<string> Grid) RevealEachCard(ClientRun client)
    {
        var cards = DrawCards.TapEach(client, () => Find<TutorialGachaResultButtons>(client) != null);
        var result = ((TutorialGacha)Game.Core.tutorialManager.tutorialStep!).gachaResultController!;
        client.StepUntil(() => result.window.entity?.iconList.Count == TutorialGacha.PickCount, "the result's icons");
        Assert.Equal(Enumerable.Range(0, TutorialGacha.PickCount), cards.Keys);
        return ([.. cards.Values], DrawCards.Shown(result.window.entity!.iconList));
    }
}
