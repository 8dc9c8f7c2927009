using Game.Tests.UI;
using Game.Tests.UnitScreens;

namespace Game.Tests.MapScreens;

/// <summary>The quest start's request: a borrowed supporter is sent at no more than the level of the best unit the player fields.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class QuestStartTests : IDisposable
{
    private readonly UnitScreenFixture _fx = new([UnitScreenFixture.Unit(1, 101, 40), UnitScreenFixture.Unit(2, 103, 20), UnitScreenFixture.Unit(3, 105, 60)]);
    private readonly FakeGameServer _server;

    public QuestStartTests()
    {
        _server = new FakeGameServer(_fx.Ui);
        // The current story party fields units 1 and 2 and one the player no longer owns; unit 3 stays out of it.
        var party = new PartyData(Game.Core.userDataManager.GetCurrentParty(PartyCategory.Story)!)
        {
            partyUnitDatas =
            [
                new PartyUnitData { position = 1, tUnitId = 1 },
                new PartyUnitData { position = 2, tUnitId = 2 },
                new PartyUnitData { position = 3, tUnitId = 99 },
            ],
        };
        new PartyEditCommand(party).Exec();
    }

    public void Dispose() => _fx.Dispose();

    [Theory]
    [InlineData(70, 40)]
    [InlineData(40, 40)]
    [InlineData(30, 30)]
    public void ASupporterStrongerThanThePartysBestUnitIsSentAtThatUnitsLevel(int supporterLevel, int sent)
    {
        var supporter = new FriendUserData { tMemberId = 77, equipUnitData = new EquipUnitData { unitData = UnitScreenFixture.Unit(9, 101, supporterLevel) } };

        BattleConnectionUtility.StoryQuest("はじまりの丘", 1011, Difficulty.Default, 0, 5, supporter, (_, _) => { }, false);

        var record = FakeGameServer.Decode<BattleConnection.Request.QuestStart>(_server.Next("app/quest/start").Request);
        Assert.Equal((77, 9, sent), (record.supportMemberId, record.supportUnitId, record.supportUnitLevel));
    }
}
