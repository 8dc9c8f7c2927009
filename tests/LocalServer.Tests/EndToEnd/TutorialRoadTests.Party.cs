using Engine;
using Game;
using LocalServer.Tests.Fixtures;

namespace LocalServer.Tests.EndToEnd;

// The party step as the player meets it: the finger on the first party's edit button (the other cards' off),
// a unit picked and put on a place, the party filled to five, the help pages, the way back home by the
// fingered return controls; the device keeps the party, and the next step is the second home step.
public sealed partial class TutorialRoadTests
{
    private static void PlayThePartyStep(ClientRun client)
    {
        static PartyController? Party() => (Game.Core.sequenceManager.currentScene as PartyScene)?.controller;
        static Tutorial2EditParty? Edit() => Step() as Tutorial2EditParty;
        bool Pointed(Component control) => Edit()?.pointerList.controllerList.Any(p => p.tutorialTarget.Owner == control.Owner) == true;

        ListenToTalk(client, () => Edit()?.state.IsState((int)Tutorial2EditParty.Step.ClickEditButton) == true, "the talk to the edit button");
        var list = Party()!.partyEditController!.window.entity!;
        var first = list.Card(0)!.m_EditButton!;
        WaitFor(client, () => Pointed(first), "the finger on the first party's edit button");
        Assert.All(list.items.Where(c => c.id != 0 && c.Owner.ActiveInHierarchy), c => Assert.False(c.m_EditButton!.IsEnable()));
        Assert.False(Party()!.partyEditController!.header!.header.entity!.m_BackButton!.IsEnable());
        client.Tap(() => first, "the first party's edit button");

        ListenToTalk(client, () => Edit()?.state.IsState((int)Tutorial2EditParty.Step.ClickCharacterButton) == true, "the talk to the unit list");
        var editor = () => Party()?.positionEditController?.window.entity;
        WaitFor(client, () => editor()?.m_UnitScrollList?.items.ElementAtOrDefault(0)?.m_Button is { } row && Pointed(row), "the fingers on the unit list");
        Assert.False(editor()!.m_BackButton!.IsEnable());
        Deploy(client, 0, 0);

        ListenToTalk(client, () => Edit()?.state.IsState((int)Tutorial2EditParty.Step.CharacterSelectWait) == true, "the talk to the objective");
        for (var n = 1; n < PartyEdit.MemberLimit; n++)
            Deploy(client, n, n);

        ListenToTalk(client, () => Edit()?.state.GetState() >= (int)Tutorial2EditParty.Step.SubTutorial, "the last talk of the party step");
        Described(client, () => client.TapUntil(
            () => Game.Core.uiWindowManager.controllerList?.OfType<SubTutorialController>().LastOrDefault()?.window.entity?.m_CloseButton,
            () => Edit()?.state.IsState((int)Tutorial2EditParty.Step.BackKeyWait) == true, "the party help's close"));
        Assert.Equal("Home2", PlayerPrefsController.LoadTutorialProgress().tutorialStep);
        var back = editor()!.m_BackButton!;
        WaitFor(client, () => Pointed(back), "the finger on the editor's return");
        client.Tap(() => back, "the editor's return");
        Described(client, () => client.Tap(() => Party()?.partyEditController?.header?.header.entity?.m_BackButton is { } b && Pointed(b) ? b : null, "the list's fingered return"));
        WaitScene<HomeScene>(client, "home after the party step");
        Assert.IsType<Tutorial3Home>(Step());

        // The device holds the party made: five units on the places they were put.
        var party = PlayerPrefsController.LoadClientData().partyData.Single(p => p.id == 1);
        Assert.Equal([1, 2, 3, 4, 5], party.partyUnitDatas.Select(m => m.position).Order());
        Assert.Equal(5, party.partyUnitDatas.Select(m => m.tUnitId).Distinct().Count());
    }

    // A unit row, then a place on the stage; the row is on the first page.
    private static void Deploy(ClientRun client, int row, int anchor) => Described(client, () =>
    {
        var party = () => (Game.Core.sequenceManager.currentScene as PartyScene)?.controller;
        var members = party()!.currentParty!.partyUnitDatas.Count;
        client.Tap(() => party()?.positionEditController?.unitScrollList?.items.ElementAtOrDefault(row)?.m_Button, $"unit row {row}");
        client.Tap(() => party()?.partyEdit?.partyFormation.GetAnchor(anchor)?.GetComponent<ButtonEx>(), $"place {anchor}");
        client.StepUntil(() => party()?.currentParty?.partyUnitDatas.Count == members + 1, $"unit {row} on place {anchor}");
    });
}
