namespace Game;

/// <summary>Read view of <see cref="StageData"/>.</summary>
public interface IStageData
{
    int id { get; }

    int areaId { get; }

    string stageName { get; }

    string hardStageName { get; }
}
