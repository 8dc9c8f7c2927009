using Content.MasterData;
using Game.Tests.Core;
using Game.Tests.MasterData;
using Game.Tests.PlayerData;
using Response = Game.TitleConnection.Response;

namespace Game.Tests.Units;

/// <summary>A running Core whose master tables are the built sample master data; process-wide, so tests run in the Core collection.</summary>
internal sealed class UnitFixture : IDisposable
{
    // The player data load writes the local store, so the store points at a temporary folder.
    private readonly PlayerPrefsFixture _prefs = new();

    public UnitFixture()
    {
        // Built into the manager the store fixture set up, which holds the party texts the load reads.
        Data = Core.Vm.dataManager;
        MasterDataSamples.RunToEnd(Data.InitializeDataManager(SampleMasterData.Create(), null));
    }

    public CoreFixture Core => _prefs.Core;

    public DataManager Data { get; }

    public PawnData Pawn(int pawnId) => (PawnData)Data.pawnDatas![pawnId];

    /// <summary>A unit of a sample kind as the server would send it (no constructor logic beyond the defaults).</summary>
    public static UnitData Unit(int unitMId, int level, int pawnId, int pawnNum, int awakeNum = 0) =>
        new() { id = 1, unitMId = unitMId, level = level, pawnId = pawnId, pawnNum = pawnNum, awakeNum = awakeNum };

    /// <summary>A kind whose stats stand still over the levels, with the given power inputs.</summary>
    public static UnitMData FlatKind(int hp, int atk, int def, int critical, int criticalDamage, int motionSpd, int rare = 1) => new()
    {
        unitId = 900, rare = rare, maxLv = 50, limitLv = 70,
        defaultHp = hp, maxHp = hp, limitHp = hp, defaultAtk = atk, maxAtk = atk, limitAtk = atk,
        defaultDef = def, maxDef = def, limitDef = def, defaultMotionSpd = motionSpd, maxMotionSpd = motionSpd, limitMotionSpd = motionSpd,
        critical = critical, criticalDamage = criticalDamage,
    };

    /// <summary>Loads a registered player (past the tutorial) who owns the units and gems.</summary>
    public void LoadPlayer(UnitData[] units, MagicGemData[] gems)
    {
        var vm = Core.Vm;
        Core.World.CreateObject("GameTimeManager").AddComponent<GameTimeManager>().Init(vm);
        var sequencer = Core.World.CreateObject("SequenceManager").AddComponent<SequenceManager>();
        sequencer.Init(vm);
        sequencer.state.SetState((int)SequenceManager.State.WaitRequest, false);
        var answer = new Response.ConnectionUserData
        {
            userData = new UserData { userId = 1, pre = false },
            progressData = new StoryProgress { story = new StoryQuestProgress() },
            unitDatas = units,
            magicGemDatas = gems,
        };
        MasterDataSamples.RunToEnd(vm.userDataManager.InitializeFromTitleConnectionData(answer, null));
    }

    public void Dispose() => _prefs.Dispose();
}
