using Content;
using Game.Tests.UnitScreens;

namespace Game.Tests.Party;

/// <summary>
/// The party step's window by pointer: the cursors page through the parties wrapping round and a dot shows its
/// party, each change laying that party on the stage; the repeat switch is locked (the lock explains why) until
/// the quest was cleared, and its first switch-on explains repeat battle once; the enemy button lists the enemies.
/// </summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class PartySelectWindowTests : IDisposable
{
    private readonly UnitScreenFixture _fx = new([.. Enumerable.Range(1, 4).Select(i => UnitScreenFixture.Unit(i, 101, 10 + i))]);
    private readonly PartyEdit _stage;
    private PartySelectController? _select;

    public PartySelectWindowTests()
    {
        // Party n holds unit n on slot n, so the stage shows which party is laid.
        foreach (var id in new[] { 1, 2, 3, 4 })
        {
            var party = new PartyData(Game.Core.userDataManager.readonlyPartyDatas!.ToList().Single(p => p.id == id));
            party.partyUnitDatas = [new PartyUnitData { position = id, tUnitId = id }];
            new PartyEditCommand(party).Exec();
        }
        _stage = _fx.World.Templates.Instantiate(PartyTemplates.Stage(_fx.World.Templates.Registry)).GetComponent<PartyEdit>()!;
        _stage.Attach(_fx.Ui.Windows);
        _fx.Host.Step();
    }

    public void Dispose() => _fx.Dispose();

    private PartySelectWindow Window => _select!.window.entity!;

    private PartySelectController Open(bool cleared)
    {
        var data = new PartySelectData(new PreBattleData(null, PartyCategory.Story), QuestType.Story,
            [new DisplayEnemyData { level = 7, unitType = UnitType.Stab }, new DisplayEnemyData { level = 9, unitType = UnitType.Slash }], 10, cleared);
        _stage.Setup(data.preBattleData.GetCurrentData(), PartyController.BgPath);
        _select = (PartySelectController)_fx.Ui.Windows.CreateWindowInstance(UIWindowType.PartySelectWindow);
        _select.Setup(_stage, data, PartySelectController.AssetName);
        _fx.Host.StepUntil(() => _select.IsUpdateState(UIWindowController.UpdateState.Idle) && _select.window.entity?.IsAnimeIdle() == true, 240, "the party window");
        return _select;
    }

    private void Click(Engine.Component? control)
    {
        _fx.Ui.Click(control!.Owner);
        _fx.Host.Step(3);
    }

    private int Shown() => (int)_select!.data.preBattleData.GetCurrentData().id;

    private int OnStage() => _stage.partyCharacterManager.characterList.Single(c => c is not PartyPawn && !c.IsExit()).PositionId();

    [Fact]
    public void TheCursorsPageRoundTheDotsShowTheirPartyAndEachChangeIsLaidOnTheStage()
    {
        Open(cleared: false);
        Assert.True(Window.m_PartySelectObj!.ActiveSelf);
        // The enemies' classes read as words, not as the code's names.
        Assert.Equal("敵: Lv7\u00A0刺突 / Lv9\u00A0斬撃", Window.m_EnemyText!.Text);
        Assert.Equal(4, Window.toggleList.Count);
        Assert.True(Window.toggleList[0].IsOn);
        Assert.Equal(1, OnStage());

        Click(Window.m_PrevButton);
        Assert.Equal((4, 3), (Shown(), Window.index));
        Assert.True(Window.toggleList[3].IsOn && !Window.toggleList[0].IsOn);
        Assert.Equal(4, OnStage());
        Assert.Equal(4, _stage.currentParty!.id);
        Click(Window.m_NextButton);
        Assert.Equal(1, Shown());
        Click(Window.toggleList[2]);
        Assert.Equal((3, 3), (Shown(), OnStage()));
        Assert.Equal(_select!.data.preBattleData.GetCurrentData().partyName, Window.m_PartyNameText!.Text);
    }

    [Fact]
    public void AnUnclearedQuestLocksRepeatWithAReason()
    {
        Open(cleared: false);
        Assert.True(Window.m_RepeatBattleLock!.ActiveSelf);
        Assert.False(Window.m_RepeatBattleToggle!.Interactable);
        Click(Window.m_RepeatBattleLockButton);
        Assert.Equal(PartySelectController.State.DialogWait, (PartySelectController.State)_select!.checkState.GetState());
        Assert.False(_select.data.preBattleData.enableRepeatBattle);
    }

    [Fact]
    public void AClearedQuestRepeatsAndTheFirstSwitchOnExplainsItOnceAndTheEnemyButtonListsTheEnemies()
    {
        PlayerPrefsController.SaveRepeatBattleDescription(false);
        Open(cleared: true);
        Assert.False(Window.m_RepeatBattleLock!.ActiveSelf);
        Click(Window.m_RepeatBattleToggle);
        Assert.True(_select!.data.preBattleData.enableRepeatBattle);
        Assert.Equal(PartySelectController.State.DialogWait, (PartySelectController.State)_select.checkState.GetState());
        Assert.True(PlayerPrefsController.LoadRepeatBattleDescription());
        var description = Game.Core.uiWindowManager.controllerList!.OfType<CommonDialogController>().Last();
        _fx.Ui.StepUntilShown(description);
        Click(description.window.entity!.m_DecideButton);
        _fx.Host.StepUntil(() => _select.checkState.IsState((int)PartySelectController.State.Idle) && description.IsKilled(), 120, "the description closed");

        // Off and on again: no second description.
        Click(Window.m_RepeatBattleToggle);
        Click(Window.m_RepeatBattleToggle);
        Assert.True(_select.data.preBattleData.enableRepeatBattle);
        Assert.True(_select.checkState.IsState((int)PartySelectController.State.Idle));

        Click(Window.m_EnemyDetailButton);
        Assert.Equal([7, 9], _select.enemyDetail!.data.Select(e => e.level));
    }
}
