/*
 * Checks whether a quest may be started and builds the answer the start sends. StartQuest asks
 * IsOpen before it spends anything, then passes BossTalk's result to StartAnswer, which turns the
 * quest's waves into enemy records and placements. Drops are drawn at random while that answer is
 * built, so building it again would give different ones; StartQuest therefore packs the answer
 * into the battle's row. UnpackStart turns such bytes back into an object and has to agree with
 * StartAnswer on the type for each quest kind.
 */
using System.Security.Cryptography;
using Content.MasterData;
using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

// What a start answers: the quest's waves with the drops the server drew, the supporter and the boss's talk.
internal sealed partial class QuestStore
{
    /// <summary>
    /// Each arm must name the class StartAnswer creates for that kind, so a new kind needs an arm
    /// in both. A kind without one throws here, whereas StartAnswer falls back to QuestStart.
    /// </summary>
    internal static object UnpackStart(QuestType type, byte[] packed) => type switch
    {
        QuestType.Story => ObjectPacker.UnpackEx<BattleConnection.Responce.QuestStart>(packed)!,
        QuestType.Gargen => ObjectPacker.UnpackEx<BattleConnection.Responce.GardenQuestStart>(packed)!,
        QuestType.Palace => ObjectPacker.UnpackEx<BattleConnection.Responce.PalaceQuestStart>(packed)!,
        QuestType.Tower => ObjectPacker.UnpackEx<BattleConnection.Responce.TowerQuestStart>(packed)!,
        QuestType.Event => ObjectPacker.UnpackEx<EventConnection.Response.ConnectionEventQuestStart>(packed)!,
        _ => throw new InvalidDataException($"A battle of kind {type} cannot be kept."),
    };

    /// <summary>
    /// Only reads, so a refusal leaves nothing to undo. Cleared quests stay open for replay in the
    /// event and tower branches, which compare against an upper limit alone.
    /// </summary>
    private bool IsOpen(SqliteConnection connection, SqliteTransaction transaction, long accountId, QuestRules.Quest quest, DateTimeOffset now)
    {
        var account = ("$account", (object)accountId);
        // Single throws when the account has no players row, so the row must exist before this is
        // called.
        var (storyCleared, areaCleared) = Read(connection, transaction, "SELECT story_cleared_quest_id, story_cleared_area_id FROM players WHERE account_id = $account",
            r => (r.GetInt32(0), r.GetInt32(1)), account).Single();
        switch (quest.Type)
        {
            // The guarded arm has to stand before the plain Story arm, which would otherwise take
            // normal quests and judge them by the hard rules.
            case QuestType.Story when quest.Difficulty == Difficulty.Default:
                return quest.AreaId <= SampleMasterData.PreferenceValues[PreferenceKey.AVAILABLE_LAST_AREA]
                    && QuestRules.IsOpenInLine(rules.StoryOrder, quest.Id, storyCleared);
            case QuestType.Story:
            {
                // A hard quest opens once its stage's story is cleared and the hard quest before it is.
                var stageLast = SampleWorld.QuestsOf(quest.StageId).Max();
                // The aggregate returns one row even without hard progress, and COALESCE makes it
                // 0, so Single holds for a new player.
                var hardCleared = Read(connection, transaction, "SELECT COALESCE(MAX(cleared_quest_id), 0) FROM player_hard_progress WHERE account_id = $account",
                    r => r.GetInt32(0), account).Single();
                return storyCleared >= stageLast && QuestRules.IsOpenInLine(rules.HardOrder, quest.Id, hardCleared);
            }
            // For a garden quest, StageId is the garden's id.
            case QuestType.Gargen:
                return IsGardenOpen(connection, transaction, accountId, quest.StageId, now);
            case QuestType.Palace:
            {
                // The area gate comes first: until the story has opened the palace, its own
                // progress does not matter.
                if (!rules.IsPlaceOpen(c => c.openPalace, areaCleared))
                    return false;
                // No row for this palace stage reads as 0, meaning nothing cleared; the line is
                // judged per stage.
                var cleared = Read(connection, transaction, "SELECT cleared_quest_id FROM player_palace_progress WHERE account_id = $account AND palace_stage_id = $stage",
                    r => r.GetInt32(0), account, ("$stage", quest.StageId)).SingleOrDefault();
                return QuestRules.IsOpenInLine([.. SampleWorld.PalaceQuestsOf(quest.StageId)], quest.Id, cleared);
            }
            case QuestType.Event:
            {
                // The event's term is the event store's to check; here only the line of its quests.
                var cleared = Read(connection, transaction, "SELECT cleared_quest_id FROM player_event_progress WHERE account_id = $account AND event_id = $event",
                    r => r.GetInt32(0), account, ("$event", quest.AreaId)).SingleOrDefault();
                // This relies on quest ids running without gaps: with 3 cleared, ids up to 4 are
                // open and 5 is not.
                return quest.Id <= cleared + 1;
            }
            case QuestType.Tower:
            {
                if (!rules.IsPlaceOpen(c => c.openTower, areaCleared))
                    return false;
                var cleared = Read(connection, transaction, "SELECT cleared_floor FROM player_tower_progress WHERE account_id = $account AND tower_id = $tower",
                    r => r.GetInt32(0), account, ("$tower", quest.StageId)).SingleOrDefault();
                // Compares floors, not quest ids: with floor 4 cleared, floor 5 is the highest
                // that can be started.
                return quest.Floor <= cleared + 1;
            }
            default:
                // A quest kind with no rule above stays closed.
                return false;
        }
    }

