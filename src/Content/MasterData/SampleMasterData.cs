namespace Content.MasterData;

/// <summary>The sample master data a player can play on, built in code.</summary>
public static partial class SampleMasterData
{
    /// <summary>The version the sample container carries.</summary>
    public const string Version = "sample-1";

    /// <summary>A new, fully filled master-data container; every call builds new records.</summary>
    public static ConnectionMasterData Create()
    {
        var data = new ConnectionMasterData { version = Version };
        AddBattle(data);
        AddStory(data);
        AddContents(data);
        AddHome(data);
        data.itemMDatas = [.. SampleItems.All];
        data.itemIconDatas = [.. SampleItems.Icons];
        data.unitEvoItemDatas = [.. SampleItems.UnitEvoItems];
        data.pawnCCItemDatas = [.. SampleItems.PawnCCItems];
        data.trainingItemDatas = [.. SampleItems.TrainingItems];
        return data;
    }
}
