using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

// The party scene as a player meets it: from home's formation entry, a party is opened on the stage, a unit is
// picked in the list and put on an anchor, another is dragged to a new anchor, and back commits it; the quest then fights with it.
// It shares the quest road's server: a second server in the process loses the client's sessions.
public sealed partial class QuestRoadTests
{
    [Fact]
    public void APartyEditedOnTheStageIsCommittedKeptOnTheDeviceAndFoughtWith()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("party-edit"));
        var road = QuestRoad.Start(client, fixture.Server);
        road.Store.TrainedUnits(road.AccountId, 50);
        new TitleRoad(client).LoadUserData();
        Game.Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Home, new SceneChangeRequest());
        var home = TitleToHomeTests.GoHome(client);
        client.Tap(() => home.homeTopController?.window.entity?.m_FormationButton, "home's formation entry");
        client.Tap(() => home.homeTopController?.partyMenuController?.window.entity?.m_FormationButton, "the party menu's formation");

        client.StepUntil(() => Party?.controller?.partyEditController is { } list && list.IsUpdateState(UIWindowController.UpdateState.Idle), "the party list", 30);
        var controller = Party!.controller!;
        road.Press<PartyEditScrollListWindow>(() => controller.partyEditController, w => w.Card(0)?.m_EditButton, "the first party's card");
        client.StepUntil(() => controller.positionEditController is { } e && e.IsUpdateState(UIWindowController.UpdateState.Idle), "the position editor");
        var stage = controller.partyEdit!;
        var editor = controller.positionEditController!;
        // The unit already in slot 5 stands on anchor 4, marked as deployed in the list.
        Assert.Equal(4, stage.partyCharacterManager.characterList.Single().anchor!.index);
        var row = editor.unitScrollList!.items.ToList().FindIndex(i => i.unitData != null && !i.deployed);
        var second = editor.unitScrollList.items[row].unitData!;

        client.Tap(() => controller.positionEditController?.unitScrollList?.items.ElementAtOrDefault(row)?.m_Button, "an undeployed unit in the list");
        Assert.Equal(PartyInput.Mode.Deploy, stage.partyInput!.mode);
        client.Tap(() => stage.partyFormation.GetAnime(0)?.m_Button, "anchor 1");
        client.StepUntil(() => stage.currentParty!.partyUnitDatas.Count == 2, "the deployed unit");
        // The first member is dragged from its anchor onto anchor 3.
        client.DragTo(() => stage.partyFormation.GetAnime(4)?.m_Button, () => stage.partyFormation.GetAnime(2)?.m_Button, "the first member's anchor to anchor 3");
        client.StepUntil(() => stage.currentParty!.partyUnitDatas.Exists(m => m.position == 3), "the moved member");
        Assert.Null(stage.GetPartyCharacter(5));

        road.Press<PositionEditWindow>(() => controller.positionEditController, w => w.m_BackButton, "the editor's back button");
        client.StepUntil(() => controller.partyEditController is { } list && list.IsUpdateState(UIWindowController.UpdateState.Idle), "the party list again");
        var stored = Game.Core.userDataManager.GetCurrentParty(PartyCategory.Story)!;
        Assert.Equal([(1, second.id), (3, road.FirstUnitId)], PartyDataUtility.GetPartyUnitDatas(stored).Select(m => (m.positionId, m.unitId)).OrderBy(m => m.positionId).ToArray());
        // The list stands under the common header, which shows the player's act points; its back leaves the screen.
        var header = controller.partyEditController!.header!;
        client.StepUntil(() => header.header.entity?.m_ActGaugeSetting?.m_Act?.Text == Game.Core.userDataManager.userData.act.ToString(System.Globalization.CultureInfo.InvariantCulture), "the header's act points");
        client.Tap(() => header.header.entity?.m_BackButton, "the header's back button");
        client.StepUntil(() => Game.Core.sequenceManager.currentScene is HomeScene && Game.Core.sequenceManager.IsWaitRequest(), "home again", 30);

        // The device store holds the edit: a fresh load of the client record reads both members back.
        new TitleRoad(client).LoadUserData();
        Assert.Equal(2, PartyDataUtility.GetPartyUnitDatas(Game.Core.userDataManager.GetCurrentParty(PartyCategory.Story)!).Count);

        road.GoToMap();
        road.StartFirstQuest();
        Assert.Equal(3, road.Battle.playerCharacters.Count);
        road.WinFight();
        road.CloseResultAndFollow();
        Assert.Equal([((int)QuestType.Story, 1011, 1)], road.Store.Battles(road.AccountId));
    }

    private static PartyScene? Party => Game.Core.sequenceManager.currentScene as PartyScene;

    // The map's party step: the party and the supporter stand on the party stage beside the party window; the position
    // editor moves the member, and the step's back leaves the move in the saved party and the stage gone.
    [Fact]
    public void TheMapsPartyStepShowsThePartyOnItsStageAndKeepsAMoveMadeInThePositionEditorOnBack()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("party-step"));
        var road = QuestRoad.Start(client, fixture.Server);
        road.GoToMap();
        road.PressMapIcon(AreaIconType.Quest, 1, "the world map");
        var flow = () => road.Map.selection;
        road.PressStage(QuestRoad.FirstAreaStage(0).id, "the stage list");
        road.PressQuest(FirstQuest, "the quest list");
        road.PressLastSupporter(flow);
        var step = () => flow()?.partyEdit;
        road.Press<PartySelectWindow>(() => step()?.partySelectController, w => w.m_PositionEditButton, "the position editor's button");
        var stage = step()!.partyEdit!;
        // The party stage covers the map: the map's camera stops drawing under it.
        Assert.False(road.Map.mapView!.mapCamera!.Enabled, "the map's camera draws under the party stage");
        // The stage stands on the quest's own battle ground.
        var ground = ((QuestSelectData)flow()!.selectQuest!).data.resourcePath;
        Assert.Equal((false, ground), (string.IsNullOrEmpty(ground), stage.bgPath));
        var figures = stage.partyCharacterManager.characterList;
        Assert.Equal(2, figures.Count);
        Assert.Equal(4, figures.Single(c => !c.IsSupporter()).anchor!.index);

        client.StepUntil(() => step()?.positionEditController is { } e && e.IsUpdateState(UIWindowController.UpdateState.Idle), "the position editor");
        client.DragTo(() => stage.partyFormation.GetAnime(4)?.m_Button, () => stage.partyFormation.GetAnime(2)?.m_Button, "the member's anchor to anchor 3");
        client.StepUntil(() => stage.currentParty!.partyUnitDatas.Exists(m => m.position == 3), "the moved member");
        road.Press<PositionEditWindow>(() => step()?.positionEditController, w => w.m_BackButton, "the editor's back button");
        road.Press<PartySelectWindow>(() => step()?.partySelectController, w => w.m_BackButton, "the party step's back");
        client.StepUntil(() => flow()?.supporterSelect is { } list && list.IsUpdateState(UIWindowController.UpdateState.Idle), "the supporter list again");
        Assert.True(road.Map.mapView!.mapCamera!.Enabled, "the map stayed dark behind the supporter list");

        Assert.Null(step());
        Assert.True(stage.Owner.IsDestroyed, "the party stage outlived the step");
        var stored = Game.Core.userDataManager.GetCurrentParty(PartyCategory.Story)!;
        Assert.Equal([(3, road.FirstUnitId)], PartyDataUtility.GetPartyUnitDatas(stored).Select(m => (m.positionId, m.unitId)).ToArray());

        // The server spent the act points meanwhile: the start is refused, and after the message the same quest gets a fresh party step.
        road.PressLastSupporter(flow);
        var refused = step();
        var user = Game.Core.userDataManager.userData.userId;
        road.Store.SetAct(user, 0);
        road.Press<PartySelectWindow>(() => step()?.partySelectController, w => w.m_GoButton, "the go of a start the server refuses");
        road.PressDialogDecide("the short act points' message");
        client.StepUntil(() => step() is { } again && !ReferenceEquals(again, refused) && again.partySelectController?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, "a fresh party step");
        Assert.Equal(FirstQuest, QuestRoad.QuestId(flow()!.selectQuest!));
        Assert.DoesNotContain(road.Store.Battles(user), b => b.Quest == FirstQuest);
    }

    [Fact]
    public void AStartRefusedForShortActPointsSaysSoThenOffersTheSameQuestsPartyStepAgainAndSpendsNothing()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("quest-short-act"));
        var road = QuestRoad.Start(client, fixture.Server);
        road.GoToMap();
        // Spent on another device meanwhile: the client still shows what it loaded.
        road.Store.SetAct(road.AccountId, 0);
        var story = () => road.Map.selection as StoryQuestSelectState;
        road.PressMapIcon(AreaIconType.Quest, 1, "the first area");
        // The story's steps as its own flow numbers them: 0 stage list, 1 quest list, 2 supporter, 3 party, 6 no act points.
        client.StepUntil(() => story()?.stageSelect != null, "the stage list");
        Assert.Equal(0, story()!.state.GetState());
        road.PressStage(QuestRoad.FirstAreaStage(0).id, "the stage list");
        client.StepUntil(() => story()?.questSelect != null, "the quest list");
        Assert.Equal(1, story()!.state.GetState());
        road.PressQuest(FirstQuest, "the quest list");
        client.StepUntil(() => story()?.supporterSelect != null, "the supporters");
        Assert.Equal(2, story()!.state.GetState());
        road.PressLastSupporter(story);
        client.StepUntil(() => story()?.partyEdit != null, "the party step");
        Assert.Equal(3, story()!.state.GetState());
        var supporter = story()!.selectFriendUserData;
        road.Press<PartySelectWindow>(() => story()?.partyEdit?.partySelectController, w => w.m_GoButton, "the party step's go");

        client.StepUntil(() => story()?.state.GetState() == 6 && Game.Core.uiWindowManager.controllerList?.LastOrDefault() is CommonDialogController, "the short act points' message");
        Assert.Null(story()!.partyEdit);
        Assert.Equal(MiscText.GetText(SystemTextType.NotEnoughAP), ((CommonDialogController)Game.Core.uiWindowManager.controllerList![^1]).data!.mainText);
        road.PressDialogDecide("the message's OK");

        client.StepUntil(() => story()?.state.GetState() == 3 && story()?.partyEdit != null, "the party step again");
        Assert.Equal((FirstQuest, supporter), (QuestRoad.QuestId(story()!.selectQuest!), story()!.selectFriendUserData));
        Assert.Empty(road.Store.Battles(road.AccountId));
        Assert.Equal(0, road.Store.Player(road.AccountId).Act);
    }
}
