namespace Game;

/// <summary>A garden row as the garden list builds it.</summary>
public sealed class GardenStageSelectData(IGardenStageData data, bool locked, TimeData? endTime) : IGardenStageSelectData
{
    public IGardenStageData data { get; } = data;

    public string stageName => data.stageName;

    public bool locked { get; } = locked;

    public string imagePath => data.resourcePath;

    public TimeData? endTime { get; } = endTime;
}
