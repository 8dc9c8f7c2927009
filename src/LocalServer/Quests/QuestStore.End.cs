/*
 * Closes the latest battle of a kind and, for a win, hands out its rewards and moves the player's
 * progress, within one player transaction. EndQuest reads the battle row, answers a repeated end
 * from the stored answer, checks a new one and passes a win to Won. Won takes the drops from the
 * stored start answer, lets the quest's kind update its own progress table, then grants the
 * rewards and adds experience. The clear steps may add first-clear rewards to the list, so they
 * run before the grant, and the grant runs before GainExp reads the balances for the answer.
 */
using Content.MasterData;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

// Quest ends: accepted once per start. A retry of the same end is answered as the first time without
// granting again; an end without a running start of its kind, or one the start makes impossible, is refused.
internal sealed partial class QuestStore
{
    /// <summary>
    /// The result codes a running battle can be ended with; EndQuest refuses other values.
    /// </summary>
    private const int Lose = 0;

    private const int Win = 1;

    /// <summary>Ends the latest battle of the kind, granting what its start drew when it was won.</summary>
    public Outcome EndQuest(long accountId, QuestType type, int result, int alive) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            // Only the newest battle of the kind counts, so an older one still running cannot be
            // ended here once another has started. The end columns may be NULL, as they are filled
            // when the battle ends.
            var battle = Read(
                connection,
                transaction,
                """
                SELECT id, quest_id, deployed, support_member_id, start_answer, state, end_result, end_alive, end_answer
                FROM battles WHERE account_id = $account AND quest_type = $type ORDER BY id DESC LIMIT 1
                """,
                r => new Battle(
                    r.GetInt64(0), r.GetInt32(1), r.GetInt32(2), r.GetInt32(3), (byte[])r[4], (BattleState)r.GetInt32(5),
                    r.IsDBNull(6) ? null : r.GetInt32(6), r.IsDBNull(7) ? null : r.GetInt32(7), r.IsDBNull(8) ? null : (byte[])r[8]),
                ("$account", accountId),
                ("$type", (int)type)).SingleOrDefault();
            if (battle == null)
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "no quest of this kind was started");
            if (battle.State is BattleState.Won or BattleState.Lost)
            {
                // A retry must repeat both the result and the survivors. After a win stored with 3
                // alive, the same pair returns the kept answer, while a win with 2 alive is
                // refused. An empty answer marks a loss, which has no body, and is returned as
                // null rather than unpacked.
                return battle.EndResult == result && battle.EndAlive == alive && battle.EndAnswer != null
                    ? new Outcome(battle.EndAnswer.Length == 0 ? null : Unpack(type, battle.EndAnswer))
                    : Outcome.Refuse(ResponseStatus.SERVER_ERROR, "the battle has ended already");
            }
            // Won and lost battles were handled above, so a state other than running here means
            // the battle was abandoned.
            if (battle.State != BattleState.Running)
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "the battle was given up");
            // Survivors must lie between 0 and the units deployed, and a win needs at least one.
            // With 4 deployed, a win accepts 1 to 4 and a loss 0 to 4; 5 is refused either way. A
            // loss with survivors is allowed.
            if (result is not (Lose or Win) || alive < 0 || alive > battle.Deployed || result == Win && alive == 0)
                return Outcome.Refuse(ResponseStatus.SERVER_ERROR, "the end does not fit the battle that was started");
            // The quest comes from the battle's row, not from the caller, so an end cannot name a
            // different quest than the one started. The row's id must be one the rules know, since
            // a win reads the quest's data.
            var quest = rules.Find(type, battle.QuestId)!;
            object? answer = result == Win ? Won(connection, transaction, accountId, quest, battle, alive) : null;
            // A loss stores an empty array, not NULL: the retry check needs a non-null answer and
            // tells a loss by its zero length.
            var packed = answer == null ? [] : ObjectPacker.Pack(answer);
            // Closing the battle shares the transaction with the grants in Won, so the rewards and
            // the state that stops a second payout are kept together.
            Execute(
                connection,
                transaction,
                "UPDATE battles SET state = $state, end_result = $result, end_alive = $alive, end_answer = $answer, ended_at = $now WHERE id = $id",
                ("$state", (int)(result == Win ? BattleState.Won : BattleState.Lost)),
                ("$result", result),
                ("$alive", alive),
                ("$answer", packed),
                ("$now", clock.UnixNow()),
                ("$id", battle.Id));
            return new Outcome(answer);
        });

    /// <summary>
    /// The types here must match what Won returns for each kind, because its answer is packed and
    /// later read back through this switch. A new kind needs an arm in both places, or its retries
    /// throw.
    /// </summary>
    private static object Unpack(QuestType type, byte[] packed) => type switch
    {
        QuestType.Story => ObjectPacker.UnpackEx<BattleConnection.Responce.QuestResult>(packed)!,
        QuestType.Gargen => ObjectPacker.UnpackEx<BattleConnection.Responce.GardenQuestResult>(packed)!,
        QuestType.Palace => ObjectPacker.UnpackEx<BattleConnection.Responce.PalaceQuestResult>(packed)!,
        QuestType.Tower => ObjectPacker.UnpackEx<BattleConnection.Responce.TowerQuestResult>(packed)!,
        QuestType.Event => ObjectPacker.UnpackEx<EventConnection.Response.ConnectionEventQuestEnd>(packed)!,
        _ => throw new InvalidDataException($"A battle of kind {type} cannot be kept."),
    };

    /// <summary>
    /// Applies a win and builds the answer for the quest's kind. It must run inside the caller's
    /// transaction and once per battle; it does not check for an earlier payout itself, but relies
    /// on EndQuest for that.
    /// </summary>
    private object Won(SqliteConnection connection, SqliteTransaction transaction, long accountId, QuestRules.Quest quest, Battle battle, int alive)
    {
        // The drops were drawn at the start and kept in the row, so they are read back from there
        // instead of being drawn again.
        var start = UnpackStart(quest.Type, battle.StartAnswer);
        var waves = start switch
        {
            BattleConnection.Responce.QuestStart s => s.questStartData?.enemyWaveDatas,
            BattleConnection.Responce.GardenQuestStart g => g.questStartData?.enemyWaveDatas,
            BattleConnection.Responce.PalaceQuestStart p => p.questStartData?.enemyWaveDatas,
            BattleConnection.Responce.TowerQuestStart t => t.enemyWaveDatas,
            EventConnection.Response.ConnectionEventQuestStart e => e.questStartData?.enemyWaveDatas,
            _ => null,
        };
        // Flattens the enemies of all waves into one list. Missing waves give an empty list, and
        // the win then still earns progress and experience.
        var deploys = (waves ?? []).SelectMany(w => w.deployDatas ?? []).ToList();
        // OfType leaves out null entries, which are enemies that drop no reward.
        var rewards = new List<RewardData>(deploys.Select(d => d.rewardData).OfType<RewardData>());
        var mana = deploys.Sum(d => d.dropPowerUpPoint);
        // The enemies' point drops are summed into a single reward: drops of 10, 0 and 15 become
        // one entry of 25. A sum of zero adds no entry.
        if (mana > 0)
            rewards.Add(new RewardData(RewardType.ManaPoint, 0, mana, 0, 0, 1));
        RewardData? towerReward = null;
        QuestClearMission? missions = null;
        StoryQuestProgress? story = null;
        HardQuestProgress? hard = null;
        PalaceProgress? palace = null;
        TowerProgress? tower = null;
        (EventProgress Progress, EventQuestClearMission Missions)? ev = null;
        var account = ("$account", (object)accountId);
        // Each case fills only the progress variables of its own kind; the others stay null.
        // Garden quests have no case, as they keep no progress here and earn just rewards and
        // experience.
        switch (quest.Type)
        {
            case QuestType.Story when quest.Difficulty == Difficulty.Default:
                story = ClearStory(connection, transaction, accountId, quest);
                missions = ClearMissions(connection, transaction, accountId, quest, alive, battle.Deployed);
                break;
            // Reached by story quests that are not of default difficulty, because the case above
            // takes those first. The order of these two cases therefore matters.
            case QuestType.Story:
                hard = ClearHard(connection, transaction, accountId, quest);
                missions = ClearMissions(connection, transaction, accountId, quest, alive, battle.Deployed);
                break;
            case QuestType.Palace:
                // MAX keeps the highest quest cleared in the stage: with 5 stored, winning quest 3
                // again leaves 5.
                Execute(connection, transaction, """
                    INSERT INTO player_palace_progress (account_id, palace_stage_id, cleared_quest_id) VALUES ($account, $stage, $quest)
                    ON CONFLICT (account_id, palace_stage_id) DO UPDATE SET cleared_quest_id = MAX(cleared_quest_id, $quest)
                    """, account, ("$stage", quest.StageId), ("$quest", quest.Id));
                // Read back after the write, since the database chose between the stored value and
                // the new one.
                palace = new PalaceProgress
                {
                    palaceStageId = quest.StageId,
                    clearedQuestId = Read(connection, transaction, "SELECT cleared_quest_id FROM player_palace_progress WHERE account_id = $account AND palace_stage_id = $stage",
                        r => r.GetInt32(0), account, ("$stage", quest.StageId)).Single(),
                };
                break;
            case QuestType.Event:
                // May append the first-clear reward to the list, so it has to come before the
                // grant below. Every enemy deployed in the waves is counted as a kill.
                ev = ClearEvent(connection, transaction, accountId, quest, alive, battle.Deployed, deploys.Count, rewards);
                break;
            case QuestType.Tower:
            {
                // With no row yet this gives 0, so floor 1 counts as a first clear.
                var cleared = Read(connection, transaction, "SELECT cleared_floor FROM player_tower_progress WHERE account_id = $account AND tower_id = $tower",
                    r => r.GetInt32(0), account, ("$tower", quest.StageId)).SingleOrDefault();
                if (quest.Floor > cleared)
                {
                    // The floor's reward is for its first clear only.
                    towerReward = quest.FirstReward;
                    if (towerReward != null)
                        rewards.Add(towerReward);
                    // A plain assignment is enough in the update, because this branch runs only
                    // for a floor above the stored one.
                    Execute(connection, transaction, """
                        INSERT INTO player_tower_progress (account_id, tower_id, cleared_floor) VALUES ($account, $tower, $floor)
                        ON CONFLICT (account_id, tower_id) DO UPDATE SET cleared_floor = $floor
                        """, account, ("$tower", quest.StageId), ("$floor", quest.Floor));
                }
                // Winning a lower floor again reports the higher one already reached: with floor 7
                // stored, a win on floor 4 answers 7.
                tower = new TowerProgress { towerId = quest.StageId, clearedFloor = Math.Max(cleared, quest.Floor) };
                break;
            }
        }
        // Runs after the switch, which can still add rewards, and before GainExp, which reads the
        // mana and gacha points for the answer; in the other order the answer would miss what was
        // just granted.
        var grant = grants.GrantMerged(connection, transaction, accountId, rewards, clock.UnixNow());
        var result = GainExp(connection, transaction, accountId, quest.Exp);
        result.receiveItemsData = grant;
        // A support member id of 0 means the battle was started without a supporter, so neither
        // lookup is made.
        result.friendUserData = battle.SupportMemberId == 0 ? null : FindSupporter(connection, transaction, accountId, battle.SupportMemberId);
        result.isFollow = battle.SupportMemberId != 0 && Follows.Has(connection, transaction, accountId, battle.SupportMemberId);
        // The last arm serves tower quests. The event arm relies on its case above having set the
        // event result.
        return quest.Type switch
        {
            QuestType.Story => new BattleConnection.Responce.QuestResult { storyQuestProgress = story, hardQuestProgress = hard, questResultData = result, questClearMission = missions },
            QuestType.Gargen => new BattleConnection.Responce.GardenQuestResult { gardenQuestResultData = result },
            QuestType.Palace => new BattleConnection.Responce.PalaceQuestResult { palaceProgress = palace, palaceQuestResultData = result },
            QuestType.Event => new EventConnection.Response.ConnectionEventQuestEnd { eventProgress = ev!.Value.Progress, questResultData = result, eventQuestClearMission = ev.Value.Missions },
            _ => new BattleConnection.Responce.TowerQuestResult { towerQuestResultData = result, towerProgress = tower, towerReward = towerReward },
        };
    }

    /// <summary>The story progress after clearing the quest; a stage counts as cleared with its last quest, an area with its last stage.</summary>
    private static StoryQuestProgress ClearStory(SqliteConnection connection, SqliteTransaction transaction, long accountId, QuestRules.Quest quest)
    {
        var account = ("$account", (object)accountId);
        var (area, stage, cleared) = Read(connection, transaction, "SELECT story_cleared_area_id, story_cleared_stage_id, story_cleared_quest_id FROM players WHERE account_id = $account",
            r => (r.GetInt32(0), r.GetInt32(1), r.GetInt32(2)), account).Single();
        // Replaying a quest at or below the stored id writes nothing and returns the stored
        // progress unchanged. The comparison relies on ids rising in playing order.
        if (quest.Id > cleared)
        {
            cleared = quest.Id;
            // The highest id in a stage is its last quest. If a stage holds quests 4, 5 and 6,
            // clearing 5 moves only the quest id, while 6 also marks the stage, and the area too
            // if this is the area's highest stage.
            if (SampleWorld.QuestsOf(quest.StageId).Max() == quest.Id)
            {
                stage = Math.Max(stage, quest.StageId);
                if (SampleWorld.StagesOf(quest.AreaId).Max() == quest.StageId)
                    area = Math.Max(area, quest.AreaId);
            }
            Execute(connection, transaction, """
                UPDATE players SET story_cleared_area_id = $area, story_cleared_stage_id = $stage, story_cleared_quest_id = $quest WHERE account_id = $account
                """, account, ("$area", area), ("$stage", stage), ("$quest", cleared));
        }
        return new StoryQuestProgress { clearedAreaId = area, clearedStageId = stage, clearedQuestId = cleared };
    }

    /// <summary>
    /// Hard progress has one row per area, unlike the story's single position on the player's row.
    /// The insert covers the first clear in an area and the update later ones.
    /// </summary>
    private static HardQuestProgress ClearHard(SqliteConnection connection, SqliteTransaction transaction, long accountId, QuestRules.Quest quest)
    {
        var account = ("$account", (object)accountId);
        // A quest that does not finish its stage passes 0, which MAX then ignores in favour of the
        // stage already stored. On a first insert, 0 stands for no stage cleared.
        var stageCleared = SampleWorld.HardQuestsOf(quest.StageId).Max() == quest.Id ? quest.StageId : 0;
        Execute(connection, transaction, """
            INSERT INTO player_hard_progress (account_id, area_id, cleared_stage_id, cleared_quest_id) VALUES ($account, $area, $stage, $quest)
            ON CONFLICT (account_id, area_id) DO UPDATE SET cleared_stage_id = MAX(cleared_stage_id, $stage), cleared_quest_id = MAX(cleared_quest_id, $quest)
            """, account, ("$area", quest.AreaId), ("$stage", stageCleared), ("$quest", quest.Id));
        return Read(connection, transaction, "SELECT cleared_stage_id, cleared_quest_id FROM player_hard_progress WHERE account_id = $account AND area_id = $area",
            r => new HardQuestProgress { areaId = quest.AreaId, clearedStageId = r.GetInt32(0), clearedQuestId = r.GetInt32(1) }, account, ("$area", quest.AreaId)).Single();
    }

    /// <summary>
    /// The three stars of a won quest, kept once earned: the clear itself, at most one unit lost, and no unit lost.
    /// </summary>
    private static (bool OneLostAtMost, bool NoneLost) Stars(int alive, int deployed) => (alive >= deployed - 1, alive == deployed);

    /// <summary>
    /// Records the stars of a story or hard quest and returns them as stored, so the answer
    /// includes stars from earlier wins and not just those of this battle.
    /// </summary>
    private static QuestClearMission ClearMissions(SqliteConnection connection, SqliteTransaction transaction, long accountId, QuestRules.Quest quest, int alive, int deployed)
    {
        var hard = quest.Difficulty == Difficulty.Hard;
        var account = ("$account", (object)accountId);
        // With 4 deployed, 4 alive earns both stars, 3 alive only the second and 2 alive neither.
        var (second, third) = Stars(alive, deployed);
        // The first star is set by the win itself. MAX on the others keeps a star earned before
        // when a later win does worse. The hard flag is part of the key, so both difficulties keep
        // separate stars even for equal ids.
        Execute(connection, transaction, """
            INSERT INTO player_quest_missions (account_id, hard, quest_id, area_id, stage_id, mission1, mission2, mission3)
            VALUES ($account, $hard, $quest, $area, $stage, 1, $m2, $m3)
            ON CONFLICT (account_id, hard, quest_id) DO UPDATE SET mission1 = 1, mission2 = MAX(mission2, $m2), mission3 = MAX(mission3, $m3)
            """, account, ("$hard", hard), ("$quest", quest.Id), ("$area", quest.AreaId), ("$stage", quest.StageId),
            ("$m2", second), ("$m3", third));
        return Read(connection, transaction, "SELECT mission1, mission2, mission3 FROM player_quest_missions WHERE account_id = $account AND hard = $hard AND quest_id = $quest",
            r => new QuestClearMission
            {
                areaId = quest.AreaId, stageId = quest.StageId, questId = quest.Id,
                mission1 = r.GetBoolean(0), mission2 = r.GetBoolean(1), mission3 = r.GetBoolean(2),
            }, account, ("$hard", hard), ("$quest", quest.Id)).Single();
    }

    /// <summary>Adds the quest's experience; a level gained raises the act maximum and fills the act points up to it.</summary>
    private BattleConnection.Responce.QuestResultData GainExp(SqliteConnection connection, SqliteTransaction transaction, long accountId, int exp)
    {
        // The player's row holds the level and the experience gained within it, while the level
        // table works in totals, so the values are converted both ways here.
        var account = ("$account", (object)accountId);
        var (level, within) = Read(connection, transaction, "SELECT country_level, country_exp FROM players WHERE account_id = $account",
            r => (r.GetInt32(0), r.GetInt32(1)), account).Single();
        var now = clock.UnixNow();
        var (act, actMax, actTime) = ActPoints.At(connection, transaction, accountId, now);
        // If level 3 began at 300 and level 4 at 400, a player at level 3 with 40 who gains 80 has
        // a total of 420: level 4, with 20 stored within it.
        var total = rules.TotalExpAt(level) + within + exp;
        // Math.Max keeps the player's level from falling when the table yields a lower one for the
        // total.
        var newLevel = Math.Max(level, rules.LevelOf(total));
        if (newLevel > level)
        {
            actMax = rules.MaxActAt(newLevel);
            // Fills up to the new maximum but does not cut points already above it: 130 stays 130
            // under a maximum of 100. The time is reset along with it, so the stored points count
            // from now.
            act = Math.Max(act, actMax);
            actTime = now;
        }
        // Stores the experience left over within the new level, whereas the answer below carries
        // the total.
        Execute(connection, transaction, """
            UPDATE players SET country_level = $level, country_exp = $exp, act = $act, act_max = $max, act_use_time = $time, modified_at = $now WHERE account_id = $account
            """, account, ("$level", newLevel), ("$exp", total - rules.TotalExpAt(newLevel)), ("$act", act), ("$max", actMax), ("$time", actTime), ("$now", now));
        // Read at this point so the answer shows the balances after the grant that Won made
        // earlier in the transaction.
        var (manaPoint, gachaPoint) = Read(connection, transaction, "SELECT mana_point, gacha_point FROM players WHERE account_id = $account",
            r => (r.GetInt32(0), r.GetInt32(1)), account).Single();
        return new BattleConnection.Responce.QuestResultData
        {
            userLevel = newLevel, exp = total, manaPoint = manaPoint, gachaPoint = gachaPoint,
            actPoint = act, maxActPoint = actMax, actPointDate = actTime,
        };
    }

    // A won event quest: the event's line, its three stars, the first clear's reward and the mission counts.
    private (EventProgress, EventQuestClearMission) ClearEvent(
        SqliteConnection connection, SqliteTransaction transaction, long accountId, QuestRules.Quest quest, int alive, int deployed, int kills, List<RewardData> rewards)
    {
        // For event quests the area id holds the event's id, as QuestRules sets it, so it keys
        // both event tables.
        var key = (("$account", (object)accountId), ("$event", (object)quest.AreaId));
        // A player without a row gets 0 for both values, which makes any positive quest id a first
        // clear.
        var (stage, cleared) = Read(connection, transaction, "SELECT cleared_stage_id, cleared_quest_id FROM player_event_progress WHERE account_id = $account AND event_id = $event",
            r => (r.GetInt32(0), r.GetInt32(1)), key.Item1, key.Item2).SingleOrDefault();
        if (quest.Id > cleared)
        {
            // Adds to the caller's list rather than granting here; Won hands it out with the
            // drops. A quest at or below the stored id does not reach this, so replays earn no
            // first-clear reward.
            if (quest.FirstReward != null)
                rewards.Add(quest.FirstReward);
            cleared = quest.Id;
            // The stage counts as cleared with its highest quest id; until then the stored stage
            // is written back unchanged.
            if (SampleEventData.Quests.Where(q => SampleEventData.StageOf(q) == quest.StageId).Max() == quest.Id)
                stage = Math.Max(stage, quest.StageId);
            Execute(connection, transaction, """
                INSERT INTO player_event_progress (account_id, event_id, cleared_stage_id, cleared_quest_id) VALUES ($account, $event, $stage, $quest)
                ON CONFLICT (account_id, event_id) DO UPDATE SET cleared_stage_id = $stage, cleared_quest_id = $quest
                """, key.Item1, key.Item2, ("$stage", stage), ("$quest", cleared));
        }
        var (second, third) = Stars(alive, deployed);
        // Same rule as ClearMissions: the win sets the first star, and stars already earned are
        // never taken back.
        Execute(connection, transaction, """
            INSERT INTO player_event_quest_missions (account_id, event_id, quest_id, stage_id, mission1, mission2, mission3)
            VALUES ($account, $event, $quest, $stage, 1, $m2, $m3)
            ON CONFLICT (account_id, event_id, quest_id) DO UPDATE SET mission1 = 1, mission2 = MAX(mission2, $m2), mission3 = MAX(mission3, $m3)
            """, key.Item1, key.Item2, ("$quest", quest.Id), ("$stage", quest.StageId), ("$m2", second), ("$m3", third));
        var missions = Read(connection, transaction, "SELECT mission1, mission2, mission3 FROM player_event_quest_missions WHERE account_id = $account AND event_id = $event AND quest_id = $quest",
            r => new EventQuestClearMission { stageId = quest.StageId, questId = quest.Id, mission1 = r.GetBoolean(0), mission2 = r.GetBoolean(1), mission3 = r.GetBoolean(2) },
            key.Item1, key.Item2, ("$quest", quest.Id)).Single();
        // Counted for every win, replays of a cleared quest included. A retried end is answered by
        // EndQuest before it gets here, so it does not count twice.
        EventStore.Count(connection, transaction, accountId, quest.AreaId, EventMissionType.TotalClearEvent1Quest, 1);
        EventStore.Count(connection, transaction, accountId, quest.AreaId, EventMissionType.TotalKill, kills);
        EventStore.Count(connection, transaction, accountId, quest.AreaId, EventMissionType.TotalUseAct, quest.Act);
        return (new EventProgress { clearedStageId = stage, clearedQuestId = cleared }, missions);
    }

    /// <summary>
    /// One row of the battles table as EndQuest reads it. Deployed is the upper limit for the
    /// survivors reported, and the three end values together let a retry be recognised and
    /// answered.
    /// </summary>
    private sealed record Battle(
        long Id, int QuestId, int Deployed, int SupportMemberId, byte[] StartAnswer, BattleState State, int? EndResult, int? EndAlive, byte[]? EndAnswer);
}
