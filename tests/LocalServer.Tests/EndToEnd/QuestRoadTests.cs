using Content.MasterData;
using Game;
using LocalServer.Tests.Fixtures;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.EndToEnd;

/// <summary>
/// A quest from the map to its result, played by pointer presses on the headless host against the local
/// server: the player's progress, act points and mana are checked on the server afterwards. The fights are
/// the battle core's own, run back to back at the fastest speed: a trained party wins, a lone new unit loses.
/// </summary>
[Collection(ClientCollection.Name)]
public sealed partial class QuestRoadTests(FirstRoadFixture fixture) : IClassFixture<FirstRoadFixture>
{
    private const int FirstQuest = 1011;

    private static int Cost(int questId) => SampleMasterData.Create().questDatas!.Single(q => q.questData!.id == questId).questData!.act;

    [Fact]
    public void AWonQuestFromTheMapIsReportedOnceAndItsGainsAndProgressAreOnTheServer()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("quest-win"));
        var road = QuestRoad.Start(client, fixture.Server);
        road.StrongParty();
        var before = road.Store.Player(road.AccountId);
        road.GoToMap();
        // Cleared, so only the battle's set-up can bring the special-point gains of the battle preferences.
        (BattleSpUtility.defeatPawn, BattleSpUtility.defeatUnit, BattleSpUtility.defeatedPawn, BattleSpUtility.defeatedUnit) = (0f, 0f, 0f, 0f);

        road.StartFirstQuest();
        var battle = road.Battle;
        Assert.Equal(5, battle.playerCharacters.Count);
        static float Preference(BattlePreferenceKey key) => Game.Core.dataManager.GetBattlePreferenceValue(key);
        Assert.Equal(
            (Preference(BattlePreferenceKey.SpOnKillEnemyPawn), Preference(BattlePreferenceKey.SpOnKillEnemyUnit), Preference(BattlePreferenceKey.SpOnKillFriendPawn), Preference(BattlePreferenceKey.SpOnKillFriendUnit)),
            (BattleSpUtility.defeatPawn, BattleSpUtility.defeatUnit, BattleSpUtility.defeatedPawn, BattleSpUtility.defeatedUnit));
        Assert.Equal(before.Act - Cost(FirstQuest), road.Store.Player(road.AccountId).Act);
        road.WinFight();
        // The party's skills and passives were written to its side's skill log on screen.
        Assert.Contains(battle.playerLogManager!.logPool, h => h?.entity?.data != null);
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
    public void FollowingTheSupporterAfterAWinKeepsTheFollowOnTheServerAndTheNextWinOffersNoFollow()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("quest-follow"));
        var road = QuestRoad.Start(client, fixture.Server);
        road.StrongParty();
        road.GoToMap();

        road.StartFirstQuest();
        road.WinFight();
        var (supporter, answer) = road.FollowFromResult();

        Assert.Equal(BattleFollowController.FollowedText, answer);
        var friends = fixture.Server.Services.GetRequiredService<FriendStore>().Friends(road.AccountId);
        Assert.Equal([supporter], friends.followDatas!.Select(f => f.tMemberId));
        // The same supporter, followed now, is played with again from the quest list the map reopens: the result offers no follow.
        var story = () => road.Map.selection;
        road.PressQuest(FirstQuest, "the quest list again");
        road.PressLastSupporter(story);
        road.PressGo(story);
        road.WinFight();
        road.PressResultNext(() => road.Battle.battleAction as BattleWinState);
        road.WaitMap();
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

    [Fact]
    public void AFightLostToItsEnemiesIsReportedLostAndGrantsNothing()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("quest-lose"));
        var road = QuestRoad.Start(client, fixture.Server);
        // A lone new unit against the boss quest of the first stage.
        road.Store.ClearedStory(road.AccountId, 0, 0, 1012);
        new TitleRoad(client).LoadUserData();
        var before = road.Store.Player(road.AccountId);
        road.GoToMap();

        road.PressMapIcon(AreaIconType.Quest, 1, "the world map");
        road.PressStoryQuest(stageRow: 0, questRow: 2);
        road.FightToTheEnd();
        Assert.Equal(0, road.Battle.battleResultInfo.aliveCount);
        road.CloseDefeat();

        client.StepUntil(() => road.Store.Battles(road.AccountId) is [(_, 1013, 2)], "the loss on the server");
        var after = road.Store.Player(road.AccountId);
        Assert.Equal((before.Act - Cost(1013), 1012, before.Mana), (after.Act, after.ClearedQuest, after.Mana));
    }

    // The plain intro's last step: the banner of the battle's first wave.
    private static bool FirstWaveBanner(BattleController battle) =>
        battle.battleState.IsState((int)BattleController.BattleState.DefaultWave) && battle.battleState.GetChild().IsState(2);

    [Fact]
    public void AThreeWaveQuestEndsWithItsBossWaveAndClearsTheStage()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("quest-boss"));
        var road = QuestRoad.Start(client, fixture.Server);
        road.Store.ClearedStory(road.AccountId, 0, 0, 1012);
        road.StrongParty();
        // The stage's closing story has been seen, so the win goes straight back to the map.
        road.Store.SeenStory(road.AccountId, SampleWorld.StageAfterStory(101));
        new TitleRoad(client).LoadUserData();
        road.GoToMap();

        road.PressMapIcon(AreaIconType.Quest, 1, "the world map");
        var story = () => road.Map.selection;
        var stage = QuestRoad.FirstAreaStage(0);
        road.PressStage(stage.id, "the stage list");
        road.PressQuest(Game.Core.dataManager.cacheQuestDatas![stage][2].id, "the quest list");
        road.PressLastSupporter(story);
        road.Press<PartySelectWindow>(() => story()?.partyEdit?.partySelectController, w => w.m_GoButton, "the party step");
        // The first wave opens with the battle-start banner once the scene is shown, before the HUD comes.
        var opening = false;
        client.StepUntil(() =>
        {
            if (Game.Core.sequenceManager.currentScene is not BattleScene { battleController: { } b })
                return false;
            opening |= FirstWaveBanner(b) && b.fader is { } f && !f.IsClosed() && b.battleWindow == null && b.isSetupReady;
            return b.IsBattle();
        }, "the fight", 30);
        var battle = road.Battle;
        Assert.True(opening, "the first wave had no battle-start banner");
        // The wave's own music plays, whether or not it had arrived when the wave came.
        var music = Game.Core.audioManager.GetFrontAudioSource().Clip?.Name ?? "";
        Assert.True(music.EndsWith(SampleQuestEnemies.WaveBgm, StringComparison.OrdinalIgnoreCase), $"the fight plays {music}");
        Assert.Equal(3, battle.maxWave);
        // Between two waves the survivors walk on and the screen is covered before the next wave comes.
        road.FightToTheEnd(until: () => battle.fader?.IsOpened() == true);
        Assert.Equal(1, battle.currentWave);
        Assert.All(battle.battleCharacterManager!.GetCharacterList(CorpsType.Player)!.Select(r => r.GetTarget()).OfType<Character>().Where(c => !c.IsDead()),
            c => Assert.Equal(Character.Action.TargetMove, c.GetAction()));
        road.FightToTheEnd(until: () => battle.currentWave == 2 && battle.fader == null);
        // A later plain wave goes from its intro straight to the fight.
        road.FightToTheEnd(until: () => battle.IsBattle() || FirstWaveBanner(battle));
        Assert.True(battle.IsBattle());
        // The boss wave opens with its banner while the camera glides to the boss, on the game's own clock; then the
        // leader and the boss speak their lines, with no HUD over them.
        var (banner, focus) = (false, false);
        // Seeded: the fight's draws would otherwise follow whatever fights ran in the process before it.
        road.FightToTheEnd(seed: 1, until: () =>
        {
            banner |= battle.battleState.IsState((int)BattleController.BattleState.Boss) && battle.fader is { } f && !f.IsClosed();
            focus |= battle.autoCamera is BattleAutoCameraFocusTarget;
            return battle.arenaBattleStartController?.window.entity is { } talk && talk.IsAnimeIdle();
        });
        Assert.True(banner && focus, $"banner {banner}, focus {focus}");
        var talk = battle.arenaBattleStartController!.window.entity!;
        Assert.Equal((SampleQuestEnemies.ChallengerLine, SampleQuestEnemies.BossLine, false), (talk.m_PlayerSerif!.Text, talk.m_EnemySerif!.Text, battle.IsBattle()));
        Assert.Equal((1f, (BattleWindowController?)null), (Game.Core.main.World.Time.TimeScale, battle.battleWindow));
        var boss = battle.GetEnemyCharacterTalkData()!.character!;
        Assert.Equal(boss.param.charaName, talk.m_EnemyName!.Text);
        // After the talk the boss strikes its entrance pose, and the fight waits for it.
        road.FightToTheEnd(until: () => boss.IsAction(Character.Action.Posing));
        Assert.False(battle.IsBattle());
        // The fight after the intro runs at the chosen speed again.
        road.FightToTheEnd(until: battle.IsBattle);
        Assert.Equal(BattleSpeed.Fastest.GetValue(), Game.Core.main.World.Time.TimeScale);
        Assert.EndsWith(SampleQuestEnemies.BossBgm, Game.Core.audioManager.GetFrontAudioSource().Clip?.Name ?? "", StringComparison.OrdinalIgnoreCase);
        road.WinFight();

        Assert.Equal((3, WaveType.Boss), (battle.currentWave, battle.currentWaveType));
        road.CloseResultAndFollow();
        Assert.Equal(1013, road.Store.Player(road.AccountId).ClearedQuest);
        Assert.Equal(101, Game.Core.userDataManager.storyProgress.clearedStageId);
    }

    [Fact]
    public void ARepeatBattleOfThreeRunsCountsDownBetweenRunsAndSumsThemUp()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("quest-repeat"));
        var road = QuestRoad.Start(client, fixture.Server);
        // Repeat battle is offered for a quest already cleared.
        road.Store.ClearedStory(road.AccountId, 0, 0, FirstQuest);
        // Act points for more than three runs: the third run's count-down is cancelled by the player.
        road.Store.SetAct(road.AccountId, 100);
        road.StrongParty();
        var before = road.Store.Player(road.AccountId);
        road.GoToMap();

        road.PressMapIcon(AreaIconType.Quest, 1, "the world map");
        var flow = () => road.Map.selection;
        road.PressStage(QuestRoad.FirstAreaStage(0).id, "the stage list");
        road.PressQuest(FirstQuest, "the quest list");
        road.PressLastSupporter(flow);
        client.Tap(() => flow()?.partyEdit?.partySelectController?.window.entity?.m_RepeatBattleToggle, "the repeat switch");
        road.PressDialogDecide("the repeat battle's description");
        road.PressGo(flow);

        for (var run = 1; run <= 3; run++)
        {
            var battle = road.Battle;
            road.WinFight();
            var win = (BattleWinState)battle.battleAction!;
            client.StepUntil(() => win.battleResult?.repeatBattleCountDown?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, $"the count-down after run {run}");
            if (run < 3)
            {
                // The count-down runs out by itself and the next run starts with the same party and supporter.
                client.StepUntil(() => Game.Core.sequenceManager.currentScene is BattleScene { battleController: { } next } && next != battle && next.IsBattle(), $"run {run + 1}", 30);
                Assert.Equal(run + 1, Game.Core.battleManager.repeatBattleData!.questCount);
                continue;
            }
            road.Press<RepeatBattleCountDownWindow>(() => win.battleResult?.repeatBattleCountDown, w => w.m_CancelButton, "the count-down's cancel");
            road.PressDialogDecide("the repeat battle's end");
            var data = Game.Core.battleManager.repeatBattleData!;
            Assert.Equal((3, 3 * Cost(FirstQuest)), (data.questCount, data.sumAct));
            Assert.True(data.sumMana > 0 && data.sumExp > 0, "the summary sums the gains of the three runs");
            road.Press<RepeatBattleResultWindow>(() => win.battleResult?.repeatBattleResult, w => w.m_OkButton, "the summary");
        }
        road.CloseResultAndFollow();

        Assert.False(Game.Core.battleManager.repeatBattle);
        Assert.Equal(Enumerable.Repeat(((int)QuestType.Story, FirstQuest, 1), 3), road.Store.Battles(road.AccountId));
        Assert.Equal(before.Act - 3 * Cost(FirstQuest), road.Store.Player(road.AccountId).Act);
    }

    [Fact]
    public void TheQuestListShowsAQuestsEnemiesAndClaimsALitStageBoxOnceTheStarsReachIt()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("quest-box"));
        var road = QuestRoad.Start(client, fixture.Server);
        // Every mission of the first quest earned: three of the stage's nine stars, the first box's count.
        road.Store.ClearedStory(road.AccountId, 0, 0, FirstQuest);
        road.Store.EarnedMissions(road.AccountId, area: 1, stage: 101, quest: FirstQuest);
        new TitleRoad(client).LoadUserData();
        var mana = road.Store.Player(road.AccountId).Mana;
        road.GoToMap();

        road.PressMapIcon(AreaIconType.Quest, 1, "the world map");
        var flow = () => road.Map.selection;
        // The stage's row: new (not cleared yet) and marked for the reward its stars reach.
        client.StepUntil(() => client.Row<StageSelectItem>(r => r.data is StageSelectData { data.id: 101 }) != null, "the stage list");
        var stage = client.Row<StageSelectItem>(r => r.data is StageSelectData { data.id: 101 })!;
        Assert.Equal((true, false, false, true), (stage.m_NewObject!.ActiveSelf, stage.m_ClearObject!.ActiveSelf, stage.m_CompleteObject!.ActiveSelf, stage.m_ExIcon!.ActiveSelf));
        road.PressStage(101, "the stage list");
        QuestSelectWindow? list = null;
        TreasureBoxItem Box(int i) => list!.m_QuestProgressViewData!.m_TreasureBox[i];
        client.StepUntil(() => (list = (flow()?.questSelect as QuestSelectController)?.window.entity) is { } && Box(0).itemState == TreasureBoxItem.ItemState.Highlighted, "the lit first box");
        Assert.Equal(TreasureBoxItem.ItemState.Disable, Box(1).itemState);
        // The rows, newest on top: the next quest new with three empty stars above the cleared one, marked clear with its three stars lit and its cost.
        static (bool Clear, bool New, int Stars, int Lit) Marks(QuestSelectItem row) =>
            (row.m_ClearObj!.ActiveSelf, row.m_NewObj!.ActiveSelf, row.m_RareStarList.Count(s => s!.Owner.ActiveSelf), row.m_RareStarList.Count(s => s!.Owner.ActiveSelf && !s.m_IsEmpty));
        QuestSelectItem? Row(int quest) => client.Row<QuestSelectItem>(r => r.data != null && QuestRoad.QuestId(r.data) == quest);
        client.StepUntil(() => Row(FirstQuest) != null && Row(FirstQuest + 1) != null, "the quest rows");
        Assert.Equal([FirstQuest + 1, FirstQuest], ((QuestSelectController)flow()!.questSelect!).rows.Select(QuestRoad.QuestId));
        Assert.Equal((true, false, 3, 3), Marks(Row(FirstQuest)!));
        Assert.Equal((false, true, 3, 0), Marks(Row(FirstQuest + 1)!));
        Assert.Equal((Cost(FirstQuest).ToString(System.Globalization.CultureInfo.InvariantCulture), Engine.Color.White), (Row(FirstQuest)!.m_ActPoint!.Text, Row(FirstQuest)!.m_ActPoint!.Color));

        // The first quest's enemies, each kind once, from its row's enemy button.
        client.Tap(() => Row(FirstQuest)?.m_EnemyDetail, "the first quest's enemy button");
        EnemyDetailWindow? enemies = null;
        client.StepUntil(() => (enemies = Row(FirstQuest)?.enemyDetail?.window.entity) != null && enemies.IsAnimeIdle(), "the enemy list");
        var shown = SampleQuestEnemies.ShownOf(QuestType.Story, FirstQuest).Count;
        Assert.Equal(shown, enemies!.m_EnemyIconList.Count(i => i!.Owner.ActiveSelf));
        road.Press<EnemyDetailWindow>(() => Row(FirstQuest)?.enemyDetail, w => w.m_CloseButton, "the enemy list's close button");
        client.StepUntil(() => Row(FirstQuest)?.enemyDetail == null, "the quest list again");
        client.Tap(() => Box(0).m_Button, "the first box");
        ReceiveRewardController? reward = null;
        client.StepUntil(() => (reward = Game.Core.uiWindowManager.controllerList?.OfType<ReceiveRewardController>().FirstOrDefault()) != null, "the box's reward");
        Assert.Equal(TreasureBoxItem.ItemState.Normal, Box(0).itemState);
        Assert.Equal(mana + 500, road.Store.Player(road.AccountId).Mana);
        Assert.Equal(mana + 500, Game.Core.userDataManager.userData.manaPoint);
        // Box 1 of stage 101 in story mode: difficulty × 10000 + stage × 10 + 1.
        Assert.True(Game.Core.userDataManager.GetMissionStageUserData(11011)?.isGot);
        // The received box's mark leaves its star count to be read.
        var got = Box(0).m_GotObj!.GetComponentInChildren<Engine.Label>()!;
        Assert.True(got.Owner.ActiveInHierarchy);
        Assert.False(Overlap(got, Box(0).m_CountText!), "the received mark is drawn over the box's star count");
    }

    private static bool Overlap(Engine.Component a, Engine.Component b)
    {
        var (first, second) = (Box(a), Box(b));
        return first.MinX < second.MaxX && second.MinX < first.MaxX && first.MinY < second.MaxY && second.MinY < first.MaxY;

        static (float MinX, float MinY, float MaxX, float MaxY) Box(Engine.Component c)
        {
            var corners = new System.Numerics.Vector3[4];
            Engine.UiRect.Of(c).GetWorldCorners(corners);
            return (corners.Min(p => p.X), corners.Min(p => p.Y), corners.Max(p => p.X), corners.Max(p => p.Y));
        }
    }

    [Fact]
    public void AGardenAPalaceAndATowerFloorAreEachStartedAndWonWithTheirProgressOnTheServer()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("quest-places"));
        var road = QuestRoad.Start(client, fixture.Server);
        // Palace and tower open once their areas are cleared.
        road.Store.ClearedStory(road.AccountId, 3, 0, 0);
        road.Store.SetAct(road.AccountId, 200);
        road.StrongParty();
        // The palace's first quest sends five level-30 enemies against the four starting units: at level 50 they lost
        // it now and then, which the palace's progress below must not hang on.
        road.Store.TrainedUnits(road.AccountId, 80);
        new TitleRoad(client).LoadUserData();
        var mana = road.Store.Player(road.AccountId).Mana;
        road.GoToMap();

        Assert.False(Game.Core.tutorialManager.IsSubTutorialFlag(SubTutorialType.Garden));
        road.StartPlaceQuest(AreaIconType.GardenQuest, MapFooterIconType.Garden, withSupporter: true);
        Assert.Equal(QuestType.Gargen, Game.Core.battleManager.currentQuestType);
        // The garden's help was shown (and closed by pointer) before its list.
        Assert.True(Game.Core.tutorialManager.IsSubTutorialFlag(SubTutorialType.Garden));
        road.WinFight();
        road.CloseResultAndFollow();
        Assert.True(road.Store.Player(road.AccountId).Mana > mana, "the garden's drops were granted");

        road.Map.selection?.Kill();
        road.GoToMap();
        road.StartPlaceQuest(AreaIconType.PalaceQuest, MapFooterIconType.Palace, withSupporter: false);
        road.WinFight();
        road.CloseResult();
        Assert.Equal(101, road.Store.PalaceQuest(road.AccountId));

        road.Map.selection?.Kill();
        road.GoToMap();
        road.StartTowerFloor();
        road.WinFight();
        road.CloseResultAndReward();
        Assert.Equal(1, road.Store.TowerFloor(road.AccountId));
        Assert.Equal(1, Game.Core.userDataManager.GetTowerProgress(SampleWorld.TowerId).clearedFloor);
    }

    [Fact]
    public void TheStorysLastQuestEndsWithABigBossWhoseGaugeOpensAfterItsIntroAndFollowsItThroughTheFight()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("quest-big-boss"));
        var road = QuestRoad.Start(client, fixture.Server);
        var stage = SampleWorld.StagesOf(SampleWorld.AreaCount).Last();
        var quest = SampleWorld.QuestsOf(stage).Last();
        road.Store.ClearedStory(road.AccountId, SampleWorld.AreaCount - 1, stage - 1, quest - 1);
        road.StrongParty();
        road.Store.SeenStory(road.AccountId, SampleWorld.StageAfterStory(stage));
        road.Store.SeenStory(road.AccountId, SampleWorld.AreaAfterStory(SampleWorld.AreaCount));
        new TitleRoad(client).LoadUserData();
        road.GoToMap();

        road.PressMapIcon(AreaIconType.Quest, SampleWorld.AreaCount, "the last area");
        var story = () => road.Map.selection;
        road.PressStage(stage, "the stage list");
        road.PressQuest(quest, "the quest list");
        road.PressLastSupporter(story);
        road.Press<PartySelectWindow>(() => story()?.partyEdit?.partySelectController, w => w.m_GoButton, "the party step");
        road.WaitFight();
        var battle = road.Battle;
        Assert.Equal(3, battle.maxWave);

        // The last wave's intro: the banner while the camera glides to the big boss, the talk, its pose, then its gauge.
        var (banner, focus) = (false, false);
        // Seeded from the first wave: the fight's draws would otherwise follow whatever fights ran in the process before it.
        road.FightToTheEnd(seed: 1, until: () =>
        {
            banner |= battle.battleState.IsState((int)BattleController.BattleState.BigBoss) && battle.fader is { } f && !f.IsClosed();
            focus |= battle.autoCamera is BattleAutoCameraFocusTarget;
            return battle.bossGauge?.window.entity != null && battle.IsBattle();
        });
        Assert.True(banner && focus, $"banner {banner}, focus {focus}");
        Assert.Equal((3, WaveType.BigBoss), (battle.currentWave, battle.currentWaveType));
        var boss = Assert.Single(battle.battleCharacterManager!.GetCharacterList(CorpsType.Enemy)!.Select(r => r.GetTarget()).OfType<Character>(), c => c.IsBigBoss());
        var shown = battle.bossGauge!.window.entity!;
        Assert.Equal(boss.param.charaName, shown.m_BossName!.Text);
        // The gauge follows the boss down as the party strikes it.
        road.FightToTheEnd(until: () => boss.param.hp < boss.param.maxHp && shown.dispHp == boss.param.hp);
        Assert.Equal(boss.param.hp, (int)shown.m_BossHpGauge!.nowGaugeValue);

        road.WinFight();
        road.CloseResultAndFollow();
        Assert.Equal(quest, road.Store.Player(road.AccountId).ClearedQuest);
    }

    [Fact]
    public void AClearedAreasStageListSwitchesToHardAndListsItsHardQuests()
    {
        using var client = ClientRun.Boot(fixture.Server.Address, fixture.Device("quest-hard"));
        var road = QuestRoad.Start(client, fixture.Server);
        road.Store.ClearedStory(road.AccountId, 1, 0, 0);
        new TitleRoad(client).LoadUserData();
        road.GoToMap();

        // Area 1 is behind the camera (it stands on the next area): the player drags the map to it.
        road.PressMapIcon(AreaIconType.Quest, 1, "the first area");
        var story = () => road.Map.selection as StoryQuestSelectState;
        var stages = () => story()?.stageSelect as StageSelectController;
        road.Press<StageSelectWindow>(stages, w => w.m_HardButton, "the stage list's hard switch");
        client.StepUntil(() => stages() is { selectDifficulty: Difficulty.Hard, rows.Count: > 0 }, "the hard stage list");
        // Only the first hard stage is open, under its hard name.
        Assert.Equal([QuestRoad.FirstAreaStage(0).hardStageName], stages()!.rows.Select(r => r.stageName));
        road.PressStage(101, "the first hard stage");
        var quests = () => story()?.questSelect as QuestSelectController;
        client.StepUntil(() => quests() is { rows.Count: > 0 }, "the hard quest list");

        // Only the first hard quest is open.
        Assert.Equal([SampleWorld.HardQuestsOf(101).First()], quests()!.rows.Select(QuestRoad.QuestId));
        Assert.Equal(Difficulty.Hard, story()!.difficulty);
        // Back on the stage list (by the header's back), it opens on the normal stages again.
        client.Tap(() => quests()?.window.entity != null ? client.Rows<DefaultHeaderWindow>().LastOrDefault()?.m_BackButton : null, "the quest list's back");
        client.StepUntil(() => stages() is { selectDifficulty: Difficulty.Default, rows.Count: > 0 } && quests() == null, "the normal stage list");
    }
}
