namespace Game;

/// <summary>A palace stage row: no state and no reward mark; its image is the stage's.</summary>
public sealed class PalaceStageSelectData(IPalaceStageData data) : IStageSelectData
{
    public IPalaceStageData data { get; } = data;

    public bool receiveItem => false;

    public StageSelectState state => StageSelectState.None;

    public string stageName => data.stageName;

    public string imagePath => data.resourcePath;
}