    /// <summary>A story boss's talk: the party's leader by its unit kind, the boss by its look; none for other quests.</summary>
    private static BattleConnection.Responce.BattleTalkData? BossTalk(SqliteConnection connection, SqliteTransaction transaction, long accountId, QuestRules.Quest quest, int leaderId)
    {
        if (SampleQuestEnemies.TalkingBossOf(quest.Type, quest.Id) is not { } boss)
            return null;
        // First throws if the boss has no entry among the enemies, so each talking boss needs one.
        return PartyMembers.Talk(connection, transaction, accountId, leaderId, SampleQuestEnemies.ChallengerLine,
            SampleIds.Enemies.First(e => e.Id == boss).ResourceId, SampleQuestEnemies.BossLine, enemyFirst: true);
    }

    /// <summary>
    /// Supporter, followed and talk go only into the shared start data; a tower answer leaves them
    /// out.
    /// </summary>
    private object StartAnswer(QuestRules.Quest quest, FriendUserData? supporter, bool followed, int act, long actTime, BattleConnection.Responce.BattleTalkData? talk)
    {
        var waves = quest.Waves;
        // The tower has its own answer class whose enemies are equipped units, so it returns
        // before the shared data is built.
        if (quest.Type == QuestType.Tower)
        {
            return new BattleConnection.Responce.TowerQuestStart
            {
                id = quest.Id, towerId = quest.StageId, towerFloor = quest.Floor, actPoint = act, actPointDate = actTime,
                towerEnemyDatas = [.. waves.SelectMany(w => w.Enemies).DistinctBy(EnemyRecordId).Select(TowerEnemy)],
                enemyWaveDatas = [.. waves.Select(w => Wave(w, quest.Type))],
            };
        }
        // Enemies of the same kind and level share one record, which the waves refer to by id:
        // kind 12 at level 7 becomes 12007. Levels must stay below 1000, or ids of different kinds
        // could meet.
        var data = new BattleConnection.Responce.QuestStartData
        {
            supportUnitData = supporter == null ? null : new BattleConnection.Responce.SupportUnitData { isFriend = followed, equipUnitData = supporter.equipUnitData },
            enemyData = [.. waves.SelectMany(w => w.Enemies).DistinctBy(EnemyRecordId).Select(Enemy)],
            enemyWaveDatas = [.. waves.Select(w => Wave(w, quest.Type))],
            battleTalkData = talk,
            actPoint = act,
            actPointDate = actTime,
        };
        // The default arm serves story quests, normal and hard alike.
        return quest.Type switch
        {
            QuestType.Gargen => new BattleConnection.Responce.GardenQuestStart { gardenQuestId = quest.Id, questStartData = data },
            QuestType.Palace => new BattleConnection.Responce.PalaceQuestStart { palaceQuestId = quest.Id, questStartData = data },
            QuestType.Event => new EventConnection.Response.ConnectionEventQuestStart { eventQuestId = quest.Id, questStartData = data },
            _ => new BattleConnection.Responce.QuestStart { questId = quest.Id, questStartData = data },
        };
    }

    // One enemy record per kind and level, under an id the waves name.
    private static int EnemyRecordId(SampleQuestEnemies.Placement p) => p.EnemyId * 1000 + p.Level;

    /// <summary>
    /// An enemy counts as a boss for its drop only if its kind is a boss unit and the wave is not a
    /// default one; a boss kind in a default wave drops like any other enemy.
    /// </summary>
    private static BattleConnection.Responce.EnemyWaveData Wave(SampleQuestEnemies.Wave wave, QuestType type) => new()
    {
        bgm = wave.Bgm,
        waveType = wave.Type,
        deployDatas = [.. wave.Enemies.Select(p => Deploy(p, type, wave.Type != WaveType.Default && SampleIds.BossUnits.Contains(p.EnemyId)))],
    };

