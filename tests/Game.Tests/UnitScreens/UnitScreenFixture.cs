using Content.MasterData;
using Engine;
using Game.Tests.MasterData;
using Game.Tests.UI;
using Response = Game.TitleConnection.Response;

namespace Game.Tests.UnitScreens;

/// <summary>The game settled in the title with a window canvas, the sample master data built and a player loaded.</summary>
internal sealed class UnitScreenFixture : IDisposable
{
    public UnitScreenFixture(UnitData[] units, MagicGemData[]? gems = null, ItemUserData[]? items = null, int mana = 0)
    {
        MasterDataSamples.RunToEnd(Game.Core.dataManager.InitializeDataManager(SampleMasterData.Create(), null));
        var answer = new Response.ConnectionUserData
        {
            userData = new UserData { userId = 1, pre = false, manaPoint = mana },
            progressData = new StoryProgress { story = new StoryQuestProgress() },
            unitDatas = units,
            magicGemDatas = gems ?? [],
            itemDatas = items ?? [],
        };
        MasterDataSamples.RunToEnd(Game.Core.userDataManager.InitializeFromTitleConnectionData(answer, null));
        // The screens' one-time help pages count as seen; the unit screens' end-to-end flow meets them.
        Game.Core.tutorialManager.userData.subTutorialFlag = ~0;
    }

    public UiGameFixture Ui { get; } = new();

    public HeadlessHost Host => Ui.Host;

    public World World => Ui.World;

    /// <summary>A unit of a sample kind with its kind's default pawn.</summary>
    public static UnitData Unit(int id, int unitMId, int level, int awakeNum = 0, long timestamp = 0)
    {
        var master = SampleMasterData.Create().unitMDatas!.First(u => u.unitId == unitMId);
        var pawn = SampleMasterData.Create().pawnDatas!.First(p => p.pawnId == master.defaultPawnId);
        return new UnitData { id = id, unitMId = unitMId, level = level, pawnId = pawn.pawnId, pawnNum = pawn.pawnMinNum, awakeNum = awakeNum, timestamp = timestamp };
    }

    public void Dispose() => Ui.Dispose();
}
