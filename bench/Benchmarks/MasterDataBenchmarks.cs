/*
 * Measures two ways of reading one packed byte array. Setup builds a synthetic container, packs it
 * with ObjectPacker and checks that MessagePack's contractless resolver reads it too; both
 * benchmarks then only read those bytes. The baseline stops at the decoded object graph, while
 * DecodeAndBuild goes on to fill a new DataManager, so its ratio covers decoding plus table
 * building.
 */
using BenchmarkDotNet.Attributes;
using Game;
using MessagePack;
using MessagePack.Resolvers;

namespace Benchmarks;

/// <summary>
/// The master-data load after the download: decoding a container of 100,000 records and building
/// every table and cache from it, against the library's contractless serializer decoding the same bytes.
/// </summary>
[MemoryDiagnoser]
public class MasterDataBenchmarks
{
    /// <summary>
    /// Shared by the check in Setup and the baseline, and held in a static so that creating the
    /// options is not timed. The resolver handles types without MessagePack attributes, non-public
    /// members included.
    /// </summary>
    private static readonly MessagePackSerializerOptions s_contractless =
        MessagePackSerializerOptions.Standard.WithResolver(ContractlessStandardResolverAllowPrivate.Instance);

    /// <summary>
    /// Filled by Setup before a benchmark runs and only read afterwards, so each invocation decodes
    /// the same input.
    /// </summary>
    private byte[] _packed = null!;

    /// <summary>
    /// BenchmarkDotNet calls this once before a benchmark's measurements, which keeps generating,
    /// packing and checking out of the timings.
    /// </summary>
    [GlobalSetup]
    public void Setup()
    {
        var data = Create();
        _packed = ObjectPacker.Pack(data);
        // Both decoders must read the same bytes into the same records.
        var other = MessagePackSerializer.Deserialize<ConnectionMasterData>(_packed, s_contractless);
        // A spot check, not a full comparison: the number of units, then the stage of the tenth
        // quest. That quest has id 10, so its stageId is 1 + (10 / 10 % 1000) = 2, which a member
        // left at its default of 0 would not match.
        if (other.unitMDatas!.Length != data.unitMDatas!.Length || other.questDatas![9].questData!.stageId != data.questDatas![9].questData!.stageId)
            throw new InvalidOperationException("The contractless decoder read other records from the same bytes.");
        // The leading slashes make this an informational line in BenchmarkDotNet's output, not a
        // measurement.
        Console.WriteLine($"// container: {Count(data)} records, {_packed.Length} bytes");
    }

    /// <summary>
    /// Returning the decoded object keeps the JIT from dropping the work as unused.
    /// </summary>
    [Benchmark(Baseline = true)]
    public ConnectionMasterData DecodeContractless() => MessagePackSerializer.Deserialize<ConnectionMasterData>(_packed, s_contractless);

    [Benchmark]
    public DataManager DecodeAndBuild()
    {
        var data = ObjectPacker.UnpackEx<ConnectionMasterData>(_packed)!;
        var tables = new DataManager();
        // InitializeDataManager hands back a routine, which is run to its end here so that the
        // whole build falls inside the measurement. The DataManager is new on each call, so no
        // tables carry over.
        Routines.RunToEnd(tables.InitializeDataManager(data, null));
        return tables;
    }


    /// <summary>
    /// Adds up the lengths of the container's array properties, a null one counting as 0, plus the
    /// missions nested in the stages. Create's top-level arrays hold 98,000 elements and 1,000
    /// stages with 3 missions each add 3,000. The enemies nested in quests and the rewards nested
    /// in missions are not counted.
    /// </summary>
    private static int Count(ConnectionMasterData data) =>
        typeof(ConnectionMasterData).GetProperties().Where(p => p.PropertyType.IsArray).Sum(p => (p.GetValue(data) as Array)?.Length ?? 0)
        + data.stageDatas!.Sum(s => s.missionStageDatas!.Length);

