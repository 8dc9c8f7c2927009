/*
 * Opens the party selection window over an instantiated stage, presses its controls and compares
 * the window, the characters on the stage and the stored preferences. The constructor gives each
 * of the four parties one unit, in the slot of the party's own id, so an occupied slot identifies
 * the party. Open sets up the stage and then the window, and has to run before the helpers that
 * read either. The Go test arranges campaign, event, act points, gems and members before Open, but
 * moves the clock to the next day after it. Dispose puts back the current event and the clock.
 */
using Content;
using Content.MasterData;
using Game.Tests.UnitScreens;

namespace Game.Tests.Party;

/// <summary>
/// The party step's window by pointer: the cursors page through the parties wrapping round and a dot shows its
/// party, each change laying that party on the stage; the repeat switch is locked (the lock explains why) until
/// the quest was cleared, and its first switch-on explains repeat battle once; the enemy button lists the enemies;
/// Go is refused by the first of its checks that fails, with that check's dialog.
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
            // Position and unit id both equal the party id: party 3 puts unit 3 on slot 3.
            var party = new PartyData(Game.Core.userDataManager.readonlyPartyDatas!.ToList().Single(p => p.id == id));
            party.partyUnitDatas = [new PartyUnitData { position = id, tUnitId = id }];
            new PartyEditCommand(party).Exec();
        }
        _stage = _fx.World.Templates.Instantiate(PartyTemplates.Stage(_fx.World.Templates.Registry)).GetComponent<PartyEdit>()!;
        _stage.Attach(_fx.Ui.Windows);
        _fx.Host.Step();
    }

    public void Dispose()
    {
        // The event id and the clock are reached through static members, so a value left by the Go
        // test would carry over into the next test.
        Game.Core.eventDataManager.currentEventId = -1;
        TimeData.ResetClock();
        _fx.Dispose();
    }

    private PartySelectWindow Window => _select!.window.entity!;

    /// <summary>
    /// The cleared flag decides whether repeat battle is locked, and the two enemies have different
    /// levels and types so that their order can be checked.
    /// </summary>
    private PartySelectController Open(bool cleared, QuestType quest = QuestType.Story, int actCost = 10)
    {
        var data = new PartySelectData(new PreBattleData(null, PartyCategory.Story), quest,
            [new DisplayEnemyData { level = 7, unitType = UnitType.Stab }, new DisplayEnemyData { level = 9, unitType = UnitType.Slash }], actCost, cleared);
        // The stage is laid with the current party first, because the window's Setup takes that
        // stage.
        _stage.Setup(data.preBattleData.GetCurrentData(), PartyController.BgPath);
        _select = (PartySelectController)_fx.Ui.Windows.CreateWindowInstance(UIWindowType.PartySelectWindow);
        _select.Setup(_stage, data, PartySelectController.AssetName);
        // Idle state alone is not enough: the opening animation must have ended too before the
        // test presses anything. A null entity compares as not true and keeps the wait going.
        _fx.Host.StepUntil(() => _select.IsUpdateState(UIWindowController.UpdateState.Idle) && _select.window.entity?.IsAnimeIdle() == true, 240, "the party window");
        return _select;
    }

    private void Click(Engine.Component? control)
    {
        _fx.Ui.Click(control!.Owner);
        _fx.Host.Step(3);
    }

    private int Shown() => (int)_select!.data.preBattleData.GetCurrentData().id;

    /// <summary>
    /// Characters still leaving from the previous party are skipped, as are PartyPawn objects.
    /// Single then fails unless exactly one character remains, so reading the slot also proves that
    /// the old party was cleared away.
    /// </summary>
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

        // Back from the first party wraps to the last: id 4 at index 3, since ids start at 1 and
        // indexes at 0.
        Click(Window.m_PrevButton);
        Assert.Equal((4, 3), (Shown(), Window.index));
        Assert.True(Window.toggleList[3].IsOn && !Window.toggleList[0].IsOn);
        Assert.Equal(4, OnStage());
        Assert.Equal(4, _stage.currentParty!.id);
        Click(Window.m_NextButton);
        Assert.Equal(1, Shown());
        // The third dot, index 2, belongs to party 3.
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
        // The toggle itself takes no input while locked, so the press goes to the lock's own
        // button, which opens a dialog and leaves repeat off.
        Click(Window.m_RepeatBattleLockButton);
        Assert.Equal(PartySelectController.State.DialogWait, (PartySelectController.State)_select!.checkState.GetState());
        Assert.False(_select.data.preBattleData.enableRepeatBattle);
    }

    [Fact]
    public void AClearedQuestRepeatsAndTheFirstSwitchOnExplainsItOnceAndTheEnemyButtonListsTheEnemies()
    {
        // Clears the stored mark that the description was seen; without this an earlier value
        // could suppress the dialog.
        PlayerPrefsController.SaveRepeatBattleDescription(false);
        Open(cleared: true);
        Assert.False(Window.m_RepeatBattleLock!.ActiveSelf);
        Click(Window.m_RepeatBattleToggle);
        Assert.True(_select!.data.preBattleData.enableRepeatBattle);
        Assert.Equal(PartySelectController.State.DialogWait, (PartySelectController.State)_select.checkState.GetState());
        // The mark is saved when the dialog opens, not when it is closed.
        Assert.True(PlayerPrefsController.LoadRepeatBattleDescription());
        // Last picks the newest of the common dialogs in the controller list.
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

    /// <summary>
    /// The check expected to stop Go. The test maps each value to a window state and a dialog text
    /// through switches whose default arms give DialogWait and the gem limit text, so a new value
    /// needs its own text arm.
    /// </summary>
    public enum Refusal
    {
        None,
        PartyNum,
        ChangeDate,
        ActPoint,
        EventEnd,
        GemLimit,
    }

    /// <summary>
    /// One press of Go: the shown party's members (null keeps unit 1), the player's act points against a cost of 15
    /// halved by a story campaign, a day change, the event's start, and gems held under the limit.
    /// </summary>
    public sealed record Go(
        string name, QuestType quest = QuestType.Story, int act = 30, int[]? members = null, bool dayChanged = false,
        double eventStartedDaysAgo = 0, int gemsUnderLimit = 1)
    {
        /// <summary>
        /// Gives a case its short name wherever it is printed, in place of the record's list of
        /// properties.
        /// </summary>
        public override string ToString() => name;
    }

    /// <summary>
    /// Rows sit on both sides of a limit where there is one. The cost of 15 at rate 0.5 is 7.5, and
    /// 7 points pass while 6 fail, so the half is dropped. Unit 99 is not among the owned units 1
    /// to 4, so a party of it counts as empty. The empty party on a new day fails two checks and
    /// expects PartyNum, which fixes that check ahead of the date.
    /// </summary>
    public static TheoryData<Go, Refusal> Presses => new()
    {
        { new("an empty party", members: []), Refusal.PartyNum },
        { new("only members no longer owned", members: [99]), Refusal.PartyNum },
        { new("an empty party on a new day", members: [], dayChanged: true), Refusal.PartyNum },
        { new("a new day", dayChanged: true), Refusal.ChangeDate },
        { new("one act point under the halved cost", act: 6), Refusal.ActPoint },
        { new("act points at the halved cost", act: 7), Refusal.None },
        { new("an event in its quest term", quest: QuestType.Event), Refusal.None },
        { new("an event after its quests closed", quest: QuestType.Event, eventStartedDaysAgo: 13.5), Refusal.None },
        { new("an event that is over", quest: QuestType.Event, eventStartedDaysAgo: 30), Refusal.EventEnd },
        { new("a palace with the gem box full", quest: QuestType.Palace, gemsUnderLimit: 0), Refusal.GemLimit },
        { new("a palace one gem under the limit", quest: QuestType.Palace, gemsUnderLimit: 1), Refusal.None },
        { new("a story quest with the gem box full", gemsUnderLimit: 0), Refusal.None },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void GoIsRefusedByTheFirstFailingCheckWithItsDialogAndTheWindowStays(Go go, Refusal refusal)
    {
        // Read once, so the campaign and the event are placed around the same instant: the
        // campaign runs from a minute before it to an hour after.
        var now = TimeData.NowTimestamp();
        Game.Core.dataManager.campaignDatas = new Dictionary<int, ICampaignContentsMData>
        {
            [9] = new CampaignContentsMData
            {
                id = 9, campaignType = CampaignType.DiscountActPoint, questType = QuestType.Story, rate = 0.5f,
                startDate = TimeData.CreateTimeData(now - 60), endDate = TimeData.CreateTimeData(now + 3600),
            },
        };
        Game.Core.dataManager.eventContentsMDatas = new Dictionary<int, IEventContentsMData>
        {
            [SampleEventData.EventId] = SampleEventData.Contents(DateTimeOffset.FromUnixTimeSeconds(now) - TimeSpan.FromDays(go.eventStartedDaysAgo)),
        };
        Game.Core.eventDataManager.currentEventId = SampleEventData.EventId;
        ((UserData)Game.Core.userDataManager.userData).act = go.act;
        // Adds gems up to the wanted distance from the limit: 0 adds as many as the limit, the
        // default 1 adds one fewer.
        var limit = Game.Core.dataManager.GetGamePreferenceValue(PreferenceKey.MAGIC_GEM_LIMIT);
        for (var id = 1; id <= limit - go.gemsUnderLimit; id++)
            new MagicGemAddCommand(new MagicGemData { id = id, magicGemId = 1, level = 1 }).Exec();
        // Null keeps the constructor's party with unit 1, whereas an empty array stores a party
        // without members. Members fill the slots from 1 upwards.
        if (go.members is { } members)
        {
            var party = new PartyData(Game.Core.userDataManager.readonlyPartyDatas!.ToList().Single(p => p.id == 1));
            party.partyUnitDatas = [.. members.Select((unit, i) => new PartyUnitData { position = i + 1, tUnitId = unit })];
            new PartyEditCommand(party).Exec();
        }
        Open(cleared: true, go.quest, actCost: 15);
        // The window opens on the old day and the timer is started before the clock jumps 86,400
        // seconds, so the change of date happens while the window is open.
        if (go.dayChanged)
        {
            Game.Core.gameTimeManager.ActivateTimer();
            TimeData.SetTimestamp(TimeData.NowTimestamp() + 24 * 60 * 60);
        }

        // Calls the handler directly instead of clicking the button, then steps a few frames for
        // the dialog to appear.
        _select!.OnPressGoQuest();
        _fx.Host.Step(3);

        var state = (PartySelectController.State)_select.checkState.GetState();
        // An accepted press opens no dialog, so the state stays Idle and there is nothing further
        // to read.
        if (refusal == Refusal.None)
        {
            Assert.Equal(PartySelectController.State.Idle, state);
            Assert.True(_select.IsSelected() && _select.goQuest);
            return;
        }
        Assert.False(_select.IsSelected());
        // The date and act point refusals have wait states of their own. The others share
        // DialogWait, and the dialog's text below tells them apart.
        Assert.Equal(refusal switch
        {
            Refusal.ChangeDate => PartySelectController.State.ChangeDateDialogWait,
            Refusal.ActPoint => PartySelectController.State.ActPointDialogWait,
            _ => PartySelectController.State.DialogWait,
        }, state);
        // Killed dialogs may still be in the list, so the newest one not killed is taken.
        var dialog = Game.Core.uiWindowManager.controllerList!.OfType<CommonDialogController>().Last(d => !d.IsKilled());
        _fx.Ui.StepUntilShown(dialog);
        Assert.Equal(refusal switch
        {
            Refusal.PartyNum => MiscText.GetText(MapTextType.ErrorPartyNum),
            Refusal.ChangeDate => MiscText.GetText(EnumToTextType.ChangeDataMain),
            Refusal.ActPoint => MiscText.GetText(EnumToTextType.NotEnoughActPoint),
            Refusal.EventEnd => MiscText.GetText(EventTextType.EventEnd),
            _ => MiscText.GetText(MapTextType.ErrorMagicGemLimitOver),
        }, dialog.window.entity!.m_MainText!.Text);
        if (refusal is Refusal.ChangeDate or Refusal.ActPoint)
            return;
        // A plain refusal read, the window takes presses again.
        Click(dialog.window.entity.m_DecideButton);
        // Waits for both the window's return to Idle and the end of the dialog; closing a refusal
        // must not count as a selection.
        _fx.Host.StepUntil(() => _select.checkState.IsState((int)PartySelectController.State.Idle) && dialog.IsKilled(), 120, "the refusal read");
        Assert.False(_select.IsSelected());
    }
}
