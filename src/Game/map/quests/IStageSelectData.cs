namespace Game;

/// <summary>A stage row of a stage list (story, palace or event): its state, a reward to claim, its name and image.</summary>
public interface IStageSelectData
{
    StageSelectState state { get; }

    bool receiveItem { get; }

    string stageName { get; }

    string imagePath { get; }
}