    /// <summary>A container shaped like a large live one: 100,000 records over the big tables, fixed seed.</summary>
    private static ConnectionMasterData Create()
    {
        // The draws happen in the order the initializers are written, so adding, removing or
        // moving a random.Next call changes the values after it, and with them the packed bytes.
        // Upper bounds are exclusive: Next(1, 6) gives 1 to 5.
        var random = new Random(7);
        string Name(string prefix, int i) => prefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Ids start at 1, and the modulo terms keep area and stage references within the ids made
        // here: quest 10,000 wraps to stage 1. Mission ids are i * 10 + k, so stage 12 gets 120 to
        // 122, the last one hard. Enum casts from i need no named member and keep the values
        // distinct. The largest totalExp, 4950 * 4950 * 50 = 1,225,125,000, still fits an int;
        // beyond level 6,553 the product would overflow.
        return new ConnectionMasterData
        {
            version = "bench",
            areaDatas = [.. Enumerable.Range(1, 50).Select(i => new AreaData { id = i, areaName = Name("エリア", i), resourcePath = Name("Map/Area", i) })],
            stageDatas = [.. Enumerable.Range(1, 1000).Select(i => new StageMData
            {
                stageData = new StageData { id = i, areaId = 1 + (i % 50), stageName = Name("ステージ", i), hardStageName = Name("ハード", i) },
                missionStageDatas = [.. Enumerable.Range(0, 3).Select(k => new MissionStageData
                {
                    id = i * 10 + k, areaId = 1 + (i % 50), stageId = i, difficulty = k == 2 ? Difficulty.Hard : Difficulty.Default,
                    count = random.Next(1, 30), rewardType = 1, rewardId = random.Next(1, 60), amount = random.Next(1, 100),
                })],
            })],
            questDatas = [.. Enumerable.Range(1, 10_000).Select(i => new QuestMData
            {
                questData = new QuestData
                {
                    id = i, areaId = 1 + (i / 10 % 50), stageId = 1 + (i / 10 % 1000), questName = Name("クエスト", i),
                    act = random.Next(5, 30), exp = random.Next(10, 900), resourcePath = Name("Battle/Stage", i % 40),
                },
                questDisplayEnemyDatas = [new QuestDisplayEnemyData { id = i, questId = i, resourceID = random.Next(1, 900), level = random.Next(1, 99) }],
            })],
            hardQuestDatas = [],
            gardenQuestDatas = [],
            towerQuestDatas = [],
            palaceQuestDatas = [],
            missionMData = [.. Enumerable.Range(1, 2000).Select(i => new MissionMData
            {
                missionId = i, missionType = MissionType.Normal, missionName = Name("ミッション", i), count = random.Next(1, 100),
                rewardDatas = [new RewardData()], sortId = i,
            })],
            unitMDatas = [.. Enumerable.Range(1, 20_000).Select(i => new UnitMData
            {
                unitId = i, baseUnitId = i - i % 3, evoUnitId = i + 1, resourceID = i, rare = random.Next(1, 6), maxRare = 5,
                characterName = Name("ユニット", i), cvName = Name("声優", i), description = Name("説明文 ", i),
                defaultHp = random.Next(100, 2000), defaultAtk = random.Next(10, 500), defaultDef = random.Next(10, 500),
                dropSp = (float)random.NextDouble(), damageR = 1.5f, attackR = 2.5f, searchR = 6f, maxLv = 60, limitLv = 80,
                skillType = (SkillType)random.Next(0, 136), damageType = (DamageType)random.Next(0, 12),
            })],
            damageDatas = [.. Enumerable.Range(1, 20_000).Select(i => new DamageData
            {
                damageType = (DamageType)i, damageValue = random.Next(50, 400), knockBack = random.Next(0, 10), stun = random.Next(0, 10),
                buffEffectType = BuffEffectType.None, heal = i % 7 == 0, ultimate = i % 5 == 0, hitEffectType = HitEffectType.SlashS,
            })],
            skillDatas = [.. Enumerable.Range(1, 10_000).Select(i => new SkillData
            {
                skillType = (SkillType)i, skillName = Name("スキル", i), skillDescription = Name("スキル説明 ", i), prefabName = Name("Skill", i),
                invokeTurn = random.Next(1, 6), delay = 0.5f,
            })],
            buffDatas = [.. Enumerable.Range(1, 10_000).Select(i => new BuffData
            {
                buffEffectType = (BuffEffectType)i, buffType = (BuffType)(i % 48), rate = 100, conditionValue = 10f, param0 = 20f, overlapCount = 1,
            })],
            passiveEffectDatas = [.. Enumerable.Range(1, 10_000).Select(i => new PassiveEffectData
            {
                passiveEffectType = (PassiveEffectType)i, passiveTiming = (PassiveTiming)(i % 37), timingParam = 1f, rate = 100,
                param1 = random.Next(1, 371), param2 = random.Next(0, 371),
            })],
            itemMDatas = [.. Enumerable.Range(1, 10_000).Select(i => new ItemMData
            {
                itemId = i, itemName = Name("アイテム", i), itemType = ItemType.Unit, rare = random.Next(1, 6), itemDescription = Name("アイテム説明 ", i),
                sort = i, atlasPath = "UI/ItemIcon/Atlas/ItemIcon", iconPath = Name("item_", i),
            })],
            unitExpDatas = [.. Enumerable.Range(1, 4950).Select(i => new UnitExpData { level = i, exp = i * 100, totalExp = i * i * 50 })],
        };
    }
}
