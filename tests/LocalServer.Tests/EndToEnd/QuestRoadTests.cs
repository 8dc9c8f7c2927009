using Content.MasterData;
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

/// <summary>
/// A quest from the map to its result, played by pointer presses on the headless host against the local
/// server: the player's progress, act points and mana are checked on the server afterwards. The battle
/// core does not deal damage yet, so the test fells the enemies of each wave in its stead.
/// </summary>
[Collection(ClientCollection.Name)]
public sealed class QuestRoadTests(FirstRoadFixture fixture) : IClassFixture<FirstRoadFixture>
{
    private const int FirstQuest = 1011;

    private static int Cost(int questId) => SampleMasterData.Create().questDatas!.Single(q => q.questData!.id == questId).questData!.act;

    [Fact]
    public void AWonQuestFromTheMapIsReportedOnceAndItsGainsAndProgressAreOnTheServer()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("quest-win"));
        var road = QuestRoad.Start(client, fixture.Server);
        var before = road.Store.Player(road.AccountId);
        road.GoToMap();

        road.StartFirstQuest();
        var battle = road.Battle;
        Assert.Equal(2, battle.playerFighters.Count);
        Assert.Equal(before.Act - Cost(FirstQuest), road.Store.Player(road.AccountId).Act);
        road.WinFight();
        road.CloseResultAndFollow();

        var after = road.Store.Player(road.AccountId);
        Assert.Equal(FirstQuest, after.ClearedQuest);
        Assert.True(after.Mana > before.Mana, "the drops' mana was granted");
        Assert.Equal([((int)QuestType.Story, FirstQuest, 1)], road.Store.Battles(road.AccountId));
        // The client's state follows the answer: progress, mana and act points as the server keeps them.
        var user = Game.Core.userDataManager;
        Assert.Equal((after.ClearedQuest, after.Mana, after.Act), (user.storyProgress.clearedQuestId, user.userData.manaPoint, user.userData.act));
        // The note of the quest played reopens its stage's quest list on the way back.
        Assert.IsType<StoryQuestSelectState>(road.Map.selection);
    }

    [Fact]
    public void AGivenUpQuestIsReportedLostSpendsItsActPointsAndLeavesProgressAlone()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("quest-giveup"));
        var road = QuestRoad.Start(client, fixture.Server);
        var before = road.Store.Player(road.AccountId);
        road.GoToMap();

        road.StartFirstQuest();
        road.GiveUp();

        client.StepUntil(() => road.Store.Battles(road.AccountId) is [(_, _, 2)], "the loss on the server");
        var after = road.Store.Player(road.AccountId);
        Assert.Equal((before.Act - Cost(FirstQuest), 0, before.Mana), (after.Act, after.ClearedQuest, after.Mana));
    }
}