    /// <summary>Each enemy drops mana by the server's draw; some carry an item, a boss always does.</summary>
    private static BattleConnection.Responce.EnemyDeployData Deploy(SampleQuestEnemies.Placement p, QuestType type, bool boss)
    {
        RewardData? reward = null;
        // The draw gives 0 to 99, so an ordinary enemy carries an item 30 times in 100. A boss
        // skips the roll.
        if (boss || RandomNumberGenerator.GetInt32(100) < 30)
        {
            var items = DropItems(type);
            // Each item of the kind's list is equally likely; a boss gives two of the drawn item,
            // others one.
            reward = new RewardData(RewardType.Item, (int)items[RandomNumberGenerator.GetInt32(items.Length)], boss ? 2 : 1, 0, 0, 1);
        }
        // The upper bound 16 is exclusive, so the base is 5 to 15. The level divides as an
        // integer: level 12 multiplies by 2, for 10 to 30, and Math.Max keeps levels below 5 from
        // dropping nothing.
        return new BattleConnection.Responce.EnemyDeployData
        {
            enemyId = EnemyRecordId(p),
            enemyPosition = p.Slot,
            rewardData = reward,
            dropPowerUpPoint = RandomNumberGenerator.GetInt32(5, 16) * Math.Max(1, p.Level / 5),
        };
    }

    /// <summary>
    /// No list may be empty, since Deploy draws an index below its length and GetInt32 throws for
    /// 0.
    /// </summary>
    private static ItemId[] DropItems(QuestType type) => type switch
    {
        QuestType.Gargen => [ItemId.SlashGemS, ItemId.ImpactGemS, ItemId.StabGemS, ItemId.StellarGemS],
        QuestType.Palace => [ItemId.Draft],
        _ => [ItemId.SlashGemS, ItemId.ImpactGemS, ItemId.StabGemS, ItemId.StellarGemS, ItemId.Draft],
    };

    private static EnemyData Enemy(SampleQuestEnemies.Placement p)
    {
        var k = SampleIds.Enemies.First(e => e.Id == p.EnemyId);
        // Level 1 keeps the base stats and each further level adds 8% of them, not compounded:
        // level 11 gives 1.8.
        var growth = 1f + 0.08f * (p.Level - 1);
        // The cast cuts the fraction off: a stat of 99 at level 11 is 178.2 and becomes 178.
        int Grow(int stat) => (int)(stat * growth);
        // Pawn stats are divided from the grown values, again as integers, so 178 hp gives a pawn
        // 35. Speeds and critical values do not grow with level.
        return new EnemyData
        {
            enemyId = EnemyRecordId(p), characterName = k.Name, resourceID = k.ResourceId, objectType = (int)k.ObjectType,
            actionPattern = (int)k.ActionPattern, unitType = (int)k.UnitType, rangeType = (int)k.RangeType, level = p.Level,
            hp = Grow(k.Hp), atk = Grow(k.Atk), def = Grow(k.Def), moveSpd = k.MoveSpd, motionSpd = k.MotionSpd, dropSp = k.DropSp,
            critical = k.Critical, criticalDamage = k.CriticalDamage, damageR = k.DamageR, attackR = k.AttackR, searchR = k.SearchR,
            damageType = k.DamageType, bulletType = k.BulletType, skillType = k.SkillType, skillType2 = k.SkillType2,
            passiveSkillType = k.PassiveSkillType, ultimateType = k.UltimateType, pawnId = k.PawnId, pawnNum = k.PawnNum,
            pawnHp = Grow(k.Hp) / 5, pawnAtk = Grow(k.Atk) / 3, pawnDef = Grow(k.Def) / 3, pawnMoveSpd = k.MoveSpd, pawnMotionSpd = k.MotionSpd,
            pawnCritical = k.Critical, pawnCriticalDamage = k.CriticalDamage, aIPattern = k.AiPattern, boss = k.Boss,
        };
    }

    // Tower floors are fought against units: each enemy kind's place is taken by a player-unit kind of the same rank.
    private BattleConnection.Responce.TowerEnemyData TowerEnemy(SampleQuestEnemies.Placement p)
    {
        var kinds = SampleIds.PlayerUnits;
        // The remainder wraps round when there are more enemy kinds than player units: index 10
        // among 8 units takes unit 2. The kind must be listed in EnemyUnits, because IndexOf's -1
        // would throw here.
        var unitMId = kinds[Array.IndexOf(SampleIds.EnemyUnits, p.EnemyId) % kinds.Length];
        // The chosen unit and its default pawn must both be in the master data, or First throws
        // and the start fails.
        var master = rules.Master.unitMDatas!.First(u => u.unitId == unitMId);
        var pawn = rules.Master.pawnDatas!.First(x => x.pawnId == master.defaultPawnId);
        // The record id serves as the unit's id too, and matches the enemyId that Deploy puts in
        // the waves.
        return new BattleConnection.Responce.TowerEnemyData
        {
            enemyId = EnemyRecordId(p),
            equipUnitData = new EquipUnitData
            {
                unitData = new UnitData { id = EnemyRecordId(p), unitMId = unitMId, level = Math.Max(1, p.Level), pawnId = pawn.pawnId, pawnNum = pawn.pawnMinNum, magicGemsIds = [] },
                equipMagicGems = [],
            },
        };
    }
}
