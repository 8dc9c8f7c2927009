namespace Game;

/// <summary>A garden row: its name, whether it was locked when listed, its image and when it closes.</summary>
public interface IGardenStageSelectData
{
    string stageName { get; }

    bool locked { get; }

    string imagePath { get; }

    /// <summary>When the garden closes; none for a locked garden (and one open every day).</summary>
    TimeData? endTime { get; }
}
