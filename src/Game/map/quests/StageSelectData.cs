namespace Game;

/// <summary>A story or hard stage row.</summary>
public sealed class StageSelectData(IStageData data, StageSelectState state, bool receiveItem, string stageName) : IStageSelectData
{
    public IStageData data { get; } = data;

    public StageSelectState state { get; } = state;

    /// <summary>The stage holds a reachable mission reward not yet received.</summary>
    public bool receiveItem { get; } = receiveItem;

    public string stageName { get; } = stageName;

    public string imagePath => "";
}
